/*
 * Turns a counter code such as "GO" or "exp" into an ItemDetail by way of one table. A row gives
 * the code, a function that finds the picture and the traits for each DetailSource; TryMake finds
 * the row, checks that the source knows it and builds the detail. The builders of ItemGrid ask
 * here first. On false, a single id or a map entry goes on to ItemIdRules, while a pack's counter
 * is logged as an error.
 */
using static Ombrelis.Features.Items.ItemGrid;

namespace Ombrelis.Features.Items;

/// <summary>Where a thing to show was listed. Each place knows slightly different kinds of things.</summary>
enum DetailSource
{
    /// <summary>
    /// One code or id asked for by itself, outside any list.
    /// </summary>
    Alone,
    /// <summary>
    /// The counters and item lists of a GiftPack.
    /// </summary>
    Pack,
    /// <summary>
    /// A dictionary from ids or codes to quantities; only here are counter codes matched without
    /// regard to case.
    /// </summary>
    Map,
}

/// <summary>How amounts of currencies and points are shown.</summary>
static class CounterDetails
{
    const string GloriousPoint = "GLORIUS_POINT";
    /// <summary>
    /// QuestPoint and Star must stay above the table: static fields are initialised in textual
    /// order, and rows built earlier would hold null in place of the function.
    /// </summary>
    static readonly Func<SpriteResource, Sprite?> QuestPoint = MenuIcon("img_quest_point_frame");
    static readonly Func<SpriteResource, Sprite?> Star = Named("icon_star_frame");

    /// <summary>
    /// The last three columns are the traits for Alone, Pack and Map. A null means that the code is
    /// unknown there: "arenacoin" is a counter in a pack but not in a map. Codes must differ by
    /// more than case, since a map lookup takes the first match.
    /// </summary>
    static readonly Counter[] counters =
    [
        new("GO", Currency(CurrencyType.GOLD), Traits.Both, Traits.Both, Traits.Both),
        new("GE", Currency(CurrencyType.GEM), Traits.Both, Traits.Both, Traits.Both),
        new("HX", Currency(CurrencyType.HERO_EXP), Traits.Both, Traits.Bonus, Traits.Bonus),
        new("HE", Currency(CurrencyType.HERO_ESSENCE), Traits.Both, Traits.Both, Traits.Bonus),
        new("HC", Currency(CurrencyType.HERO_COIN), Traits.Both, Traits.Both, Traits.Both),
        new("GC", Currency(CurrencyType.GLADIATOR_COIN), Traits.Both, Traits.Both, Traits.Both),
        new("CC", Currency(CurrencyType.CHALLENGER_COIN), Traits.Both, Traits.Both, Traits.Both),
        new("GP", Currency(CurrencyType.CLAN_COIN), Traits.Both, Traits.Both, Traits.Both),
        new("BE", Currency(CurrencyType.BLESSING_ESSENCE), Traits.Flies, Traits.Both, Traits.Both),
        new("arenacoin", Currency(CurrencyType.ARENA_COIN), null, Traits.Flies, null),
        new("exp", Reward(ItemRewardType.PLAYER_EXP), Traits.Flies, Traits.Flies, Traits.Both),
        new("vipExp", MenuIcon("item_vip_point_frame"), Traits.Flies, Traits.Flies, Traits.Flies),
        new("DAILY_AP", QuestPoint, Traits.Flies, Traits.Flies, Traits.Both),
        new("WEEKLY_AP", QuestPoint, Traits.Flies, Traits.Flies, Traits.Flies),
        new("BOOTCAMP_AP", QuestPoint, Traits.Flies, Traits.Flies, Traits.Both),
        new("HEROIC_POINT", Named("img_heroic_frame"), Traits.Flies, Traits.Flies, Traits.Both),
        new(GloriousPoint, Named("img_glorious_frame"), Traits.Flies, Traits.Flies, Traits.Both),
        new("CRUSADE_POINT", Named("img_crusade_frame"), Traits.Flies, Traits.Flies, Traits.Both),
        new("LOSTSIGILS_MISSION_POINT", Star, Traits.Flies, Traits.Flies, Traits.Both),
        new("colosseumBattlePass", Star, null, Traits.Flies, null),
    ];

    [Flags]
    enum Traits
    {
        /// <summary>May wear the bonus badge.</summary>
        Bonus = 1,
        /// <summary>
        /// Becomes isFlyingCurrency of the detail.
        /// </summary>
        Flies = 2,
        Both = Bonus | Flies,
    }

    /// <returns>False when the code is no counter there. One that the player cannot earn has no detail.</returns>
    public static bool TryMake(string code, int amount, bool isBonus, DetailSource source, out ItemDetail? detail)
    {
        detail = null;
        var comparison = source == DetailSource.Map ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        var counter = Array.Find(counters, counter => counter.Code.Equals(code, comparison));
        // Catches both a code without a row and a row whose traits are null for this source.
        if (counter?.In(source) is not { } traits)
            return false;
        // True with a null detail makes the callers leave the points out quietly; false would send
        // the code on to the item rules or to the error log. A detail asked for alone is made even
        // without the pass.
        if (counter.Code == GloriousPoint && source != DetailSource.Alone && !HasGloriousPass)
            return true;

        // The detail takes the table's spelling of the code, so a map key "go" comes out as "GO".
        // The bonus badge needs both the caller's flag and the trait.
        detail = new(
            counter.Picture(SpriteResource.Instance),
            amount,
            traits.HasFlag(Traits.Flies),
            spriteType: null,
            counter.Code,
            itemID: "",
            isBonus: isBonus && traits.HasFlag(Traits.Bonus)
        );
        return true;
    }

    /// <summary>
    /// False as well when no player is loaded.
    /// </summary>
    static bool HasGloriousPass => ServerAPINetwork.GetPlayerMe()?.Data.HasGloriusPass() == true;

    static Func<SpriteResource, Sprite?> Currency(CurrencyType currency) =>
        sprites => sprites.GetIconCurrency(currency);

    static Func<SpriteResource, Sprite?> Reward(ItemRewardType reward) => sprites => sprites.GetItemReward(reward, "");

    /// <summary>A picture of the menu's atlas.</summary>
    static Func<SpriteResource, Sprite?> MenuIcon(string name) => sprites => sprites.GetIconCommon(name);

    /// <summary>A picture found by its lower-cased name among all the packed ones.</summary>
    static Func<SpriteResource, Sprite?> Named(string name) => sprites => sprites.GetSprite(name);

    sealed record Counter(
        string Code,
        Func<SpriteResource, Sprite?> Picture,
        Traits? Alone,
        Traits? InPack,
        Traits? InMap
    )
    {
        public Traits? In(DetailSource source) =>
            source switch
            {
                DetailSource.Alone => Alone,
                DetailSource.Pack => InPack,
                _ => InMap,
            };
    }
}
