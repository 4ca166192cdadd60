namespace Share.Configs;

/// <summary>How much a Rare or an Epic pet's stats have grown by each level.</summary>
public sealed class ConfigPetLevelFactor : DVConfigDataTable<ConfigPetLevelFactorRecord>
{
    /// <summary>Shared by the whole program: the factors of the table loaded last.</summary>
    static readonly LevelFactors factors = new();

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigPetLevelFactorRecord.level));
        factors.Clear();
        foreach (var row in Rows)
            factors.Add(row.level, [row.rare, row.epic]);
    }

    public static float GetLevelFactor(int level, int tier) => factors.Get(level, tier - (int)ItemRarity.Rare);
}

public sealed class ConfigPetLevelFactorRecord
{
    public int level;
    public float rare;
    public float epic;
}
