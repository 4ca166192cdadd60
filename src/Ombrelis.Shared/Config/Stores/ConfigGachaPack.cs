/*
 * Holds the gacha shop's products, whose rewards stay packed in the item text until InitItem
 * parses them.
 */
namespace Share.Configs;

/// <summary>The products of the gacha shop.</summary>
public sealed class ConfigGachaPack : ProductPackTable<ConfigGachaPackRecord>;

public sealed class ConfigGachaPackRecord : IProductPackRecord
{
    public int id;
    public string productId = "";
    public string item = "";
    public int vipExp;
    public int maxPerDay;
    public string price = "";

    /// <summary>
    /// Empty until InitItem has run.
    /// </summary>
    public List<CustomItemReward> GetItemRewards { get; private set; } = [];

    public void InitItem() => GetItemRewards = PackedCell.Rewards(item);
}
