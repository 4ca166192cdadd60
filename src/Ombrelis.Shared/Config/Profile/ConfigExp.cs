/*
 * Finds experience rows by exact level through an index; a level above the last row is not capped
 * to it.
 */
namespace Ombrelis.Config;

public sealed class ConfigExpRecord
{
    public int level;
    public int expAccumulated;
    public int expNeededToLevelUp;
}

/// <summary>An experience curve by level.</summary>
public sealed class ConfigExp : DVConfigDataTable<ConfigExpRecord>
{
    public ConfigExpRecord? GetConfigByLevel(int level) => GetRecordByIndex("level", level);

    protected override void RebuildIndex() => RebuildIndexByField<int>("level");
}
