namespace Ombrelis.Server.Features;

/// <summary>
/// The grand tournament's fortnight. Seasons begin on every other Monday at 00:00 UTC; players register for a day and a
/// half, the groups play one match each day at 12:00 for seven days, and the quarter-finals, semi-finals and final follow
/// on the next three days at 12:00. Bets on a knockout round open as the round before it ends and close two hours before
/// its battles. Teams are locked from 12:00 to midnight on every battle day, when the day's matches have been fought with
/// the teams that stood at noon.
/// </summary>
static class GrandTournamentCalendar
{
    public const int Region = 1;
    public const int GroupDays = 7;
    public static readonly TimeSpan SeasonLength = TimeSpan.FromDays(14);
    public static readonly TimeSpan BetsCloseBefore = TimeSpan.FromHours(2);

    // A Monday; every season begins a whole number of fortnights after it.
    static readonly DateTime Anchor = new(2026, 1, 12, 0, 0, 0, DateTimeKind.Utc);
    static readonly TimeSpan RegistrationLength = TimeSpan.FromHours(36);
    static readonly TimeSpan GroupStageAfter = TimeSpan.FromDays(2);
    static readonly TimeSpan BattleHour = TimeSpan.FromHours(12);

    /// <summary>The season whose fortnight holds the moment, counted from 1.</summary>
    public static int SeasonAt(DateTime now) => (int)Math.Floor((now - Anchor) / SeasonLength) + 1;

    public static DateTime StartOf(int season) => Anchor + (season - 1) * SeasonLength;

    public static DateTime RegistrationCloses(int season) => StartOf(season) + RegistrationLength;

    public static DateTime GroupStageStarts(int season) => StartOf(season) + GroupStageAfter;

    /// <summary>The fight time of group day 0..6.</summary>
    public static DateTime GroupDay(int season, int day) => GroupStageStarts(season).AddDays(day) + BattleHour;

    /// <summary>The fight time of a knockout round, 1 quarter-finals to 3 final.</summary>
    public static DateTime RoundStarts(int season, int phase) => GroupDay(season, GroupDays - 1).AddDays(phase);

    /// <summary>Bets on a round open when the round before it has been fought.</summary>
    public static DateTime BetsOpen(int season, int phase) =>
        phase == 1 ? GroupDay(season, GroupDays - 1) : RoundStarts(season, phase - 1);

    /// <summary>Whether a player's grand-tournament teams may change now.</summary>
    public static bool TeamsOpen(int season, DateTime now)
    {
        if (now < RegistrationCloses(season))
            return true;
        if (now < GroupStageStarts(season) || now >= RoundStarts(season, 3).AddHours(12))
            return now >= GroupStageStarts(season);
        return now.TimeOfDay < BattleHour;
    }

    /// <summary>Fills the published dates of a season.</summary>
    public static void Stamp(TitleGrandTournament title, int season)
    {
        title.season = season;
        title.timeStartSeason = StartOf(season);
        title.timeStartGroupStage = GroupStageStarts(season);
        title.timeStartQuarterFinals = RoundStarts(season, 1);
        title.timeStartSemiFinalRound = RoundStarts(season, 2);
        title.timeStartFinalRound = RoundStarts(season, 3);
        title.timeBetQuarterFinals = BetsOpen(season, 1);
        title.timeBetSemiFinalRound = BetsOpen(season, 2);
        title.timeBetFinalRound = BetsOpen(season, 3);
    }
}
