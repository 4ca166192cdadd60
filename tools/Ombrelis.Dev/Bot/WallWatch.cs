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
        current = null;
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
