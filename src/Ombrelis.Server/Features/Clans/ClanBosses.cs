using System.Globalization;
using static Ombrelis.Server.Features.ClanBook;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The clan's bosses: the King of Light, a few fights a day for every member, whose fights bring the clan the hunting
/// points with which an officer opens a day's hunt of the Queen of Darkness.
/// </summary>
[Handlers]
static class ClanBosses
{
    public const int HuntingPointsPerKing = 300;
    public const int ExpPerFight = 20;
    public const int ActivityPerFight = 20;
    public static readonly TimeSpan HuntLength = TimeSpan.FromDays(1);

    /// <summary>More than any team could deal: the report is bounded, since the client's battle has no seed from us.</summary>
    public const long MostDamage = 2_000_000_000;

    /// <summary>The most fights of one boss a member may have in a day, at the highest VIP levels.</summary>
    public const int MostADay = 3;

    public static int DailyLimit(Player player) => player.VipLevel > 5 ? MostADay : 2;

    static ClanStartHuntingResponse StartHunting(Player player, ClanStartHuntingRequest request)
    {
        var (stored, me) = Mine(player);
        Refuse.Unless(request.bossType == ClanBossType.QUEEN_OF_DARKNESS, CLAN_BOSS_TYPE_NOT_DEFINED);
        Refuse.If(me.role < ClanRoleType.DEPUTY, CLAN_NOT_ENOUGH_PERMISSION);
        StartHunt(player, stored);
        return new(request);
    }

    public static void StartHunt(Player by, StoredClan stored)
    {
        var info = stored.clan.sharedInfo;
        Refuse.If(UtcTime.Now < info.timeSessionBossQoD, CLAN_START_HUNTING_TIME_INVALID);
        Refuse.If(info.pointHunting < GameFormula.PointClanHuntingRequired, CLAN_POINT_HUNTING_NOT_ENOUGH);
        info.pointHunting -= GameFormula.PointClanHuntingRequired;
        info.timeSessionBossQoD = UtcTime.Now + HuntLength;
        info.lastHighestDamageQoD = 0;
        foreach (var member in stored.clan.members)
        {
            member.highestDamageQoD = 0;
            // A row that names no account (the stand-ins a tool fills a clan with for its war) has no activity to reset.
            if (by.Realm.FindPlayer(member.playFabId) is not { } player)
                continue;
            var activity = player.Blocks.Clan.activity;
            (activity.dailyBossQOD, activity.highestDamageQOD) = (0, 0);
            activity.nextResetSessionQoD = info.timeSessionBossQoD;
        }
        PushAll(
            by.Realm,
            stored,
            new ClanStartHuntingBossMessageServer(
                ClanBossType.QUEEN_OF_DARKNESS,
                info.timeSessionBossQoD,
                info.pointHunting
            )
        );
        Post(by, stored, Entry(by.Id, EClanSystemMessage.BOSS_HUNT, by.Name));
    }

    static ClanBossFightBeginResponse Begin(Player player, ClanBossFightBeginRequest request) =>
        JudgedFights.Spending(
            player,
            player.Private.Get<ClanBossFight>().boss is { } begun ? ModeOf(begun) : null,
            request,
            () =>
            {
                var (stored, me) = Mine(player);
                var boss = request.bossType;
                if (!request.useQuickBattle)
                {
                    Spend(player, stored, boss);
                    player.Private.Get<ClanBossFight>().boss = boss;
                    return JudgedFights.Answer(player, FightOf(player, boss), new ClanBossFightBeginResponse(request));
                }
                // Checked before the attempt is taken, as every begin refuses before it takes anything.
                Refuse.If(player.VipLevel <= 5 || boss == ClanBossType.REALM, CLAN_BOSS_QUICK_BATTLE_INVALID);
                var best = player.Statistics[BestStatistic(boss)];
                Refuse.If(best <= 0, CLAN_BOSS_QUICK_BATTLE_NO_DAMAGE);
                Spend(player, stored, boss);
                return new(request) { giftPack = player.Grant(Settle(player, stored, me, boss, best, null)) };
            }
        );

    /// <summary>Takes one of the day's attempts, refused when none is left or the Queen's hunt is over.</summary>
    public static void Spend(Player player, StoredClan stored, ClanBossType boss)
    {
        var activity = player.Blocks.Clan.activity;
        switch (boss)
        {
            case ClanBossType.KING_OF_LIGHT:
                Refuse.If(activity.dailyBossKOL >= DailyLimit(player), CLAN_BOSS_DAILY_LIMITED);
                activity.dailyBossKOL++;
                break;
            case ClanBossType.QUEEN_OF_DARKNESS:
                Refuse.If(UtcTime.Now >= stored.clan.sharedInfo.timeSessionBossQoD, CLAN_BOSS_END_QOD_SESSION);
                Refuse.If(activity.dailyBossQOD >= DailyLimit(player), CLAN_BOSS_DAILY_LIMITED);
                activity.dailyBossQOD++;
                break;
            case ClanBossType.REALM:
                ClanRealm.Spend(player);
                break;
            default:
                throw new Refusal(CLAN_BOSS_TYPE_NOT_DEFINED);
        }
    }

    static ClanBossFightCompletedResponse Complete(Player player, ClanBossFightCompletedRequest request)
    {
        var fight = player.Private.Get<ClanBossFight>();
        // The server may have settled the fight already, left unreported.
        if (fight.boss is null)
            foreach (var mode in (GameMode[])[GameMode.CLAN_BOSS_KOL, GameMode.CLAN_BOSS_QOD, GameMode.CLAN_BOSS_REALM])
                if (JudgedFights.Recorded<ClanBossFightCompletedResponse>(player, mode, request) is { } recorded)
                    return recorded;
        Refuse.If(fight.boss is null, CLAN_BOSS_BATTLE_SESSION_NULL);
        var boss = fight.boss.Value;
        fight.boss = null;
        var (stored, me) = Mine(player);
        var judged = JudgedFights.CloseForDamage(
            player,
            ModeOf(boss),
            CLAN_BOSS_BATTLE_SESSION_NULL,
            request.damage,
            request.sync
        );
        var damage = Math.Clamp(judged.Damage, 0, MostDamage);
        // The log the clan reads carries the statistics of the server's own fight, never the client's.
        ClanBattleLog log = new()
        {
            playerStatistics = judged.PlayerStatistics,
            opponentStatistics = judged.OpponentStatistics,
            myPets = PvPLogs.Pets(judged.Kept.fight.attack.pet),
        };
        return new(request) { giftPack = player.Grant(Settle(player, stored, me, boss, damage, log)) };
    }

    /// <summary>The boss fight begun and never reported, settled at the damage of the server's fight.</summary>
    public static ClanBossFightCompletedResponse Unreported(Player player, KeptFight kept)
    {
        var begun = player.Private.Get<ClanBossFight>().boss;
        Refuse.Unless(begun is { } boss && ModeOf(boss) == kept.fight.mode, CLAN_BOSS_BATTLE_SESSION_NULL);
        return Complete(player, new ClanBossFightCompletedRequest(JudgedFights.DamageOf(kept), null));
    }

    /// <summary>The boss fight the server judges: the boss's saved team as the server holds it against the boss alone.</summary>
    static FightToJudge FightOf(Player player, ClanBossType boss)
    {
        var saved = player.Blocks.Formation;
        var set = boss switch
        {
            ClanBossType.QUEEN_OF_DARKNESS => saved.qodFormation,
            ClanBossType.REALM => saved.realmFormation,
            _ => saved.kolFormation,
        };
        var team = DefendingTeams.TeamDataOf(player, set.formation ?? [], set.petformation, set.awakenSkillSelected);
        // In the twisted realm every hero fights at one level, as the client fields them: the blessing's once it is
        // open, else that of the fifth strongest hero (1 with fewer than five).
        if (boss == ClanBossType.REALM)
            foreach (var hero in team.heroes ?? [])
                hero.lv = Resonance.LevelOf(player);
        var fight = new FightToJudge
        {
            mode = ModeOf(boss),
            attack = DefendingTeams.AsAttacker(player, team),
            stage = (int)boss,
        }.WithMercenaries(player, set.formation);
        // A borrowed hero fights at the realm's one level too.
        if (boss == ClanBossType.REALM)
            fight.mercenaryLevel = Resonance.LevelOf(player);
        return fight;
    }

    static GameMode ModeOf(ClanBossType boss) =>
        boss switch
        {
            ClanBossType.QUEEN_OF_DARKNESS => GameMode.CLAN_BOSS_QOD,
            ClanBossType.REALM => GameMode.CLAN_BOSS_REALM,
            _ => GameMode.CLAN_BOSS_KOL,
        };

    /// <summary>
    /// What a fight pays and records: gold and coins by the damage, the drops of the events played, the member's and
    /// clan's bests, the log.
    /// </summary>
    public static GiftPack Settle(
        Player player,
        StoredClan stored,
        ClanMember me,
        ClanBossType boss,
        long damage,
        ClanBattleLog? sent
    )
    {
        if (boss == ClanBossType.REALM)
            return ClanRealm.Settle(player, damage, sent);
        GiftPack pay = new();
        pay.IncGold(ConfigClanBossReward.GetGoldRewardByDamage(damage));
        if (ConfigTables.configClanBossReward.GetConfigByDamage(damage) is { } tier)
            pay.IncClanCoin(tier.clanCoinPerBattle);
        EventDrops.AddTo(player, pay, EventDrops.Source.ClanBossFight);
        var activity = player.Blocks.Clan.activity;
        var king = boss == ClanBossType.KING_OF_LIGHT;
        if (king)
            activity.highestDamageKOL = Math.Max(activity.highestDamageKOL, damage);
        else
            activity.highestDamageQOD = Math.Max(activity.highestDamageQOD, damage);
        var statistic = BestStatistic(boss);
        player.Statistics[statistic] = (int)Math.Max(player.Statistics[statistic], Math.Min(damage, int.MaxValue));
        // The client learns its best ever only from the server: as it stands after this fight.
        player.Push(
            new UpdateCustomStatisticsMessage
            {
                data = new() { [statistic] = player.Statistics[statistic].ToString(CultureInfo.InvariantCulture) },
            }
        );
        me.UpdateHighestDamage(boss, damage);
        me.activityPoint += ActivityPerFight;
        var info = stored.clan.sharedInfo;
        if (king)
        {
            var id = player.Id;
            stored.fightsToday[id] = Math.Max(stored.fightsToday.GetValueOrDefault(id), damage);
        }
        else
            info.lastHighestDamageQoD = Math.Max(info.lastHighestDamageQoD, damage);
        var logs = king ? stored.kingLogs : stored.queenLogs;
        logs.Insert(0, LogOf(player, damage, sent));
        if (logs.Count > LogLength)
            logs.RemoveRange(LogLength, logs.Count - LogLength);
        ClanDays.AddExp(player.Realm, stored, ExpPerFight, king ? HuntingPointsPerKing : 0);
        return pay;
    }

    static string BestStatistic(ClanBossType boss) =>
        boss == ClanBossType.QUEEN_OF_DARKNESS ? STAT_HIGHEST_DAMAGE_QOD : STAT_HIGHEST_DAMAGE_KOL;

    /// <summary>The fight as others read it: who fought and the damage come from the server.</summary>
    static ClanBattleLog LogOf(Player player, long damage, ClanBattleLog? sent) =>
        BossFightLogs.Signed(
            new ClanBattleLog
            {
                server = player.Account.Server,
                totalDealDamage = damage,
                myPets = PvPLogs.Pets(sent?.myPets),
            },
            player,
            sent?.playerStatistics,
            sent?.opponentStatistics
        );
}

/// <summary>The clan boss fight that the player has begun; none when null.</summary>
sealed class ClanBossFight
{
    public ClanBossType? boss;
}
