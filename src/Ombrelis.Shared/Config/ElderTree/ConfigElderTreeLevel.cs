namespace Share.Configs;

/// <summary>The experience that each level of the elder tree, or of one of its classes, costs.</summary>
public sealed class ConfigElderTreeLevel : DVConfigDataTable<ConfigElderTreeLevelRecord>
{
    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigElderTreeLevelRecord.level));

    public bool IsMaxLevel(int level) => level >= Records.Count;

    public ConfigElderTreeLevelRecord? GetConfigByLevel(int level) =>
        GetRecordByIndex(nameof(ConfigElderTreeLevelRecord.level), Math.Min(level, Records.Count));

    /// <summary>The experience spent to reach the level.</summary>
    public int GetTotalCostRequireByLevel(int level) =>
        Records.TakeWhile(row => row.level < level).Sum(row => row.expRequired);
}

public sealed class ConfigElderTreeLevelRecord
{
    public int level;
    public int expRequired;
}
