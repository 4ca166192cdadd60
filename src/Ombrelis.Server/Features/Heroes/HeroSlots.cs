/*
 * Sells hero slots five at a time up to 1000, taking the price from the count held before the
 * purchase.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>More room for heroes, bought with gems at a price that grows with every five slots.</summary>
[Handlers]
static class HeroSlots
{
    public const int MostSlots = 1000;
    public const int SlotsPerPurchase = 5;
    const int FreeSlots = 50;
    const int DefaultPrice = 25;

    static BuyHeroSlotResponse Buy(Player player, BuyHeroSlotRequest request)
    {
        var slots = player.Blocks.Shop.shopHeroSlot;
        Refuse.If(slots.currentHeroSlot >= MostSlots, PARAM_INVALID);
        player.Wallet.Spend(GEM, PriceOf(slots.currentHeroSlot));
        // Capped, so a purchase from 998 adds only 2 slots.
        slots.currentHeroSlot = Math.Min(slots.currentHeroSlot + SlotsPerPurchase, MostSlots);
        return new(request);
    }

    public static int PriceOf(int currentSlots)
    {
        var price = ConfigTables.ConfigSingleValue.GetIntValue(
            ConfigSingleValueName.COST_EXPAND_HERO_SLOT,
            DefaultPrice
        );
        var bought = currentSlots - FreeSlots;
        // With the default price of 25, the next purchase costs 25 at up to 54 slots, 50 at 55 and
        // 75 at 60.
        return bought >= SlotsPerPurchase ? price + price * (bought / SlotsPerPurchase) : price;
    }
}
