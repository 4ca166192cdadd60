/*
 * Tells whether a player can afford a summon, and joins two gift packs into one. Each check
 * switches on the summon type, then compares a currency balance with a configured price or asks
 * Holds whether the inventory has enough scrolls. The checks only answer yes or no; deducting the
 * cost is left to the caller. The pack merge is independent of them.
 */
namespace Ombrelis.Core;

public static partial class GameUtils
{
    const int PackSize = 10;
    const int DiscountedPackSize = 8;

    /// <summary>
    /// SUMMON_DESIRE shares the single gem price with GEM, but its pack of ten has a price of its
    /// own. A type without an arm passes, so a new type that costs something needs one here.
    /// </summary>
    public static bool IsValidResourceSummonHero(SummonHeroType type, PFCurrency currency, PFInventory inventory) =>
        type switch
        {
            SummonHeroType.GEM or SummonHeroType.SUMMON_DESIRE => currency.Gem
                >= ConfigSummonHero.GetPriceSummonByGem(),
            SummonHeroType.GEM_PACK10 => currency.Gem >= ConfigSummonHero.GetPriceSummonPack10ByGem(),
            SummonHeroType.SUMMON_DESIRE_PACK_10 => currency.Gem >= ConfigSummonHero.GetPriceSummonPack10ByGemDesire(),
            SummonHeroType.FRIEND_POINT => currency.FriendPoint >= ConfigSummonHero.GetPriceSummonByFriendPoint(),
            SummonHeroType.FRIEND_POINT_PACK10 => currency.FriendPoint
                >= ConfigSummonHero.GetPriceSummonPack10ByFriendPoint(),
            SummonHeroType.HERO_SCROLL => Holds(inventory, ItemRewardType.HERO_SCROLL_COMMON, 1),
            SummonHeroType.HERO_SCROLL_PACK10 => Holds(inventory, ItemRewardType.HERO_SCROLL_COMMON, PackSize),
            SummonHeroType.HERO_SPECIAL_SCROLL => Holds(inventory, ItemRewardType.HERO_SCROLL_SPECIAL, 1),
            SummonHeroType.HERO_SPECIAL_SCROLL_PACK10 => Holds(inventory, ItemRewardType.HERO_SCROLL_SPECIAL, PackSize),
            _ => true,
        };

    public static bool IsValidResourceGrandSummonHero(
        GrandSummonType type,
        PFCurrency currency,
        PFInventory inventory
    ) =>
        type switch
        {
            GrandSummonType.GEM => currency.Gem >= ConfigGrandSummon.PriceSummonByGem,
            GrandSummonType.GEM_PACK10 => currency.Gem >= ConfigGrandSummon.PriceSummonPack10ByGem,
            GrandSummonType.GRAND_SCROLL => Holds(inventory, ItemRewardType.GRAND_SCROLL, 1),
            GrandSummonType.GRAND_SCROLL_PACK10 => Holds(inventory, ItemRewardType.GRAND_SCROLL, PackSize),
            _ => true,
        };

    /// <summary>
    /// Unlike the other two checks, a type without an arm is refused. The discount touches only the
    /// pack: with 8 scrolls it passes when hasDiscount is true and fails otherwise, while a single
    /// summon needs 1 either way.
    /// </summary>
    public static bool IsValidResourceAwakenSummon(AwakenSummonType type, PFInventory inventory, bool hasDiscount) =>
        type switch
        {
            AwakenSummonType.AWAKEN_SCROLL => Holds(inventory, ItemRewardType.AWAKEN_SCROLL, 1),
            AwakenSummonType.AWAKEN_SCROLL_PACK10 => Holds(
                inventory,
                ItemRewardType.AWAKEN_SCROLL,
                hasDiscount ? DiscountedPackSize : PackSize
            ),
            _ => false,
        };

    /// <summary>A new pack with the counters, stacks and whole items of both.</summary>
    public static GiftPack MergeGiftPack(GiftPack pack1, GiftPack pack2)
    {
        GiftPack[] packs = [pack1, pack2];
        var stacks = packs.SelectMany(pack => pack.Stacks()).GroupBy(stack => stack.ItemId).ToList();
        // Items and ItemQuantities are matched by index, so both come from the same grouped list.
        // Three of A merged with two of A and one of B gives [A, B] and [5, 1].
        var merged = new GiftPack
        {
            PrimitiveInts = [],
            Items = stacks.ConvertAll(same => same.Key),
            ItemQuantities = stacks.ConvertAll(same => same.Sum(stack => stack.Quantity)),
            ItemInstances = [.. packs.SelectMany(pack => pack.ItemInstances ?? [])],
        };
        // A name found in both packs comes round twice, so amounts go through IncPrimitiveInt,
        // starting from the empty PrimitiveInts above.
        foreach (var (name, amount) in packs.SelectMany(pack => pack.PrimitiveInts ?? []))
            merged.IncPrimitiveInt(name, amount);
        return merged;
    }

    /// <summary>
    /// The enum member's name is the item id, so renaming a member changes the lookup. Only the
    /// first match counts, and with none the comparison with null is false.
    /// </summary>
    static bool Holds(PFInventory inventory, ItemRewardType item, int count) =>
        inventory.FindFromItemId($"{item}").FirstOrDefault()?.RemainingUses >= count;
}
