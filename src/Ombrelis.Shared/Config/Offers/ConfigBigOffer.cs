/*
 * Looks up offers by catalogue id and turns a row into a gift pack. Indexing the table also calls
 * Init on its rows, which unpacks the item cells that ConvertToGiftPack relies on.
 */
namespace Share.Configs;

/// <summary>The big offer packs, by catalogue id.</summary>
public sealed class ConfigBigOffer : DVConfigDataTable<ConfigOfferRecord>
{
    protected override void RebuildIndex()
    {
        RebuildIndexByField<string>(nameof(ConfigOfferRecord.catalogId));
        foreach (var row in Rows)
            row.Init();
    }

    public ConfigOfferRecord? GetFromCatalogId(string catalogId) =>
        GetRecordByIndex(nameof(ConfigOfferRecord.catalogId), catalogId);
}

public sealed class ConfigOfferRecord : IItemListRecord
{
    public int id;
    public string catalogId = "";
    public string displayName = "";
    public string description = "";
    public int gemReward;
    public int gold;
    public int heroEssence;
    public int vipPoint;
    public string idOfItems = "";
    public string quantityOfItems = "";

    public string[] IdOfItems { get; private set; } = [];
    public int[] QuantityOfItems { get; private set; } = [];

    /// <summary>
    /// Parses both cells together, because an item id and its quantity belong together by position.
    /// Both arrays are empty until this runs.
    /// </summary>
    public void Init() => (IdOfItems, QuantityOfItems) = PackedCell.ItemArrays(idOfItems, quantityOfItems);

    /// <summary>
    /// Builds a new pack on each call, so the caller may add to it without altering the row.
    /// </summary>
    public GiftPack ConvertToGiftPack()
    {
        var pack = new GiftPack();
        pack.IncGem(gemReward);
        pack.IncGold(gold);
        pack.IncHeroEssence(heroEssence);
        pack.IncVipExp(vipPoint);
        foreach (var (itemId, quantity) in this.ListedItems())
            pack.AddItem(itemId, quantity);
        return pack;
    }
}
