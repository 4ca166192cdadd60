/*
 * Reads the price of one strengthen level from the row indexed under that level.
 */
namespace Share.Configs;

/// <summary>What each strengthen level costs.</summary>
public sealed class ConfigStrengthenBlessing : DVConfigDataTable<ConfigStrengthenBlessingRecord>
{
    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigStrengthenBlessingRecord.level));

    public ConfigStrengthenBlessingRecord? GetConfigByLevel(int level) =>
        GetRecordByIndex(nameof(ConfigStrengthenBlessingRecord.level), level);

    /// <summary>
    /// Prices the given level alone and adds up no range; a level without a row costs 0.
    /// </summary>
    public int GetResourceRequiredFromTo(string resourceName, int level) =>
        GetConfigByLevel(level) is { } row ? LevelCost.Of(resourceName, row.Gold, row.HeroExp, row.HeroEssence) : 0;
}

public sealed class ConfigStrengthenBlessingRecord
{
    public int level;
    public int Gold;
    public int HeroExp;
    public int HeroEssence;
}
