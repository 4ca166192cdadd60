/*
 * Parses each pack's itemReward text into a GiftPack as the table prepares the row, and finds
 * packs by id, product or alias.
 */
namespace Share.Configs;

/// <summary>The packs with a fixed reward that events sell.</summary>
public sealed class ConfigIAPEventActivePack : IdTable<ConfigIAPEventActivePackRecord>
{
    protected override void Prepare(ConfigIAPEventActivePackRecord row) => row.Init();

    public ConfigIAPEventActivePackRecord? GetConfigRecordByPack(int pack) => GetConfigById(pack);

    public ConfigIAPEventActivePackRecord? GetConfigRecordByProductId(string productId) =>
        Records.Find(row => row.productId == productId);

    public ConfigIAPEventActivePackRecord? GetConfigByAlias(string alias) => Records.Find(row => row.alias == alias);
}

public sealed class ConfigIAPEventActivePackRecord
{
    public int id;
    public string productId = "";
    public string alias = "";
    public string price = "";
    public string title = "";
    public string des = "";
    public string itemReward = "";

    public GiftPack ListReward { get; private set; } = new();

    /// <summary>
    /// An empty reward gives a fresh pack at each call; otherwise the record's own ListReward is
    /// handed out, so a caller that adds to it changes the reward for later readers.
    /// </summary>
    public GiftPack GetGiftPack() => ListReward.IsEmpty() ? new() : ListReward;

    public void Init() => ListReward = PackedCell.Pack(itemReward);
}
