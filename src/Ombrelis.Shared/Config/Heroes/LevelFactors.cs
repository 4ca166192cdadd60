namespace Share.Configs;

/// <summary>Turns per-level growth rates into running products, one for each column of a level factor table.</summary>
/// <param name="levelBeyondEnd">The level that stands for those past the table; by default its last but one.</param>
sealed class LevelFactors(int? levelBeyondEnd = null)
{
    readonly Dictionary<int, float[]> byLevel = [];

    public void Clear() => byLevel.Clear();

    /// <summary>Levels are added in ascending order.</summary>
    public void Add(int level, float[] rates)
    {
        if (level > 1)
        {
            for (var column = 0; column < rates.Length; column++)
                rates[column] *= Get(level - 1, column);
        }
        byLevel[level] = rates;
    }

    /// <summary>1 wherever the table has no positive factor.</summary>
    public float Get(int level, int column)
    {
        if (!byLevel.ContainsKey(level))
            level = Math.Min(level, levelBeyondEnd ?? byLevel.Count - 1);
        return
            byLevel.TryGetValue(level, out var factors) && column >= 0 && column < factors.Length && factors[column] > 0
            ? factors[column]
            : 1;
    }
}
