/*
 * Gives the amounts of the player's consumables and the events that report a change in them. Each
 * amount is looked up on demand by item id through CountOf or UsesOf, so no count is cached here.
 * Packages are counted by instance instead, and the relic items subtract what is queued.
 * ListenersOf is the other half: it maps the same item ids to their events, so a new item needs an
 * entry in both places.
 */
using static global::ItemRewardType;

namespace Ombrelis.Model;

public sealed partial class MyInventory
{
    /// <summary>Already spent by engravings that the server has not confirmed yet.</summary>
    public int NumItemRelicCoreOnQueue,
        NumItemRelicShardOnQueue;

    /// <summary>Carries the stack's new size.</summary>
    public event Action<int>? OnChangedScrollAmount,
        OnChangedSpecialScrollAmount,
        OnChangedArenaTicketAmount,
        OnChangedTournamentTicketAmount,
        OnChangedColosseumTicketAmount,
        OnChangedElixirAmount,
        OnChangedGrandScrollAmount,
        OnChangedAwakenScrollAmount,
        OnChangedResetScrollAmount,
        OnChangedResetElderTreeAmount,
        OnChangedSkinPackageAmount,
        OnChangedItemCakeAmount,
        OnChangedItemGachaAmount,
        OnChangedItemGachaPieceAmount,
        OnChangedItemRelicCore,
        OnChangedItemRelicShard,
        OnChangedItemMagicHall,
        OnChangedItemMagicTicket,
        OnChangedItemBaitAmount,
        OnChangedItemSecretSavourAmount,
        OnChangedItemSavourAmount,
        OnChangedItemHolyDropletAmount,
        OnChangedItemTwistedEssenceAmount,
        OnChangedItemGloriaAmount,
        OnChangedItemCollectGemAmount,
        OnChangedItemWishingBundleAmount,
        OnChangedItemObsidianOreAmount,
        OnChangedItemCardRuneLegendAmount,
        OnChangedItemCardRuneImmotalAmount,
        OnChangedItemScrollFrostyAmount,
        OnChangedItemGoldIngot;

    /// <summary>
    /// The enum member's name is itself the item id. Renaming a member in ItemRewardType changes
    /// the id looked up here and matched in ListenersOf, and the count drops to 0 without an error.
    /// </summary>
    public int NumCommonScroll => CountOf(nameof(HERO_SCROLL_COMMON));
    public int NumSpecialScroll => CountOf(nameof(HERO_SCROLL_SPECIAL));
    public int NumArenaTicket => CountOf(nameof(ARENA_TICKET));
    public int NumTournamentTicket => CountOf(nameof(TOURNAMENT_TICKET));
    public int NumColosseumTicket => CountOf(nameof(COLOSSEUM_TICKET));
    /// <summary>
    /// As with the other counts, 0 can mean either no stack or a stack with no uses left; UsesOf
    /// tells the two apart.
    /// </summary>
    public int NumElixir => CountOf(nameof(ELIXIR));
    public int NumGrandScroll => CountOf(nameof(GRAND_SCROLL));
    public int NumAwakenScroll => CountOf(nameof(AWAKEN_SCROLL));
    public int NumResetScroll => CountOf(nameof(RESET_SCROLL));
    public int NumResetElderTree => CountOf(nameof(RESET_ELDER_TREE));
    public int NumItemBait => CountOf(nameof(ITEM_BAIT));
    public int NumItemSavour => CountOf(nameof(ITEM_SAVOUR));
    public int NumItemSecretSavour => CountOf(nameof(ITEM_SECRET_SAVOUR));
    public int NumItemTwistedEssence => CountOf(nameof(TWISTED_ESSENCE));
    public int NumItemHolyDroplet => CountOf(nameof(HOLY_DROPLET));
    public int NumItemGoldIngot => CountOf(nameof(GOLD_INGOT));
    public int NumItemCake => CountOf(nameof(ITEM_CAKE));
    public int NumItemGloria => CountOf(nameof(ITEM_GLORIA));
    public int NumItemGacha => CountOf(nameof(ITEM_GACHA));
    public int NumItemGachaPiece => CountOf(nameof(ITEM_GACHA_PIECE));
    /// <summary>
    /// The rune id goes with the gem names: this count and OnChangedItemCollectGemAmount both
    /// belong to ITEM_COLLECT_RUNE.
    /// </summary>
    public int NumItemCollectGem => CountOf(nameof(ITEM_COLLECT_RUNE));
    public int NumItemWishingbundle => CountOf(nameof(ITEM_WISHINGBUNDLE));
    public int NumItemMagicHall => CountOf(nameof(ITEM_MAGIC_HALL));
    public int NumItemMagicTicket => CountOf(nameof(ITEM_MAGIC_TICKET));
    public int NumItemObsidianOre => CountOf(nameof(OBSIDIAN_ORE));
    public int NumItemCardRuneLegend => CountOf(nameof(ITEM_CARD_RUNE_LEGEND));
    /// <summary>
    /// The property and its event are spelled Immotal, while the item id has IMMORTAL. Only the id
    /// takes part in the lookup.
    /// </summary>
    public int NumItemCardRuneImmotal => CountOf(nameof(ITEM_CARD_RUNE_IMMORTAL));
    /// <summary>
    /// MyPFData.HasClaimAblePackOrItemFrosty reads this to decide whether an unfinished map can
    /// still be played.
    /// </summary>
    public int NumScrollFrosty => CountOf(nameof(ITEM_SCROLL_FROSTY));
    /// <summary>
    /// Subtraction binds tighter than ??, so the queue is taken off first: 10 shards with 3 queued
    /// give 7. Without a stack the subtraction yields null and the result is 0, not a negative
    /// number.
    /// </summary>
    public int NumItemRelicShard => UsesOf(nameof(ITEM_RELIC_SHARD)) - NumItemRelicShardOnQueue ?? 0;
    /// <summary>
    /// Worked out like the shards, with its own queue. The queue fields are public and must be
    /// lowered once the server's new stack size includes the spending, or it is subtracted twice.
    /// </summary>
    public int NumItemRelicCore => UsesOf(nameof(ITEM_RELIC_CORE)) - NumItemRelicCoreOnQueue ?? 0;

    // Packages do not stack.
    public int NumSkinPackage => FindFromItemId(PFConstants.ITEM_SKIN_PACKAGE).Count();
    /// <summary>
    /// Counts instances, so remaining uses play no part. ListenersOf has no entry for this item, so
    /// no event here reports a change in it.
    /// </summary>
    public int NumRedeemPackage => FindFromItemId(PFConstants.ITEM_REDEEM_PACKAGE).Count();

    /// <summary>
    /// Works only for enum members named exactly like their item id; any other name finds no stack
    /// and gives 0.
    /// </summary>
    public int NumItemConsumableType(ItemConsumableType itemConsumable) => CountOf(itemConsumable.ToString());

    /// <summary>The size of the item's first stack.</summary>
    public int CountOf(string itemId) => UsesOf(itemId) ?? 0;

    /// <summary>Null where <see cref="CountOf"/> has no stack to count.</summary>
    public int? UsesOf(string itemId) => FindFirst(itemId)?.RemainingUses;

    /// <summary>
    /// Null stands for an id without an event as well as an event without subscribers, so a caller
    /// has to test before invoking. The delegate is passed the new stack size, and for relic items
    /// that is a different figure from the count above whenever something is queued. The case
    /// labels must be compile-time constants, which nameof provides.
    /// </summary>
    Action<int>? ListenersOf(string itemId) =>
        itemId switch
        {
            nameof(HERO_SCROLL_COMMON) => OnChangedScrollAmount,
            nameof(HERO_SCROLL_SPECIAL) => OnChangedSpecialScrollAmount,
            nameof(ARENA_TICKET) => OnChangedArenaTicketAmount,
            nameof(TOURNAMENT_TICKET) => OnChangedTournamentTicketAmount,
            nameof(COLOSSEUM_TICKET) => OnChangedColosseumTicketAmount,
            nameof(ELIXIR) => OnChangedElixirAmount,
            nameof(GRAND_SCROLL) => OnChangedGrandScrollAmount,
            nameof(AWAKEN_SCROLL) => OnChangedAwakenScrollAmount,
            nameof(RESET_SCROLL) => OnChangedResetScrollAmount,
            nameof(RESET_ELDER_TREE) => OnChangedResetElderTreeAmount,
            nameof(ITEM_BAIT) => OnChangedItemBaitAmount,
            nameof(ITEM_SAVOUR) => OnChangedItemSavourAmount,
            nameof(ITEM_SECRET_SAVOUR) => OnChangedItemSecretSavourAmount,
            nameof(TWISTED_ESSENCE) => OnChangedItemTwistedEssenceAmount,
            nameof(HOLY_DROPLET) => OnChangedItemHolyDropletAmount,
            nameof(GOLD_INGOT) => OnChangedItemGoldIngot,
            nameof(ITEM_CAKE) => OnChangedItemCakeAmount,
            nameof(ITEM_GLORIA) => OnChangedItemGloriaAmount,
            nameof(ITEM_GACHA) => OnChangedItemGachaAmount,
            nameof(ITEM_GACHA_PIECE) => OnChangedItemGachaPieceAmount,
            nameof(ITEM_COLLECT_RUNE) => OnChangedItemCollectGemAmount,
            nameof(ITEM_WISHINGBUNDLE) => OnChangedItemWishingBundleAmount,
            nameof(ITEM_MAGIC_HALL) => OnChangedItemMagicHall,
            nameof(ITEM_MAGIC_TICKET) => OnChangedItemMagicTicket,
            nameof(OBSIDIAN_ORE) => OnChangedItemObsidianOreAmount,
            nameof(ITEM_CARD_RUNE_LEGEND) => OnChangedItemCardRuneLegendAmount,
            nameof(ITEM_CARD_RUNE_IMMORTAL) => OnChangedItemCardRuneImmotalAmount,
            nameof(ITEM_SCROLL_FROSTY) => OnChangedItemScrollFrostyAmount,
            nameof(ITEM_RELIC_SHARD) => OnChangedItemRelicShard,
            nameof(ITEM_RELIC_CORE) => OnChangedItemRelicCore,
            PFConstants.ITEM_SKIN_PACKAGE => OnChangedSkinPackageAmount,
            _ => null,
        };
}
