/*
 * Finds VIP packs by level through an index, or by product id with a scan of the rows. Each load
 * rebuilds the index and then parses both reward cells of each row; until then the reward lists
 * are empty.
 */
namespace Share.Configs;

/// <summary>The store pack sold at each VIP level.</summary>
public sealed class ConfigVipPack : DVConfigDataTable<ConfigVipPackRecord>
{
    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigVipPackRecord.level));
        foreach (var row in Rows)
            row.Init();
    }

    public ConfigVipPackRecord? GetConfigRecordByLevel(int level) =>
        GetRecordByIndex(nameof(ConfigVipPackRecord.level), level);

    /// <summary>
    /// Nothing indexes productId, so this reads the whole table; no match gives an empty list,
    /// where the level lookup gives null.
    /// </summary>
    public List<ConfigVipPackRecord> GetConfigRecordByProductId(string productId) =>
        Records.FindAll(row => row.productId == productId);
}

public sealed class ConfigVipPackRecord
{
    public int level;
    public string productId = "";
    public string item = "";
    public string item2 = "";
    public int vipExp;
    public string price = "";

    public List<CustomItemReward> GetItemRewards { get; private set; } = [];

    public List<CustomItemReward> GetItemRewards2 { get; private set; } = [];

    public void Init()
    {
        GetItemRewards = PackedCell.Rewards(item);
        GetItemRewards2 = PackedCell.Rewards(item2);
    }
}
