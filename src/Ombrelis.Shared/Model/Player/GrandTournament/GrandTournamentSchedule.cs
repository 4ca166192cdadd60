namespace Share.PlayFabShare.Models;

/// <summary>How a group's week is drawn up, and which day a match number falls on.</summary>
public static class GrandTournamentSchedule
{
    public const int Days = 7;
    public const int GroupSize = 8;
    public const int MatchesADay = 32;

    /// <summary>The day, from 0, of a group match numbered from 1.</summary>
    public static int DayOf(int match) => (match - 1) / MatchesADay;

    /// <summary>
    /// Every pair of a group once over the seven days, four matches a day: the circle method, a bye where the group is
    /// short. Match numbers run over the stage, 32 a day: day × 32 + group × 4 + the match of the day, from 1.
    /// </summary>
    public static List<PFGrandTournamentPlayerMatchmake> RoundRobin(int group, List<string> players)
    {
        List<string?> seats = [.. players];
        while (seats.Count < GroupSize)
            seats.Add(null);
        List<PFGrandTournamentPlayerMatchmake> matches = [];
        for (var day = 0; day < Days; day++)
        {
            for (var k = 0; k < GroupSize / 2; k++)
            {
                var (a, b) = (seats[k], seats[GroupSize - 1 - k]);
                if (a is null || b is null)
                    continue;
                matches.Add(
                    new()
                    {
                        match = day * MatchesADay + group * (GroupSize / 2) + k + 1,
                        result = BattleResult.NONE,
                        player1 = day % 2 == 0 ? a : b,
                        player2 = day % 2 == 0 ? b : a,
                    }
                );
            }
            var last = seats[^1];
            seats.RemoveAt(seats.Count - 1);
            seats.Insert(1, last);
        }
        return matches;
    }
}
