/*
 * Answers whether the player has something to claim or use for free, by holding the saved reward,
 * activity and event data against the config tables. The methods only read: claiming and counting
 * happen elsewhere. Login rewards go by AccountDay, boot camp by its end date, and tickets by a
 * used count against a daily allowance. The gladiator coin methods take the time from the caller,
 * while the other time checks use UtcTime.Now.
 */
namespace Ombrelis.Model;

public sealed partial class MyPFData
{
    /// <summary>
    /// Opening times are counted back from the end: day 1 opens 7 days before it, day 5 opens 3
    /// days before it.
    /// </summary>
    const int BootCampDays = 7;
    const int GladiatorCoinCap = 10_000;

    /// <summary>1 on the calendar day of the account's creation.</summary>
    int AccountDay => UtcTime.FindDiffDays(KeyReward.CreatePlayerAt, UtcTime.Now) + 1;

    /// <summary>
    /// MinValue stands for no known end. The check without arguments then reads as inactive, while
    /// the one for a single day reads as open.
    /// </summary>
    DateTime BootCampEnd => KeyActivity.bootCampInfo?.expiredBootCampAt ?? DateTime.MinValue;

    /// <summary>
    /// Looks at every day up to today's, so a missed day stays claimable.
    /// </summary>
    public bool HasClaimableNewComerLoginReward() =>
        GameConfigManager.ConfigNewComerLogin.Records.Exists(day =>
            day.id <= AccountDay && !KeyReward.NewComerLoginReward.IsClaimed(day.id)
        );

    /// <summary>
    /// Compares counts only, so it relies on each claimed day being listed once.
    /// </summary>
    public bool IsFinishNewComerLoginReward() =>
        KeyReward.NewComerLoginReward.ClaimedNewComerReward.Count
        == GameConfigManager.ConfigNewComerLogin.Records.Count;

    public bool HasClaimableAlphaTestLoginReward() =>
        GameConfigManager.ConfigAlphaTestLogin.Records.Exists(day =>
            day.id <= AccountDay && !KeyReward.AlphaTestLoginReward.IsClaimed(day.id)
        );

    public bool IsFinishAlphaTestLoginReward() =>
        KeyReward.AlphaTestLoginReward.ClaimedAlphaTestReward.Count
        == GameConfigManager.ConfigAlphaTestLogin.Records.Count;

    /// <summary>
    /// The time must be strictly past CanClaimAt, and the current day index needs a row in the
    /// daily list; past the last row nothing is claimable.
    /// </summary>
    public bool HasClaimableDailyLoginReward() =>
        UtcTime.Now > KeyReward.DailyLoginReward.CanClaimAt
        && GameConfigManager.ConfigDailyAndComebackLogin.DailyList.Exists(row =>
            row.day == KeyReward.DailyLoginReward.CurrentDayIndex
        );

    public bool HasBootCamp() => IsActiveBootCamp();

    public bool IsActiveBootCamp() => UtcTime.Now < BootCampEnd;

    /// <summary>
    /// Whether the quests of that day, counted from 1, have opened; the line is not asked. Without an end they all have.
    /// </summary>
    public bool IsActiveBootCamp(QuestLineModel? line, int day) =>
        BootCampEnd == DateTime.MinValue || UtcTime.Now > BootCampEnd.AddDays(day - 1 - BootCampDays);

    /// <summary>
    /// A quest counts when it is unclaimed, its config row exists and is enabled, its progress
    /// reaches the need, and the player's stage reaches the required one. A missing line has none.
    /// </summary>
    public static bool HasClaimableQuest(QuestLineModel? line, int curStage) =>
        line is not null
        && line.quests.Exists(quest =>
            !quest.IsClaimed
            && GameConfigManager.ConfigQuest.GetConfigById(quest.Id) is { isDisable: 0 } row
            && quest.Done >= row.need
            && curStage >= row.StageRequire
        );

    public bool HasClaimableQuestBootCamp(int curStage)
    {
        // Boot camp data without an end passes this test, and each of its days then counts as
        // open.
        if (KeyActivity.bootCampInfo is null || (BootCampEnd != DateTime.MinValue && UtcTime.Now > BootCampEnd))
            return false;

        // The order matters: the position plus one is the day number, so bootcamp3 at index 2 is
        // asked about as day 3.
        QuestLineModel?[] days =
        [
            KeyActivity.bootcamp1,
            KeyActivity.bootcamp2,
            KeyActivity.bootcamp3,
            KeyActivity.bootcamp4,
            KeyActivity.bootcamp5,
        ];
        return days.Index()
            .Any(day => IsActiveBootCamp(day.Item, day.Index + 1) && HasClaimableQuest(day.Item, curStage));
    }

    public bool HasFreeFastReward() =>
        GameConfigManager.ConfigFastReward.GetConfigById(KeyReward.FastReward.CurrentIndex) is { gemPrice: 0 }
        || KeyReward.FastReward.CountClaim < KeyReward.FastReward.MaxDailyClaim;

    public bool HasFreeArenaTicket(int vipLevel) =>
        KeyReward.ArenaReward.freeArenaTicketUsed < FreeArenaTickets(vipLevel);

    /// <summary>
    /// Has its own used count but shares the arena's allowance, VIP extra included.
    /// </summary>
    public bool HasFreeArenaSevenTicket(int vipLevel) =>
        KeyReward.ArenaReward.freeArenaSevenTicketUsed < FreeArenaTickets(vipLevel);

    /// <summary>The free tournament tickets do not grow with the VIP level.</summary>
    public bool HasFreeTournamentTicket(int vipLevel) =>
        KeyReward.TournamentReward.freeTournamentTicketUsed < GameFormula.FreeDailyTournamentTicket;

    public bool HasFreeColosseumTicket() =>
        KeyEvent.eventColosseum.freeColosseumTicketUsed < GameFormula.FreeDailyColosseumTicket;

    /// <summary>
    /// GetTournamentCoinsWaiting passes the coin reward of the player's step as the second
    /// argument, not the points themselves.
    /// </summary>
    public int GetCumGladiatorCoin(DateTime curTime, int curTournamentPoint)
    {
        var reward = KeyReward.TournamentReward;
        // Until the player enters the tournament the chest has no start and holds nothing, as the server counts it.
        if (!reward.initialized)
            return 0;
        // The cast drops the fraction: 3599.9 seconds count as 3599.
        var seconds = (int)(curTime - reward.lastTimeCumulativeGladiatorCoin).TotalSeconds;
        long earned = GameFormula.GetTotalCumGladiatorCoin(seconds, curTournamentPoint);
        // Adds the coins already stored and keeps the total from 0 to the cap: 400 earned on top
        // of 9,800 stored gives 10,000, not 10,200.
        return (int)Math.Clamp(earned + reward.cumulativeGladiatorCoin, 0, GladiatorCoinCap);
    }

    /// <summary>The coins waiting in the chest, at the hourly rate of the tournament step the points stand on.</summary>
    public int GetTournamentCoinsWaiting(DateTime curTime, int tournamentPoint) =>
        GetCumGladiatorCoin(
            curTime,
            GameConfigManager.configTournament.GetConfigByTournamentPoint(tournamentPoint)?.gladiatorCoinReward ?? 0
        );

    /// <summary>
    /// A VIP level without a config row adds nothing to the base allowance.
    /// </summary>
    internal static int FreeArenaTickets(int vipLevel) =>
        GameFormula.FreeDailyArenaTicket
        + (GameConfigManager.ConfigVip.GetConfigRecordByLevel(vipLevel)?.freeArenaTicket ?? 0);
}
