using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.App;

public sealed partial class UINotificationManager
{
    const int GladiatorCoinsWorthClaiming = 5000;
    const int LastTrialFloor = 7;
    const int NoChoice = -1;

    public static bool CheckArenaBattleLog() =>
        IsUnlocked(GameFeature.Arena)
        && Player.Data.KeyBattleLog.arena.battleLog?.Exists(log =>
            !log.isPlayerWin && log.time > Stamps.tickDefeatedArena
        ) == true;

    /// <summary>The arena's tickets light no dot.</summary>
    public static bool CheckArenaHasTickets() => false;

    public static bool CheckBounty() =>
        IsUnlocked(GameFeature.Bounty)
        && Player.Data.KeyActivity.bounty is { } board
        && (
            board.GetQuestsCanClaim((int)BountyType.Normal).Count > 0
            || board.GetQuestsCanClaim((int)BountyType.Elite).Count > 0
            || board.HasAnyQuestAvailable() && UtcTime.Now.Ticks >= Stamps.tickBountyViewed
        );

    public static bool CheckClaimGladiatorCoin() =>
        IsUnlocked(GameFeature.Tournament)
        && Player.Data.GetTournamentCoinsWaiting(UtcTime.Now, Player.Statistic.TournamentPoint)
            >= GladiatorCoinsWorthClaiming;

    public static bool CheckTournamentHasTickets() =>
        HasPlayer
        && (Player.Inventory.NumTournamentTicket > 0 || Player.Data.HasFreeTournamentTicket(Player.Statistic.VipLevel));

    public static bool CheckClanBossHunting() =>
        Player.IsJoinedClan && Player.Data.KeyClan.activity.dailyBossKOL < Player.GetClanBossCountLimit();

    public static bool CheckGrandTournamentBet() =>
        IsUnlocked(GameFeature.Tournament)
        && PFDataManager.listGTInfo.GetValueOrDefault(PFDataManager.playerRegion) is { } info
        && UtcTime.Now >= info.GetDateTimeBetByPhase(info.phase)
        && UtcTime.Now < info.GetDateTimeStartByPhase(info.phase)
        && Player.Data.KeyGameMode.GrandTournamentWager.listBetRecord?.Exists(bet =>
            bet.phase == info.phase && bet.season == info.season && bet.idx == NoChoice
        ) == true;

    public static bool CheckEventArenaTrial()
    {
        var record = Player.Data.KeyArenaTrial.TrialHero;
        return IsUnlocked(GameFeature.TrialHero)
            && record.arenaTrials.Exists(trial =>
                trial.currentFloor <= LastTrialFloor
                && GameConfigManager.ConfigArenaTrial.GetConfigByCatalogId(trial.heroId ?? "") is { } row
                && (row.activeNewbie ? record.timeEndForNewbie : row.dtEnd) >= UtcTime.Now
            );
    }

    /// <summary>
    /// The odyssey's dot: its daily reminder, a map not yet tried, or a star reward waiting. Dark until the odyssey
    /// opens, and for a player with no odyssey record.
    /// </summary>
    internal static bool CheckHiddenChallenge() =>
        IsUnlocked(GameFeature.HiddenChallenge)
        && Player.Data.KeyEvent.eventHiddenChallenge is { } record
        && (
            Stamps.notiHiddenChallenge < UtcTime.CurrentSeconds
            || HasUntriedChallenge(GameConfigManager.ConfigHiddenChallenge.Records, record)
            || GameConfigManager.ConfigHiddenChallenge.Records.Any(row =>
                record.dataMaps.ContainsKey(row.id) && HasChallengeReward(row)
            )
        );

    /// <summary>
    /// Whether an open map has no stars yet, measured against its last reward's requirement. A map listing no rewards
    /// can't be measured, and ends the look with nothing found.
    /// </summary>
    internal static bool HasUntriedChallenge(IEnumerable<ConfigHiddenChallengeRecord> rows, EventHiddenChallenge record)
    {
        foreach (var row in rows)
        {
            if (!row.isActive)
                continue;
            if (row.ListReward.Count == 0)
                return false;
            // A requirement of 0 gives no share at all (0/0, or a share past the end), never an untried map.
            if ((float)record.GetStars(row.id) / row.ListReward.Keys.Last() == 0f)
                return true;
        }
        return false;
    }

    internal static bool HasChallengeReward(ConfigHiddenChallengeRecord challenge)
    {
        var record = Player.Data.KeyEvent.eventHiddenChallenge;
        return challenge.ListReward.Keys.Any(stars =>
            stars <= record.GetStars(challenge.id) && !record.IsClaimedReward(challenge.id, stars)
        );
    }
}
