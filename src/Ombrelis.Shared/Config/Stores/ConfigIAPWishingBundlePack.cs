/*
 * Holds the packs of the wishing bundle's shop, each with its rewards as packed text and, after
 * InitItem, as a list.
 */
namespace Share.Configs;

/// <summary>The packs of the wishing bundle's shop.</summary>
public sealed class ConfigIAPWishingBundlePack : ProductPackTable<ConfigIAPWishingBundlePackRecord>;

public sealed class ConfigIAPWishingBundlePackRecord : IProductPackRecord
{
    public int id;
    public string productId = "";
    public string ico = "";
    public string item = "";
    public int vipExp;
    public int maxPerDay;
    public string price = "";

    /// <summary>
    /// Stays an empty list, not null, until InitItem sets it.
    /// </summary>
    public List<CustomItemReward> GetItemRewards { get; private set; } = [];

    public void InitItem() => GetItemRewards = PackedCell.Rewards(item);
}
