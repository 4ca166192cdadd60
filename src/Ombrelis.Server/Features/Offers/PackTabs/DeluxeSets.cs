namespace Ombrelis.Server.Features;

/// <summary>
/// The deluxe event's complete set: its price steps down as normal deluxe packs are bought, one step for every two, and
/// it is sold once an event.
/// </summary>
static class DeluxeSets
{
    const int PurchasesPerStep = 2;

    public static ConfigEventRecord? Event() => ConfigEvent.GetEvent(GameEventType.DeluxeShop);

    /// <summary>The set row whose product is the step the normal purchases have reached.</summary>
    public static ConfigIAPPackRecord? SetOnSale(ShopBeginnerPack record)
    {
        var sets = Sets();
        if (sets.Count == 0)
            return null;
        var normal = ConfigIAPPack
            .DELUXE_OFFERS.Values.Where(row => row.requirement != "COMPLETE")
            .Sum(row => record.GetBoughtCount(row.id));
        return sets[Math.Min(normal / PurchasesPerStep, sets.Count - 1)];
    }

    public static bool IsOnSale(Player player, ConfigIAPPackRecord row)
    {
        var record = player.Blocks.Shop.deluxeOffer;
        return SetOnSale(record)?.id == row.id && Sets().All(set => record.GetBoughtCount(set.id) == 0);
    }

    static List<ConfigIAPPackRecord> Sets() =>
        [.. ConfigIAPPack.DELUXE_OFFERS.Values.Where(row => row.requirement == "COMPLETE")];
}
