using System.Globalization;

namespace Ombrelis.Dev.Bot;

/// <summary>Times the walls, from the first loss at a stage to the win that gets past it, and each chapter's arrival.</summary>
sealed class WallWatch(TimeProvider clock)
{
    readonly DateTimeOffset start = clock.GetUtcNow();
    (int Stage, DateTimeOffset Since)? current;
    (int Stage, TimeSpan Lasted)? longest;
    (int Stage, TimeSpan After)? firstLoss;
    readonly SortedDictionary<int, TimeSpan> chapters = [];

    /// <summary>The walls passed that held the player a day or more: the stage, the day it began and how long.</summary>
    readonly List<(int Stage, int Day, TimeSpan Lasted)> longWalls = [];

    /// <summary>Notes the chapter the player is in, the first time it is there.</summary>
    public void Note(int stage) => chapters.TryAdd(stage / 100, clock.GetUtcNow() - start);

    /// <summary>When each chapter after the first was reached, from the first launch.</summary>
    public string Chapters =>
        string.Join(", ", chapters.Where(each => each.Key > 1).Select(each => $"{each.Key} after {Span(each.Value)}"));

    public void Lost(int stage)
    {
        firstLoss ??= (stage, clock.GetUtcNow() - start);
        if (current?.Stage != stage)
            current = (stage, clock.GetUtcNow());
    }

    public void Won(int stage)
    {
        if (current is not { } wall || wall.Stage != stage)
            return;
        Measure(wall);
        if (clock.GetUtcNow() - wall.Since is { TotalDays: >= 1 } lasted)
            longWalls.Add((wall.Stage, (int)(wall.Since - start).TotalDays + 1, lasted));
        current = null;
    }

    /// <summary>
    /// Every wall that held the player a day or more, passed or still standing, with the day it began: the ones to
    /// look at when tuning, since the longest alone hides a second one nearly as long.
    /// </summary>
    public string Long
    {
        get
        {
            var walls = longWalls.ToList();
            if (current is { } wall && clock.GetUtcNow() - wall.Since is { TotalDays: >= 1 } lasted)
                walls.Add((wall.Stage, (int)(wall.Since - start).TotalDays + 1, lasted));
            return walls.Count == 0
                ? "none"
                : string.Join(
                    ", ",
                    walls.Select(each =>
                        string.Create(
                            CultureInfo.InvariantCulture,
                            $"{GameUtils.GetStageName(each.Stage)} for {Span(each.Lasted)} from day {each.Day}"
                        )
                    )
                );
        }
    }

    public string FirstLoss =>
        firstLoss is { } loss ? $"{GameUtils.GetStageName(loss.Stage)} after {Span(loss.After)}" : "none";

    /// <summary>The longest wall so far, counting the one still standing.</summary>
    public string Longest
    {
        get
        {
            if (current is { } wall)
                Measure(wall);
            return longest is { } most ? $"{GameUtils.GetStageName(most.Stage)} for {Span(most.Lasted)}" : "none";
        }
    }

    void Measure((int Stage, DateTimeOffset Since) wall)
    {
        var lasted = clock.GetUtcNow() - wall.Since;
        if (longest is not { } most || lasted > most.Lasted)
            longest = (wall.Stage, lasted);
    }

    static string Span(TimeSpan span) =>
        span.TotalDays >= 1
            ? string.Create(CultureInfo.InvariantCulture, $"{(int)span.TotalDays}d{span.Hours}h")
            : string.Create(CultureInfo.InvariantCulture, $"{(int)span.TotalHours}h{span.Minutes:00}m");
}
