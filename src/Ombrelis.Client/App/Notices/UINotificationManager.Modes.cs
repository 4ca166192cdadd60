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

    internal static bool IsChallengeUntried(ConfigHiddenChallengeRecord challenge) =>
        challenge.ListReward.Count > 0 && Player.Data.KeyEvent.eventHiddenChallenge.GetStars(challenge.id) == 0;

    internal static bool HasChallengeReward(ConfigHiddenChallengeRecord challenge)
    {
        var record = Player.Data.KeyEvent.eventHiddenChallenge;
        return challenge.ListReward.Keys.Any(stars =>
            stars <= record.GetStars(challenge.id) && !record.IsClaimedReward(challenge.id, stars)
        );
    }
}
