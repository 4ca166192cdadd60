/*
 * Turns catalog containers, and inventory items that refer to them, into gift packs. An instance
 * gives the pack its identity and dates first; the catalog entry then adds the description,
 * currencies, items and custom values to that same pack. Missing data shortens the result instead
 * of failing: without a catalog entry or a container, the pack is returned with what it has so
 * far.
 */
namespace Share.Utils;

public static partial class GameShareUtils
{
    const int DefaultGiftLifeDays = 7;

    /// <summary>
    /// An item id absent from the catalog passes on as null, giving a pack without contents; the
    /// instance itself must not be null here, unlike in the overload below.
    /// </summary>
    public static GiftPack ConvertItemInstanceToGiftPack(
        ItemInstance instance,
        IReadOnlyDictionary<string, CatalogItem> catalog
    ) => ConvertItemInstanceToGiftPack(instance, catalog.GetValueOrDefault(instance.ItemId));

    /// <summary>A mail or gift box in the inventory, as the pack that opening it gives.</summary>
    public static GiftPack ConvertItemInstanceToGiftPack(ItemInstance? instance, CatalogItem? catalogItem)
    {
        var pack = new GiftPack();
        if (instance is not null)
        {
            pack.Id = instance.ItemInstanceId;
            pack.Name = instance.DisplayName;
            pack.PurchaseDate = instance.PurchaseDate ?? UtcTime.Now;
            // The default life counts from the moment of conversion, not from the purchase date.
            pack.Expiration = instance.Expiration ?? UtcTime.Now.AddDays(DefaultGiftLifeDays);
        }
        return ConvertCatalogContainerToGiftPack(catalogItem, pack);
    }

    /// <summary>
    /// Fills and returns the pack passed in, adding to what it already holds; a new one is made
    /// only for null.
    /// </summary>
    public static GiftPack ConvertCatalogContainerToGiftPack(CatalogItem? catalogItem, GiftPack? pack = null)
    {
        pack ??= new();
        if (catalogItem is null)
            return pack;
        pack.Description = catalogItem.Description;
        if (catalogItem.Container is not { } container)
            return pack;

        // Saturating keeps an amount above 2,147,483,647 at that value instead of wrapping to a
        // negative one.
        foreach (var (currency, amount) in container.VirtualCurrencyContents ?? [])
            pack.IncPrimitiveInt(currency, int.CreateSaturating(amount));
        foreach (var (itemId, count) in GroupListItemId(container.ItemContents ?? []))
            pack.AddItem(itemId, count);
        foreach (var (key, value) in PackedCell.FromJson<Dictionary<string, string>>(catalogItem.CustomData))
            AddCustomData(pack, key, value);
        return pack;
    }

    public static ItemInstance CopyItemInstance(ItemInstance instance) => instance.DeepCopy();

    /// <summary>
    /// Event points are tested first, so they win over the fixed keys. The four names in the last
    /// test are skipped silently; any other key adds nothing but a warning, so a new kind of reward
    /// needs a branch here.
    /// </summary>
    static void AddCustomData(GiftPack pack, string key, string value)
    {
        if (IsEventPoint(key))
            pack.IncPrimitiveInt(key, PackedCell.Int(value));
        else if (key == "exp")
            pack.IncAccountExp(PackedCell.Int(value));
        else if (key == "vipExp")
            pack.IncVipExp(PackedCell.Int(value));
        else if (key is not ("expiredAt" or "quantity" or "activeAt" or "code"))
            Debugger.WriteWarning("Claim Catalog GiftBox: not implement custom data {0}", key);
    }
}
