namespace Share.Configs;

/// <summary>The rows of one reward track by level. The levels run from 1 without gaps.</summary>
sealed class LevelTrack<TRow>
{
    public LevelTrack() { }

    public LevelTrack(IEnumerable<TRow> rows, Func<TRow, int> level, Func<TRow, int> points)
    {
        ByLevel = rows.ToDictionary(level);
        Points = new int[ByLevel.Count + 1];
        foreach (var (number, row) in ByLevel)
        {
            if (number < 0 || number > ByLevel.Count)
                throw new FormatException($"Level {number} lies outside a track of {ByLevel.Count} levels.");
            Points[number] = points(row);
            MaxLevel = Math.Max(MaxLevel, number);
        }
    }

    public Dictionary<int, TRow> ByLevel { get; } = [];

    /// <summary>The points that reach each level.</summary>
    public int[] Points { get; } = [0];

    public int MaxLevel { get; }
}
