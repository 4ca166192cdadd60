/*
 * Offers the items a player may put into the slots of a custom pack, grouped by slot. Both
 * GetListCustomItem overloads filter through Offered, which drops rows the player's stage has not
 * unlocked and leaves the grouping to SlotChoices. A flat list of all items is rebuilt along with
 * the index.
 */
namespace Share.Configs;

/// <summary>The items with which the player fills the slots of a custom pack.</summary>
public sealed class ConfigCustomItemBundle : DVConfigDataTable<ConfigCustomItemBundleRecord>
{
    public List<CustomItemReward> ListCustomItem { get; } = [];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigCustomItemBundleRecord.id));
        // The list object survives a reload, so without this the old items would remain beside the
        // new ones.
        ListCustomItem.Clear();
        foreach (var row in Rows)
            ListCustomItem.Add(new CustomItemReward { itemId = row.itemId, quantity = row.quantity });
    }

    public ConfigCustomItemBundleRecord? GetRecordByItemId(string itemId) => Records.Find(row => row.itemId == itemId);

    public List<ConfigCustomItemBundleRecord> GetRecordsBySlot(int slot) => Records.FindAll(row => row.slot == slot);

    /// <summary>
    /// Mixes the rows of all packs; the overload below narrows them to one.
    /// </summary>
    public Dictionary<int, List<CustomItemReward>> GetListCustomItem(int playerStage) => Offered(Records, playerStage);

    public Dictionary<int, List<CustomItemReward>> GetListCustomItem(int pack, int playerStage) =>
        Offered(Records.Where(row => row.pack == pack), playerStage);

    /// <summary>
    /// The unlock stage is inclusive: a row with unlockAt 30 is offered at stage 30 but not at 29.
    /// </summary>
    static Dictionary<int, List<CustomItemReward>> Offered(
        IEnumerable<ConfigCustomItemBundleRecord> rows,
        int playerStage
    ) =>
        SlotChoices.Group(
            rows.Where(row => row.unlockAt <= playerStage).Select(row => (row.slot, row.itemId, row.quantity))
        );
}

public sealed class ConfigCustomItemBundleRecord
{
    public int id;
    public string itemId = "";
    public int quantity;
    public int unlockAt;
    public int slot;
    public int pack;
}
