using System.Globalization;

namespace Ombrelis.Dev.Bot;

/// <summary>Whether the goal was reached, and whether the game played without errors.</summary>
sealed record BotReport(bool Reached, bool Succeeded);

/// <summary>A new player's first days: it launches the game, then visits it on schedule and prints each day.</summary>
static class BotRun
{
    public static BotReport Play(string dataFolder, BotSchedule schedule, int goal, TextWriter output)
    {
        using HeadlessHost host = new(VirtualClock.DefaultStart);
        // Errors are gathered and reported at the end, so that one does not end a long run.
        host.ExpectsErrors = true;
        Game.Install(dataFolder);
        EmbeddedServer.StartInMemory(dataFolder);
        Game.Launch();
        Random random = new(schedule.Seed);
        BotPlayer player = new(host, random);
        BotVisit visit = new(player);
        if (!player.Tap("btn_accept", patience: 10f) || !player.WaitFor(() => Scenes.ActiveName == "scene_menu", 20f))
            throw new DevException($"The game never reached the menu: {player.Obstacle}.");
        player.Wait(2f);

        List<string> errors = [];
        var reached = false;
        for (var day = 0; day < schedule.Days && !reached; day++)
        {
            foreach (var (number, start) in schedule.VisitsOf(day, random).Index())
            {
                if (host.Clock.GetUtcNow() < start)
                    host.Clock.Advance(start - host.Clock.GetUtcNow());
                player.Wait(2f);
                visit.Play(schedule.Length(day, number), goal);
                errors.AddRange(
                    host.TakeErrors()
                        .Select(error => $"(day {day + 1}, stage {GameUtils.GetStageName(BotPlayer.Stage)}) {error}")
                );
                if (reached = goal > 0 && BotPlayer.Stage >= goal)
                    break;
            }
            output.WriteLine(DayLine(day + 1, player, visit));
        }
        output.WriteLine(Summary(player, visit));
        foreach (var error in errors.DistinctBy(error => error[(error.IndexOf(')') + 1)..]))
            output.WriteLine($"error: {error}");
        return new(reached, errors.Count == 0);
    }

    static string DayLine(int day, BotPlayer player, BotVisit visit)
    {
        var me = BotPlayer.Me;
        var tally = player.Tally;
        var wall = visit.Fight.Wall is var stage and > 0 ? GameUtils.GetStageName(stage) : "none";
        List<string> parts =
        [
            $"day {day, 2}",
            $"stage {GameUtils.GetStageName(BotPlayer.Stage), -5}",
            $"won {tally.Won, 3} lost {tally.Lost, 3}",
            $"gold {Number(me?.Currency.Gold ?? 0), 9}",
            $"gems {Number(me?.Currency.Gem ?? 0), 6}",
            $"power {Number(TeamPower.Campaign()), 8}",
            $"levels {Levels()}",
            $"wall {wall}",
        ];
        if (tally.NotYet.Count > 0)
            parts.Add($"not yet: {string.Join(", ", tally.NotYet.Keys)}");
        return string.Join("  ", parts);
    }

    /// <summary>The lowest and highest level in the campaign team.</summary>
    static string Levels()
    {
        var levels = TeamPower.Team().Select(PFHero.GetLevel).DefaultIfEmpty(0).ToList();
        return levels.Min() == levels.Max() ? $"{levels.Min()}" : $"{levels.Min()}-{levels.Max()}";
    }

    static string Summary(BotPlayer player, BotVisit visit)
    {
        var tally = player.Tally;
        List<string> lines =
        [
            $"done: {string.Join(", ", tally.Done.Select(each => $"{each.Key} {each.Value}"))}",
            $"chapters: {visit.Walls.Chapters}",
            $"levelling stopped last at {tally.LevelsStop ?? "nothing"}",
            $"first loss: {visit.Walls.FirstLoss}",
            $"longest wall: {visit.Walls.Longest}",
            .. tally.NotYet.Select(each => $"not yet: {each.Key} ({each.Value})"),
            .. tally.Faults.Select(fault => $"fault: {fault}"),
        ];
        return string.Join('\n', lines);
    }

    static string Number(long value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
