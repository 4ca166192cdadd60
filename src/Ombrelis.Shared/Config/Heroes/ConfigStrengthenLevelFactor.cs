namespace Share.Configs;

/// <summary>How much each strengthen level multiplies hero stats.</summary>
public sealed class ConfigStrengthenLevelFactor : DVConfigDataTable<ConfigStrengthenLevelFactorRecord>
{
    const int HighestLevel = 11000;

    /// <summary>Shared by the whole program: the factors of the table loaded last.</summary>
    static readonly LevelFactors factors = new(HighestLevel);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigStrengthenLevelFactorRecord.level));
        factors.Clear();
        foreach (var row in Rows)
            factors.Add(row.level, [row.rate]);
    }

    public static float GetLevelFactor(int level) => factors.Get(level, 0);
}

public sealed class ConfigStrengthenLevelFactorRecord
{
    public int level;
    public float rate;
}
