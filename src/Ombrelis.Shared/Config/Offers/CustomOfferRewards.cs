namespace Share.Configs;

/// <summary>What a custom offer gives, as both sides read it.</summary>
public static class CustomOfferRewards
{
    /// <summary>VIP points as such, currencies as currencies, the rest as items; an empty slot gives nothing.</summary>
    public static GiftPack Of(IEnumerable<CustomItemReward>? items)
    {
        GiftPack goods = new();
        foreach (var item in items ?? [])
            if (item.itemId == "vipExp")
                goods.IncVipExp(item.quantity);
            else if (!string.IsNullOrEmpty(item.itemId))
                goods.AddCustomReward(item);
        return goods;
    }
}
