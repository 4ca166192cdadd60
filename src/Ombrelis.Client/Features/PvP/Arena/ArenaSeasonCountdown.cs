namespace Ombrelis.Features.PvP;

/// <summary>Both arenas count down to the season's reset of their tables, and say so while it runs.</summary>
static class ArenaSeasonCountdown
{
    public static void CountToSeasonReset(this CountTimerComp countdown, Text notice)
    {
        if (ConfigTimeResetSeason.IsTimeResetSeasonArena())
        {
            Resetting();
            return;
        }
        countdown.Init(
            UtcTime.Now,
            ConfigTimeResetSeason.GetNextTimeResetSeasonArena(),
            Resetting,
            "UI_RESET_SEASON_IN"
        );

        void Resetting()
        {
            countdown.Stop();
            notice.Value = Localization.Get("UI_ARENA_RESETTING_SEASON");
        }
    }
}
