namespace Ombrelis.Server.Features;

public static class FreshOffers
{
    /// <summary>
    /// A fresh offer of this pack: its gems and VIP points, its own item when it has one, and an empty slot for each
    /// further item the player picks.
    /// </summary>
    public static PFShopCustomOffer ToOffer(this ConfigCustomOfferRecord row)
    {
        List<CustomItemReward> items =
        [
            new() { itemId = "GE", quantity = row.gemReward },
            new() { itemId = "vipExp", quantity = row.vipPoint },
        ];
        if (!string.IsNullOrEmpty(row.itemId))
            items.Add(new() { itemId = row.itemId, quantity = row.quantity });
        while (items.Count - 2 < row.numItemReward)
            items.Add(new() { itemId = "" });
        return new()
        {
            pack = row.pack,
            numAvailable = row.limit,
            itemRewards = items,
            productId = row.productId,
        };
    }
}
