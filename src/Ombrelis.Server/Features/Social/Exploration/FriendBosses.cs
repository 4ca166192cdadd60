using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Data.Entities;

namespace Ombrelis.Server.Features;

/// <summary>
/// The bosses that exploration turns up. Each stays a day and has one life, shared by the host and every friend who
/// fights it; each player fights each boss once, within the day's chances, and is paid by the damage that counted.
/// </summary>
[Handlers]
static class FriendBosses
{
    public const int ChallengesPerDay = 3;
    public static readonly TimeSpan Stay = TimeSpan.FromDays(1);

    /// <summary>A boss's whole life; one fight counts at most a third of it.</summary>
    public const long Life = 3_000_000;
    public const long MostPerFight = Life / 3;

    /// <summary>Gold for each point of damage that counted, and the most a fight pays.</summary>
    const int DamagePerGold = 20;

    static FriendExploreBossStartBattleResponse Start(Player player, FriendExploreBossStartBattleRequest request) =>
        JudgedFights.Spending(
            player,
            GameMode.FRIEND_BOSS,
            request,
            () =>
            {
                var explore = FriendExploration.Today(player);
                // The request names the boss only; the first open one of that kind is fought.
                var boss =
                    explore.bossChallengeInfo.Find(each =>
                        each.bossId == request.bossId && !each.isChallenged && each.expiredAt > UtcTime.Now
                    ) ?? throw new Refusal(FRIEND_EXPLORE_BOSS_IN_VALID);
                Refuse.If(explore.dailyChallengeChances <= 0, FRIEND_EXPLORE_BOSS_IN_VALID);
                Refuse.If(LifeLeft(player, boss) <= 0, FRIEND_EXPLORE_BOSS_IN_VALID);
                explore.dailyChallengeChances--;
                boss.isChallenged = true;
                var fight = player.Private.Get<FriendBossFight>();
                (fight.bossId, fight.hostId, fight.expiredAt) = (boss.bossId, boss.playerId, boss.expiredAt);
                // The boss's battle reads no awakened hero from its formation, and so awakens the first it fields.
                var saved = player.Blocks.Formation.friendExploreFormation;
                var team = DefendingTeams.TeamDataOf(player, saved.formation ?? [], saved.petformation, 0);
                FightToJudge judged = new()
                {
                    mode = GameMode.FRIEND_BOSS,
                    attack = DefendingTeams.AsAttacker(player, team),
                    stage = boss.bossId,
                };
                // The world boss met as a friend's boss has its aura turn with the event's days, as the client reads them; the
                // judge's world keeps no schedule to read them from.
                judged.bossPhase = TranquiPhase.Scheduled();
                // A boss of the event bosses' kind grows to the fighter, as the client grows it.
                return JudgedFights.Answer(
                    player,
                    judged.GrownToBoss(player).WithMercenaries(player, saved.formation),
                    new FriendExploreBossStartBattleResponse(request)
                );
            }
        );

    /// <summary>Pays the begun fight once; the damage counts only up to the fight's bound and what life is left.</summary>
    static FriendExploreBossBattleCompleteResponse Complete(
        Player player,
        FriendExploreBossBattleCompleteRequest request
    )
    {
        if (
            JudgedFights.Recorded<FriendExploreBossBattleCompleteResponse>(player, GameMode.FRIEND_BOSS, request) is
            { } recorded
        )
            return recorded;
        var fight = player.Private.Get<FriendBossFight>();
        Refuse.If(fight.bossId == 0, FRIEND_EXPLORE_BATTLE_SESSION_NULL);
        Refuse.Unless(fight.bossId == request.bossId && fight.hostId == request.playerId, FRIEND_EXPLORE_BOSS_IN_VALID);
        var lives = player.Realm.Shared.Get<BossLives>(nameof(BossLives));
        var key = KeyOf(fight.hostId, fight.bossId, fight.expiredAt);
        // The damage is the server's own fight's, then held to the fight's bound and what life is left.
        var dealt = JudgedFights
            .CloseForDamage(
                player,
                GameMode.FRIEND_BOSS,
                FRIEND_EXPLORE_BATTLE_SESSION_NULL,
                request.damage,
                request.sync
            )
            .Damage;
        var counted = Math.Clamp(dealt, 0, Math.Min(MostPerFight, LifeLeft(lives, key)));
        lives.taken[key] = lives.taken.GetValueOrDefault(key) + counted;
        fight.bossId = 0;

        GiftPack reward = new();
        reward.IncGold((int)(counted / DamagePerGold));
        if (counted > 0 && ConfigTables.ConfigFriendExploreBossItemRate.GetConfigById(request.bossId) is { } drops)
            FriendExploration.AddDraw(reward, drops.ListReward());
        return new(request) { reward = player.Grant(reward) };
    }

    /// <summary>The boss fight begun and never reported, settled at the damage of the server's fight.</summary>
    public static FriendExploreBossBattleCompleteResponse Unreported(Player player, KeptFight kept)
    {
        var fight = player.Private.Get<FriendBossFight>();
        return Complete(
            player,
            new FriendExploreBossBattleCompleteRequest(JudgedFights.DamageOf(kept), fight.bossId, fight.hostId)
        );
    }

    static long LifeLeft(Player player, BossChallenge boss) =>
        LifeLeft(
            player.Realm.Shared.Get<BossLives>(nameof(BossLives)),
            KeyOf(boss.playerId, boss.bossId, boss.expiredAt)
        );

    static long LifeLeft(BossLives lives, string key) => Life - lives.taken.GetValueOrDefault(key);

    static string KeyOf(string? hostId, int bossId, DateTime expiredAt) => $"{hostId}:{bossId}:{expiredAt.Ticks}";

    /// <summary>Bosses gone a day are forgotten, so that the record stays small.</summary>
    [On(Moment.NewDay)]
    static void Forget(Player player)
    {
        var lives = player.Realm.Shared.Get<BossLives>(nameof(BossLives));
        var gone = UtcTime.Now - Stay;
        foreach (var key in lives.taken.Keys.ToList())
            if (long.TryParse(key[(key.LastIndexOf(':') + 1)..], out var ticks) && new DateTime(ticks) < gone)
                lives.taken.Remove(key);
    }
}

/// <summary>The boss fight a player has begun.</summary>
sealed class FriendBossFight
{
    public int bossId;
    public string? hostId;
    public DateTime expiredAt;
}

/// <summary>The damage each boss has taken, by host, boss and the time it leaves.</summary>
sealed class BossLives
{
    public Dictionary<string, long> taken = [];
}
