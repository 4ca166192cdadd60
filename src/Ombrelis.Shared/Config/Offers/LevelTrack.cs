namespace Share.Configs;

/// <summary>The points of one reward track by level. The levels run from 1 without gaps.</summary>
sealed class LevelTrack<TRow>
{
    public LevelTrack(IEnumerable<TRow> rows, Func<TRow, int> level, Func<TRow, int> points)
    {
        var byLevel = rows.ToDictionary(level);
        Points = new int[byLevel.Count + 1];
        foreach (var (number, row) in byLevel)
        {
            // A level beyond the count of levels is an index error.
            Points[number] = points(row);
            MaxLevel = Math.Max(MaxLevel, number);
        }
    }

    /// <summary>The points that reach each level.</summary>
    public int[] Points { get; }

    public int MaxLevel { get; }
}
