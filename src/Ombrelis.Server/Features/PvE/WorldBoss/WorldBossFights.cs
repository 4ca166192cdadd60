using Share.APIServer.Request.WorldBoss;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The world boss: a few fights a day for every player, each paying gold and crowns by the share of the boss's
/// health taken; the crowns of everyone on the server add up to the server's rewards.
/// </summary>
[Handlers]
static partial class WorldBossFights
{
    const string Crown = "ITEM_CROWN";
    const string RefreshKey = "REFRESH_WORLD_BOSS";
    const int RefreshStep = 100;
    const int BoardSize = 100;

    static WorldBossStartBattleResponse Begin(Player player, WorldBossStartBattleRequest request) =>
        JudgedFights.Spending(
            player,
            GameMode.WORLD_BOSS,
            request,
            () =>
            {
                var (row, boss) = Playable(player);
                Refuse.If(boss.limitChallange < 1, CAMPAIGN_STAGE_DAILY_LIMITED);
                boss.UpdateCountChallange();
                boss.UpdateCountPlayEvent();
                player.Private.Get<WorldBossFight>().eventId = row.id;
                var fight = JudgedTeams.EventBossFight(
                    player,
                    GameMode.WORLD_BOSS,
                    player.Blocks.Formation.worldBossFormation
                );
                // The boss's aura turns with the event's days: the judge's world keeps no schedule to read it from.
                fight.bossPhase = TranquiPhase.Of(row, UtcTime.Now);
                return JudgedFights.Answer(
                    player,
                    fight,
                    new WorldBossStartBattleResponse(request) { bossPhase = fight.bossPhase }
                );
            }
        );

    static WorldBossBattleCompleteResponse Complete(Player player, WorldBossBattleCompleteRequest request)
    {
        if (
            JudgedFights.Recorded<WorldBossBattleCompleteResponse>(player, GameMode.WORLD_BOSS, request) is { } recorded
        )
            return recorded;
        var fight = player.Private.Get<WorldBossFight>();
        Refuse.If(fight.eventId == 0, BATTLE_SESSION_IS_NULL);
        var (row, boss) = Joined(player);
        Refuse.Unless(fight.eventId == row.id, BATTLE_SESSION_IS_NULL);
        // The share is the server's own fight's: the boss grown to the player as the client grows it, its budget filled
        // when it falls.
        var kept = JudgedFights.Kept(player, GameMode.WORLD_BOSS);
        var percent = JudgedFights.CloseForShare(
            player,
            GameMode.WORLD_BOSS,
            BATTLE_SESSION_IS_NULL,
            Plausible(request.percentDealt),
            request.sync
        );
        fight.eventId = 0;
        var step = ConfigTables.ConfigWorldBossReward.GetConfigByPercentDealt(percent);
        var crowns = step is { catalogId: Crown } ? step.amount : 0;
        GiftPack gift = new();
        gift.IncGold(ConfigWorldBossReward.GetGoldRewardByPercentDealt(percent));
        if (crowns > 0)
            gift.AddItem(Crown, crowns);
        boss.UpdateTotalEventItem(crowns);
        var board = WorldBossBoard.Of(player.Realm, row.id);
        board.Add(player.Id, crowns, LogOf(player, kept, crowns), UtcTime.Now);
        boss.totalServerItem = board.total;
        return new(request) { gift = player.Grant(gift) };
    }

    /// <summary>The boss fight begun and never reported, settled at the share of the server's fight.</summary>
    public static WorldBossBattleCompleteResponse Unreported(Player player, KeptFight kept) =>
        Complete(player, new WorldBossBattleCompleteRequest(JudgedFights.ShareOf(kept), null));

    static WorldBossRefreshResponse Refresh(Player player, WorldBossRefreshRequest request)
    {
        var (_, boss) = Playable(player);
        Refuse.If(boss.limitChallange > 0 || boss.limitRefresh < 1, PARAM_INVALID);
        var price = RefreshPrice(boss.countRefresh) ?? throw new Refusal(FEATURE_NOT_SUPPORTED);
        player.Wallet.Spend(GEM, price);
        boss.RefreshChallange();
        boss.countRefresh++;
        return new(request);
    }

    static WorldBossGetBattleLogResponse Logs(Player player, WorldBossGetBattleLogRequest request)
    {
        var (row, _) = Joined(player);
        return new(request) { battleLogs = [.. WorldBossBoard.Of(player.Realm, row.id).fights] };
    }

    static WorldBossClaimRewardResponse Claim(Player player, WorldBossClaimRewardRequest request)
    {
        Refuse.Unless(request.rewardType is "Individual" or "Server", PARAM_INVALID);
        var (row, boss) = Joined(player);
        Refuse.If(boss.HasClaimedReward(request.rewardType ?? "", request.rewardId), ALREADY_CLAIMED_REWARD);
        var reward = request.rewardType switch
        {
            "Individual" => ConfigTables.ConfigWorldBossIndividualReward.GetConfigById(request.rewardId) is { } step
                ? (player.Inventory.Count(Crown) >= step.requiredPoint ? step.ListReward : null)
                : throw new Refusal(WRONG_REWARD_INDEX),
            _ => ConfigTables.ConfigWorldBossServerReward.GetConfigById(request.rewardId) is { } step
                ? (WorldBossBoard.Of(player.Realm, row.id).total >= step.totalRequired ? step.ListReward : null)
                : throw new Refusal(WRONG_REWARD_INDEX),
        };
        Refuse.If(reward is null, NOT_CLAIMABLE_REWARD);
        boss.AddClaimedRewardId(request.rewardType!, request.rewardId);
        GiftPack pack = new();
        pack.AddItems(reward);
        return new(request) { giftPack = player.Grant(pack) };
    }

    static WorldBossGetLeaderboardResponse Leaderboard(Player player, WorldBossGetLeaderboardRequest request)
    {
        var (row, _) = Joined(player);
        var board = WorldBossBoard.Of(player.Realm, row.id);
        var ranked = board.Ranked();
        Dictionary<int, EventWorldBossPlayerInfo> top = [];
        foreach (var (rank, id) in ranked.Take(BoardSize).Index())
        {
            var fighter = player.Realm.RequirePlayer(id);
            var standing = board.standings[id];
            top[rank] = new()
            {
                playfabId = id,
                displayName = fighter.Name,
                level = fighter.Level,
                avatar = fighter.Avatar,
                frame = fighter.Frame,
                powerRating = PowerOf(fighter),
                itemGot = standing.items,
                timeUpdate = standing.time,
            };
        }
        return new(request) { listCached = top, myRank = ranked.IndexOf(player.Id) };
    }

    // A resident fights without a saved team, so its campaign team stands in for the event's.
    static int PowerOf(Player fighter) =>
        fighter.Statistics[STAT_POWER_EVENT] is > 0 and var power ? power : fighter.Statistics[STAT_POWER_CAMPAIGN];

    static WorldBossGetTotalItemResponse Total(Player player, WorldBossGetTotalItemRequest request)
    {
        var (row, boss) = Joined(player);
        boss.totalServerItem = WorldBossBoard.Of(player.Realm, row.id).total;
        return new(request) { totalItem = boss.totalServerItem };
    }

    [On(Moment.NewDay)]
    static void NewDay(Player player)
    {
        var boss = player.Blocks.Event.eventWorldBoss;
        boss.Reset();
        boss.countRefresh = 0;
    }

    /// <summary>
    /// The next refresh's price in gems, 64-bit so that a missing setting cannot wrap round into a bargain; none
    /// when the setting is missing, since then no refresh is offered.
    /// </summary>
    public static long? RefreshPrice(int countRefresh)
    {
        var basePrice = ConfigTables.ConfigSingleValue.GetIntValue(RefreshKey, int.MaxValue);
        return RefreshPriceOf(basePrice == int.MaxValue ? null : basePrice, countRefresh);
    }

    public static long? RefreshPriceOf(int? basePrice, int countRefresh) =>
        basePrice is { } price ? price + (long)RefreshStep * Math.Max(countRefresh, 0) : null;

    /// <summary>
    /// The share of the boss a report may claim. The fight is not re-fought here, since the client's battle has no
    /// seed from the server; a share outside 0..100, or no number at all, counts as none or all.
    /// </summary>
    static float Plausible(float percent) => float.IsNaN(percent) ? 0f : Math.Clamp(percent, 0f, 100f);

    /// <summary>
    /// The fight as others will read it: who fought, what it earned, the heroes' figures and the pet all come from the
    /// server (its own fight of the team the begin kept); nothing of the client's report is kept.
    /// </summary>
    static EventWorldBossLog LogOf(Player player, KeptFight? kept, int crowns)
    {
        var fought = kept?.verdict is { Decided: true } verdict ? verdict : null;
        return BossFightLogs.Signed(
            new EventWorldBossLog { itemGot = crowns, myPets = PvPLogs.Pets(kept?.fight.attack.pet) },
            player,
            fought?.playerStatistics,
            fought?.opponentStatistics
        );
    }

    /// <summary>The open window, for a player who may fight in it now: refused once its fights have ended.</summary>
    static (ConfigEventRecord Row, EventWorldBoss Boss) Playable(Player player)
    {
        var (row, boss) = Joined(player);
        Refuse.If(UtcTime.Now >= row.dtConcludedAt, EVENT_CONCLUDED);
        return (row, boss);
    }

    /// <summary>The open window and the player's part in it, begun afresh in a new window.</summary>
    static (ConfigEventRecord Row, EventWorldBoss Boss) Joined(Player player)
    {
        Refuse.Unless(
            ConfigEvent.IsEventPlayerActive(GameEventType.WorldBoss, player.Stage, player.VipLevel),
            EVENT_INACTIVE
        );
        var row = ConfigEvent.GetEvent(GameEventType.WorldBoss)!;
        var events = player.Blocks.Event;
        var window = player.Private.Get<WorldBossWindow>();
        if (window.eventId != row.id)
        {
            events.eventWorldBoss = new();
            events.eventWorldBoss.SetActiveEvent();
            events.eventWorldBoss.Reset();
            window.eventId = row.id;
        }
        return (row, events.eventWorldBoss);
    }
}

/// <summary>The world boss fight that the player has begun, by the window it was begun in; 0 when none.</summary>
sealed class WorldBossFight
{
    public int eventId;
}

/// <summary>The window of the event that the player's record belongs to.</summary>
sealed class WorldBossWindow
{
    public int eventId;
}
