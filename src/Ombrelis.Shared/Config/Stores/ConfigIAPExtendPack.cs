/*
 * Holds the packs of the limited offer, and turns the item text of each into a reward list when
 * its InitItem is called.
 */
namespace Share.Configs;

/// <summary>The packs of the limited offer.</summary>
public sealed class ConfigIAPExtendPack : ProductPackTable<ConfigIAPExtendPackRecord>;

public sealed class ConfigIAPExtendPackRecord : IProductPackRecord
{
    public int id;
    public string productId = "";
    public string ico = "";
    public string item = "";
    public int vipExp;
    public int maxBuy;
    public string price = "";
    public int chapterUnlock;
    public int vipUnlock;

    public List<CustomItemReward> GetItemRewards { get; private set; } = [];

    /// <summary>
    /// Replaces the list, so that a repeated call leaves one set of rewards.
    /// </summary>
    public void InitItem() => GetItemRewards = PackedCell.Rewards(item);
}
