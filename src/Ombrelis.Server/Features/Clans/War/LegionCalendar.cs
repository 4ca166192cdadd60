namespace Ombrelis.Server.Features;

/// <summary>
/// The legion war's season of fourteen days, the same for every realm: from a Monday, three days of registration,
/// seven group stages a day, then three play-off rounds a day. Each stage and round sets up until 06:00, fights until
/// 22:00 and ends at midnight; the last round's end lasts until the next season registers.
/// </summary>
static class LegionCalendar
{
    public static readonly DateTime FirstSeason = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    public static readonly TimeSpan SeasonLength = TimeSpan.FromDays(14);
    public const int RegistrationDays = 3;
    public const int GroupStages = 7;
    public const int PlayOffRounds = 3;
    public static readonly TimeSpan SetupEnds = TimeSpan.FromHours(6);
    public static readonly TimeSpan BattleEnds = TimeSpan.FromHours(22);

    /// <summary>The season of a moment, from 1 at the first, and the moment it began.</summary>
    public static (int Season, DateTime Start) SeasonAt(DateTime now)
    {
        var index = (int)Math.Floor((now - FirstSeason) / SeasonLength);
        return (index + 1, FirstSeason + SeasonLength * index);
    }

    /// <summary>The season and phase of a moment, with when the phase began and when it gives way.</summary>
    public static ClanLegionWarSessionData At(DateTime now)
    {
        var (season, start) = SeasonAt(now);
        var registered = start.AddDays(RegistrationDays);
        if (now < registered)
            return Of(season, ClanLegionWarPhase.Register, ClanLegionWarBattlePhase.NONE, start, registered);
        var day = (int)(now - registered).TotalDays;
        var dayStart = registered.AddDays(day);
        var phase =
            day < GroupStages
                ? ClanLegionWarPhase.Stage1 + day
                : ClanLegionWarPhase.PlayOff1 + Math.Min(day - GroupStages, PlayOffRounds - 1);
        if (day >= GroupStages + PlayOffRounds - 1)
            dayStart = registered.AddDays(GroupStages + PlayOffRounds - 1);
        var clock = now - dayStart;
        if (clock < SetupEnds)
            return Of(season, phase, ClanLegionWarBattlePhase.Setup, dayStart, dayStart + SetupEnds);
        if (clock < BattleEnds)
            return Of(season, phase, ClanLegionWarBattlePhase.Start, dayStart + SetupEnds, dayStart + BattleEnds);
        var ends = phase == ClanLegionWarPhase.PlayOff3 ? start + SeasonLength : dayStart.AddDays(1);
        return Of(season, phase, ClanLegionWarBattlePhase.End, dayStart + BattleEnds, ends);
    }

    public static bool IsGroupStage(ClanLegionWarPhase phase) => (int)phase is >= 20 and < 30;

    public static bool IsPlayOff(ClanLegionWarPhase phase) => (int)phase is >= 30 and < 40;

    /// <summary>The group stage from 0, or the play-off round from 0.</summary>
    public static int RoundOf(ClanLegionWarPhase phase) => (int)phase % 10 - 1;

    /// <summary>The word of a stage in the match keys: "Group", "PlayOff", or empty.</summary>
    public static string StageWord(ClanLegionWarPhase phase) =>
        IsGroupStage(phase) ? "Group"
        : IsPlayOff(phase) ? "PlayOff"
        : "";

    /// <summary>
    /// The key of a match: its stage's word ("LegionWarLog_4_Group_a_b"), or with <paramref name="numbered"/> the word
    /// and the stage's number ("Group3"), and both clan ids in text order, so that either side finds it.
    /// </summary>
    public static string KeyOf(int season, ClanLegionWarPhase phase, string? one, string? other, bool numbered = false)
    {
        var (a, b) =
            string.CompareOrdinal(one ?? "", other ?? "") <= 0 ? (one ?? "", other ?? "") : (other ?? "", one ?? "");
        var word = StageWord(phase);
        var stage = numbered && word.Length > 0 ? $"{word}{RoundOf(phase) + 1}" : word;
        return $"LegionWarLog_{season}_{stage}_{a}_{b}";
    }

    static ClanLegionWarSessionData Of(
        int season,
        ClanLegionWarPhase phase,
        ClanLegionWarBattlePhase step,
        DateTime start,
        DateTime ends
    ) =>
        new()
        {
            season = season,
            phase = new()
            {
                currentPhase = phase,
                battlePhase = step,
                dtStart = start,
                dtUpdatePhase = ends,
            },
        };
}
