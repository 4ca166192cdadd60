/*
 * Maps currencies, stores, game events and fixed item ids to picture names, each kind by its own
 * switch. The currency overload is the base: stores and most fixed ids resolve to a currency and
 * take its names, while events resolve to a reward type instead. Nothing is loaded here; the
 * caller picks the framed or bare name and looks the sprite up.
 */
namespace Ombrelis.Assets;

/// <summary>The names of an item's picture with and without its frame.</summary>
public readonly record struct ItemPicture(string Framed, string Bare)
{
    /// <summary>
    /// Holds the naming rule that a framed picture is the bare name plus _frame: img_gold_ingot
    /// gives img_gold_ingot_frame and img_gold_ingot.
    /// </summary>
    public static ItemPicture Pair(string bare) => new($"{bare}_frame", bare);

    /// <summary>
    /// For a picture with one form, so that Name gives it whatever noFrame says.
    /// </summary>
    public static ItemPicture Single(string name) => new(name, name);

    public string Name(bool noFrame) => noFrame ? Bare : Framed;
}

/// <summary>Which picture stands for which kind of item. Null means that the kind has none of its own.</summary>
public static partial class ItemPictures
{
    /// <summary>
    /// Ids match by exact case, so GO finds gold and go finds nothing. The framed name alone comes
    /// back.
    /// </summary>
    public static string? OfFixedId(string itemId) =>
        itemId switch
        {
            "GO" => Of(CurrencyType.GOLD)?.Framed,
            "GE" => Of(CurrencyType.GEM)?.Framed,
            "HX" => Of(CurrencyType.HERO_EXP)?.Framed,
            "HE" => Of(CurrencyType.HERO_ESSENCE)?.Framed,
            "HC" => Of(CurrencyType.HERO_COIN)?.Framed,
            "GC" => Of(CurrencyType.GLADIATOR_COIN)?.Framed,
            "CC" => Of(CurrencyType.CHALLENGER_COIN)?.Framed,
            "BE" => Of(CurrencyType.BLESSING_ESSENCE)?.Framed,
            "GP" => Of(CurrencyType.CLAN_COIN)?.Framed,
            "arenacoin" => Of(CurrencyType.ARENA_COIN)?.Framed,
            "exp" => "img_exp_frame",
            "DAILY_AP" or "WEEKLY_AP" or "BOOTCAMP_AP" => "img_quest_point_frame",
            "vipExp" => "item_vip_point_frame",
            _ => null,
        };

    /// <summary>
    /// Gold, gems and the hero currencies are written out because their two names differ by more
    /// than the _frame suffix that Pair adds.
    /// </summary>
    public static ItemPicture? Of(CurrencyType type) =>
        type switch
        {
            CurrencyType.GOLD => new("img_gold_reward", "icon_gold"),
            CurrencyType.GEM => new("img_gem_reward", "icon_gem"),
            CurrencyType.HERO_EXP => new("img_hero_exp_frame", "ico_hero_exp"),
            CurrencyType.HERO_ESSENCE => new("img_hero_essence_frame", "ico_hero_essence"),
            CurrencyType.HERO_COIN => new("img_hero_coin_frame", "ico_hero_coin"),
            CurrencyType.GLADIATOR_COIN => ItemPicture.Pair("img_gladiator_coin"),
            CurrencyType.CHALLENGER_COIN => ItemPicture.Pair("img_challenger_coin"),
            CurrencyType.BLESSING_ESSENCE => ItemPicture.Pair("img_blessing_essence"),
            CurrencyType.CLAN_COIN => ItemPicture.Pair("img_clan_coin"),
            CurrencyType.FRIEND_POINT => ItemPicture.Single("icon_heart"),
            CurrencyType.ARENA_COIN => ItemPicture.Pair("img_arena_coin"),
            _ => null,
        };

    /// <summary>
    /// A store borrows the picture of a currency; one without an arm gives null.
    /// </summary>
    public static ItemPicture? Of(StoreType store) =>
        store switch
        {
            StoreType.BARRACK => Of(CurrencyType.HERO_COIN),
            StoreType.TOURNAMENT => Of(CurrencyType.GLADIATOR_COIN),
            StoreType.CHALLENGER => Of(CurrencyType.CHALLENGER_COIN),
            StoreType.CLAN => Of(CurrencyType.CLAN_COIN),
            StoreType.ARENA => Of(CurrencyType.ARENA_COIN),
            _ => null,
        };

    /// <summary>
    /// Going through the reward type keeps an event's picture in step with that reward's.
    /// </summary>
    public static ItemPicture? Of(GameEventType eventType) =>
        eventType switch
        {
            GameEventType.Treasure_Hunter => Of(ItemRewardType.DUNGEON_TREASURE),
            GameEventType.Halloween => Of(ItemRewardType.PUMPKIN),
            GameEventType.Lunar => Of(ItemRewardType.GOLD_INGOT),
            GameEventType.Christmas => Of(ItemRewardType.ITEM_CANDY),
            _ => null,
        };
}
