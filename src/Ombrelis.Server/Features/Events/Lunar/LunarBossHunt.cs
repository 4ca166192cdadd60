using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The lunar boss: a few fights a day while the lunar event's drops run. A fight's reward is computed by the server
/// when the fight is reported and held until the player confirms it; a retry drops it.
/// </summary>
[Handlers]
static class LunarBossHunt
{
    public const int BossId = 18;
    const string Ingot = nameof(ItemRewardType.GOLD_INGOT);

    /// <summary>So many of the player's own fights are kept for the log.</summary>
    public const int KeptLogs = 20;

    const int MostStatistics = 10;

    /// <summary>The fight begun, and the reward of the reported one that waits for its confirmation.</summary>
    sealed class Fight
    {
        public int eventId;
        public bool begun;
        public GiftPack? pending;
        public int ingots;
        public List<LunarBossBattleLog> logs = [];

        /// <summary>The last fight was left unreported and the server paid it: its confirmation, if it comes, has nothing to pay.</summary>
        public bool paidUnreported;
    }

    static LunarEventMarkAsSeenDailyResponse Seen(Player player, LunarEventMarkAsSeenDailyRequest request)
    {
        var lunar = Joined(player, out _);
        lunar.flagSeenDaily |= request.SeenDaily;
        lunar.flagSeenBossDaily |= request.SeendBossDaily;
        return new(request);
    }

    static LunarBossStartBattleResponse Begin(Player player, LunarBossStartBattleRequest request) =>
        JudgedFights.Spending(
            player,
            GameMode.LUNAR_BOSS,
            request,
            () =>
            {
                Refuse.Unless(request.bossId == BossId, PARAM_INVALID);
                var row = EventWindows.Playing(player, GameEventType.Lunar, ref player.Blocks.Event.lunar);
                var lunar = player.Blocks.Event.lunar;
                Refuse.Unless(lunar.countDailyActive < row.maxDailyActive, CAMPAIGN_STAGE_DAILY_LIMITED);
                lunar.countDailyActive++;
                var fight = FightOf(player, row);
                (fight.begun, fight.pending, fight.ingots, fight.paidUnreported) = (true, null, 0, false);
                var judged = JudgedTeams.EventBossFight(
                    player,
                    GameMode.LUNAR_BOSS,
                    player.Blocks.Formation.evtLostSigilFormation
                );
                return JudgedFights.Answer(player, judged, new LunarBossStartBattleResponse(request));
            }
        );

    static LunarBossCompleteBattleResponse Complete(Player player, LunarBossCompleteBattleRequest request)
    {
        if (
            JudgedFights.Recorded<LunarBossCompleteBattleResponse>(player, GameMode.LUNAR_BOSS, request) is { } recorded
        )
            return recorded;
        Joined(player, out var row);
        var fight = FightOf(player, row);
        Refuse.Unless(fight.begun, BATTLE_SESSION_IS_NULL);
        // The share is the server's own fight's: the boss grown to the player, its budget filled when it falls.
        var percent = JudgedFights.CloseForShare(
            player,
            GameMode.LUNAR_BOSS,
            BATTLE_SESSION_IS_NULL,
            float.IsNaN(request.percentDealt) ? 0f : Math.Clamp(request.percentDealt, 0f, 100f),
            request.sync
        );
        fight.begun = false;
        GiftPack gift = new();
        if (ServerTables.ConfigLunarBossReward.Records.Count > 0)
            gift.IncGold(ConfigLunarBossReward.GetGoldRewardByPercentDealt(percent));
        var step = ServerTables.ConfigLunarBossReward.GetConfigByPercentDealt(percent);
        fight.ingots = step is { catalogId: Ingot } ? step.amount : 0;
        if (fight.ingots > 0)
            gift.AddItem(Ingot, fight.ingots);
        fight.pending = gift;
        return new(request) { gift = gift };
    }

    /// <summary>
    /// The boss fight begun and never reported, settled at the share of the server's fight, and its reward paid as the
    /// confirmation that follows a report pays it.
    /// </summary>
    public static LunarBossCompleteBattleResponse Unreported(Player player, KeptFight kept)
    {
        var answer = Complete(player, new LunarBossCompleteBattleRequest(JudgedFights.ShareOf(kept)));
        Confirm(player, new LunarBossConfirmRewardRequest(null, null));
        Joined(player, out var row);
        FightOf(player, row).paidUnreported = true;
        return answer;
    }

    /// <summary>Pays the reward the server computed, whatever gift the request carries.</summary>
    static LunarBossConfirmRewardResponse Confirm(Player player, LunarBossConfirmRewardRequest request)
    {
        Joined(player, out var row);
        var fight = FightOf(player, row);
        if (fight.pending is null && fight.paidUnreported)
        {
            fight.paidUnreported = false;
            return new(request);
        }
        var gift = fight.pending ?? throw new Refusal(BATTLE_SESSION_IS_NULL);
        fight.pending = null;
        player.Grant(gift);
        fight.logs.Insert(0, LogOf(player, request.battleLog, fight.ingots));
        if (fight.logs.Count > KeptLogs)
            fight.logs.RemoveRange(KeptLogs, fight.logs.Count - KeptLogs);
        return new(request);
    }

    static LunarBossGetBattleLogResponse Logs(Player player, LunarBossGetBattleLogRequest request)
    {
        Joined(player, out var row);
        return new(request) { battleLogs = [.. FightOf(player, row).logs] };
    }

    /// <summary>The fight as the log shows it: who fought and what it earned come from the server.</summary>
    static LunarBossBattleLog LogOf(Player player, LunarBossBattleLog? sent, int ingots) =>
        new()
        {
            battleId = Dice.Source.NextInt64(1, long.MaxValue),
            playfabId = player.Id,
            displayName = player.Name,
            level = player.Level,
            avatar = player.Avatar,
            frame = player.Frame,
            itemGot = ingots,
            playerStatistics = sent?.playerStatistics?.Take(MostStatistics).ToList(),
            opponentStatistics = sent?.opponentStatistics?.Take(MostStatistics).ToList(),
        };

    static Fight FightOf(Player player, ConfigEventRecord row)
    {
        var fight = player.Private.Get<Fight>();
        if (fight.eventId != row.id)
            (fight.eventId, fight.begun, fight.pending, fight.logs) = (row.id, false, null, []);
        return fight;
    }

    static EventLunar Joined(Player player, out ConfigEventRecord row)
    {
        row = EventWindows.Joined(player, GameEventType.Lunar, ref player.Blocks.Event.lunar);
        return player.Blocks.Event.lunar;
    }
}
