/*
 * Looks up the items needed for an engraving level, where the level is the row's id. Prepare has
 * the row turn its two JSON cells into lists, and GetItemRequire then picks one of them.
 */
namespace Ombrelis.Config;

public sealed class ConfigRelicRecord
{
    public int id;
    public string minor_sign = "";
    public string major_sign = "";

    public List<CustomItemReward>? MinorRequire { get; private set; }
    public List<CustomItemReward>? MajorRequire { get; private set; }

    internal void Parse()
    {
        MinorRequire = Json.Read<List<CustomItemReward>>(minor_sign);
        MajorRequire = Json.Read<List<CustomItemReward>>(major_sign);
    }
}

/// <summary>The items that each level of a minor or major engraving costs.</summary>
public sealed class ConfigRelic : IdTable<ConfigRelicRecord>
{
    /// <summary>
    /// A level without a row gives null. The list is the row's own, so a caller that changes it
    /// changes the cost for later lookups.
    /// </summary>
    public List<CustomItemReward>? GetItemRequire(int level, bool isMajor) =>
        isMajor ? GetConfigById(level)?.MajorRequire : GetConfigById(level)?.MinorRequire;

    protected override void Prepare(ConfigRelicRecord row) => row.Parse();
}
