using System.Globalization;
using System.Text.RegularExpressions;

namespace Ombrelis.Dev.Play;

/// <summary>Reads a line of a journey from left to right. Whatever does not fit throws <see cref="DevException"/>.</summary>
sealed partial class Words(string line)
{
    readonly Queue<Match> rest = new(Word.Matches(line));

    public bool AtEnd => rest.Count == 0;
    public bool NextIsQuoted => rest.TryPeek(out var next) && next.Groups["quoted"].Success;

    /// <summary>The next word, or the text between the next quotes.</summary>
    /// <param name="what">Names it in the message when it is missing.</param>
    public string Take(string what)
    {
        if (!rest.TryDequeue(out var word))
            throw new DevException($"Expected {what}.");
        if (word.Groups["quoted"] is { Success: true } quoted)
            return Escape.Replace(quoted.Value, "$1");
        return word.Value.Contains('"') ? throw new DevException($"Stray quote in {word.Value}.") : word.Value;
    }

    /// <summary>Takes the keyword if it comes next.</summary>
    public bool TakeIf(string keyword) => rest.TryPeek(out var next) && next.Value == keyword && rest.TryDequeue(out _);

    /// <summary>Takes a number written straight after the mark, such as "#2", if one comes next.</summary>
    public int? TakeMarked(char mark) =>
        rest.TryPeek(out var next)
        && next.Value[0] == mark
        && int.TryParse(next.Value[1..], out var number)
        && TakeIf(next.Value)
            ? number
            : null;

    /// <summary>A time such as 2, 0.5s, 10m, 8h or 3d. A bare number is seconds.</summary>
    public TimeSpan TakeDuration()
    {
        var word = Take("a time such as 2s or 8h");
        if (Duration.Match(word) is not { Success: true } match)
            throw new DevException($"'{word}' is not a time such as 2s or 8h.");
        var amount = double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        return match.Groups[2].Value switch
        {
            "d" => TimeSpan.FromDays(amount),
            "h" => TimeSpan.FromHours(amount),
            "m" => TimeSpan.FromMinutes(amount),
            _ => TimeSpan.FromSeconds(amount),
        };
    }

    public float TakeSeconds() => (float)TakeDuration().TotalSeconds;

    public Vector2 TakePoint()
    {
        var word = Take("a point such as 540,960");
        return ParsePoint(word) ?? throw new DevException($"'{word}' is not a point such as 540,960.");
    }

    public void ExpectEnd()
    {
        if (!AtEnd)
            throw new DevException($"Unexpected {rest.Peek().Value}.");
    }

    public static Vector2? ParsePoint(string word) =>
        word.Split(',') is [var left, var right] && float.TryParse(left, out var x) && float.TryParse(right, out var y)
            ? new(x, y)
            : null;

    [GeneratedRegex(
        """
            "(?<quoted>(\\.|[^"\\])*)"|\S+
            """
    )]
    private static partial Regex Word { get; }

    [GeneratedRegex(@"\\(.)")]
    private static partial Regex Escape { get; }

    [GeneratedRegex(@"^(\d+(?:\.\d+)?)([smhd]?)$")]
    private static partial Regex Duration { get; }
}
