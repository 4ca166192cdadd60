namespace Ombrelis.Features.PvP;

/// <summary>The arenas and the tournament count down to their table's season reset, and say so while it runs.</summary>
static class SeasonCountdown
{
    /// <summary>To the arenas' reset.</summary>
    public static void CountToSeasonReset(this CountTimerComp countdown, Text notice) =>
        countdown.CountToSeasonReset(
            notice,
            ConfigTimeResetSeason.IsTimeResetSeasonArena(),
            ConfigTimeResetSeason.GetNextTimeResetSeasonArena
        );

    public static void CountToSeasonReset(
        this CountTimerComp countdown,
        Text notice,
        bool resetting,
        Func<DateTime> nextReset
    )
    {
        if (resetting)
        {
            Resetting();
            return;
        }
        countdown.Init(UtcTime.Now, nextReset(), Resetting, "UI_RESET_SEASON_IN");

        void Resetting()
        {
            countdown.Stop();
            notice.Value = Localization.Get("UI_ARENA_RESETTING_SEASON");
        }
    }
}
