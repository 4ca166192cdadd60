namespace Share.Configs;

/// <summary>How much a hero's stats have grown by each level, at every ascension step.</summary>
public sealed class ConfigHeroLevelFactor : DVConfigDataTable<ConfigHeroLevelFactorRecord>
{
    /// <summary>Shared by the whole program: the factors of the table rebuilt last.</summary>
    static readonly LevelFactors factors = new();

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigHeroLevelFactorRecord.level));
        factors.Clear();
        foreach (var row in Rows)
            factors.Add(row.level, row.RatesByStep());
    }

    public static float GetLevelFactor(int level, int tier, int division) => factors.Get(level, StepOf(tier, division));

    /// <summary>Common has one step and the tiers after it two each, until the six of Ultimate.</summary>
    static int StepOf(int tier, int division) =>
        tier is < 0 or > (int)ItemRarity.Ultimate || division < 0
            ? -1
            : Math.Max(tier * 2 - 1, 0) + Math.Min(division, ConfigHeroLevelCap.TopDivision(tier));
}

/// <summary>The growth from the previous level to this one.</summary>
public sealed class ConfigHeroLevelFactorRecord
{
    public int level;
    public float common;
    public float rare1;
    public float rare2;
    public float epic1;
    public float epic2;
    public float legendary1;
    public float legendary2;
    public float immortal1;
    public float immortal2;
    public float ultimate1;
    public float ultimate2;
    public float ultimate3;
    public float ultimate4;
    public float ultimate5;
    public float ultimate6;

    internal float[] RatesByStep() =>
        [
            common,
            rare1,
            rare2,
            epic1,
            epic2,
            legendary1,
            legendary2,
            immortal1,
            immortal2,
            ultimate1,
            ultimate2,
            ultimate3,
            ultimate4,
            ultimate5,
            ultimate6,
        ];
}
