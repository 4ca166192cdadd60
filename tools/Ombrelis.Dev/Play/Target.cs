namespace Ombrelis.Dev.Play;

/// <summary>Where a finger would go, or why it cannot.</summary>
readonly record struct Aim(Vector2 Point, string? Obstacle = null);

/// <summary>What a step points at: a text in quotes, an object's name or the end of its path, or a point.</summary>
/// <param name="Nth">Which of several to take, from 1, counting those in reach in the order they are drawn.</param>
sealed record Target(string Word, bool IsText, int Nth)
{
    public static Target Read(Words words)
    {
        var isText = words.NextIsQuoted;
        Target target = new(words.Take("a \"text\", an object or a point"), isText, words.TakeMarked('#') ?? 1);
        return target.Nth >= 1 ? target : throw new DevException("Targets are counted from #1.");
    }

    public Aim Aim(bool mustRespond)
    {
        if (!IsText && Words.ParsePoint(Word) is { } point)
            return new(point);
        var aims = Spots().Select(spot => new Aim(spot.Point, spot.Obstacle(mustRespond))).ToList();
        var inReach = aims.FindAll(aim => aim.Obstacle is null);
        return (aims, inReach.Count) switch
        {
            ([], _) => new(default, "is not on the screen"),
            ([.., var frontmost], 0) => frontmost,
            (_, var count) when count < Nth => new(default, $"is in reach only {count} times"),
            _ => inReach[Nth - 1],
        };
    }

    public override string ToString() => IsText ? $"\"{Word}\"" : Word;

    IEnumerable<Spot> Spots() =>
        IsText ? Screen.Texts().Where(shown => shown.Text == Word).Select(shown => shown.Spot) : Screen.Objects(Word);
}
