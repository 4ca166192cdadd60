using Ombrelis.Features.HeroScreens;
using static global::ItemRewardType;

namespace Ombrelis.Core;

public static partial class GameUtils
{
    public static string GetNameItemReward(ItemRewardType type, string? itemId = null) =>
        Localization.Get(
            type switch
            {
                GEAR when IsGear(itemId) => $"Gear/{itemId!.ToUpperInvariant()}_NAME",
                HERO when HeroOf(itemId) is { } hero => $"ChessName/UI_HERO_{hero.prefab.ToUpperInvariant()}",
                _ => $"UI_{type}",
            }
        );

    public static string GetTypeItemReward(ItemRewardType type) =>
        Localization.Get(
            type switch
            {
                HERO_ESSENCE => "UI_TOKEN",
                RARE_SHARD or EPIC_SHARD or LEGENDARY_SHARD => "UI_SHARD",
                GEAR => "UI_GEAR",
                HERO => "UI_HERO",
                >= ZEUS_AEGIS and <= ZEUS_CHALICE => "UI_ARTIFACT",
                HERO_SHARD => "UI_HERO_SHARD",
                _ => IsUsedUp(type) ? "UI_CONSUMABLE" : "UI_EXPERIENCE",
            }
        );

    public static string GetDescriptionItemReward(ItemRewardType type, string? itemId = null)
    {
        var id = string.IsNullOrEmpty(itemId) ? $"{type}" : itemId;
        var upper = id.ToUpperInvariant();
        return type switch
        {
            GEAR when IsGear(id) => Localization.Get($"Gear/{upper}_DESC"),
            GRAND_SCROLL or DUNGEON_TREASURE or ITEM_CANDY or (>= ZEUS_AEGIS_FRAGMENT and <= ZEUS_CHALICE_FRAGMENT) =>
                Localization.Get($"UI_{upper}_DESC"),
            HERO when HeroOf(id) is { } hero => Localization.Format(
                $"ChessName/UI_HERO_{hero.name.ToUpperInvariant()}"
            ),
            HERO_SHARD when HeroOf(id) is { } hero => Localization.Format(
                "HERO_SHARD_DESC",
                GameFormula.GetConvertShardByItemRarity(hero.GetHeroRarity)
            ),
            _ => OwnDescription(id.StartsWith("heroSkin_", StringComparison.Ordinal) ? upper : id)
                ?? Localization.Get($"UI_{type}_DESC"),
        };
    }

    public static bool IsItemIdChoiceChest(string itemId) =>
        itemId.Contains("ChoiceChest") || itemId.Contains("CHOICE_CHEST") || itemId.Contains("choice_chest");

    /// <summary>The enumeration that names the id. One that both name is a consumable.</summary>
    public static Type? DetermineItemType(string itemId) =>
        Enum.IsDefined(typeof(ItemConsumableType), itemId) ? typeof(ItemConsumableType)
        : Enum.IsDefined(typeof(ItemRewardType), itemId) ? typeof(ItemRewardType)
        : IsItemIdChoiceChest(itemId) ? typeof(ItemConsumableType)
        : null;

    public static ItemRewardType GetItemRewardTypeById(string itemId) =>
        itemId switch
        {
            _ when itemId.Contains("Gear_") => GEAR,
            "EnhanceTokenCommon" => ENHANCE_TOKEN,
            "EnhanceTokenEpic" => ENHANCE_TOKEN_EPIC,
            "ItemRewardTypeITEM_WISHINGBUNLDE" => ITEM_WISHINGBUNDLE,
            _ when Enum.IsDefined(typeof(ItemRewardType), itemId) => Enum.Parse<ItemRewardType>(itemId),
            "GE" => GEM,
            "GO" => GOLD,
            "HX" => HERO_EXP,
            "HE" => HERO_ESSENCE,
            "HC" => HERO_COIN,
            "GC" => GLADIATOR_COIN,
            "CC" => CHALLENGER_COIN,
            "GP" => CLAN_COIN,
            _ => NONE,
        };

    public static bool IsItemCurrency(string? itemId) => CurrencyOf(itemId) is not null;

    public static CurrencyType GetCurrencyType(string? itemId) => CurrencyOf(itemId) ?? CurrencyType.GOLD;

    /// <summary>The number of a currency's inline icon; 0 when it has none.</summary>
    public static int GetCurrencyIndexInText(string? currencyId) =>
        currencyId switch
        {
            "HC" => 1,
            "BE" => 2,
            "GE" => 4,
            "GO" => 5,
            "HX" => 6,
            "CC" => 7,
            "HE" => 8,
            _ => 0,
        };

    public static string GetStringRarityByInt(int rarity) =>
        (Enum.GetName((ItemRarity)rarity) ?? nameof(ItemRarity.Common)).ToLowerInvariant();

    public static ItemRarity GetSignatureRarityByLevel(int level) => ItemRarity.Epic + Math.Clamp(level / 10, 0, 3);

    /// <summary>The rarity and division of a hero portrait, as its frame sprites are named: Epic_3.</summary>
    public static string GetTierString(HeroTierComp comp) => $"{(ItemRarity)comp.tier}_{comp.division}";

    public static string GetGoldPackNameById(int id) =>
        id switch
        {
            2 => "com.zelt.tarnfel.goldpack2",
            3 => "com.zelt.tarnfel.goldpack3",
            _ => "com.zelt.tarnfel.goldpack1",
        };

    static ConfigHeroRecord? HeroOf(string? itemId) => GameConfigManager.configHero.GetConfigRecordByCatalogId(itemId);

    static ConfigGearRecord? GearOf(string? itemId) => GameConfigManager.configGear.GetGearByCatalogId(itemId);

    static bool IsGear(string? itemId) => GearOf(itemId) is not null;

    // A text that still reads like a key, and not one of the interface's, had no translation.
    static string? OwnDescription(string id)
    {
        var term = $"{id}_DESC";
        var text = id.StartsWith("UI_", StringComparison.Ordinal)
            ? Localization.Get(term)
            : Localization.Find(term) ?? term;
        return text.EndsWith("_DESC", StringComparison.Ordinal) && !text.StartsWith("UI_", StringComparison.Ordinal)
            ? null
            : text;
    }

    static bool IsUsedUp(ItemRewardType type) =>
        type
            is (>= ENHANCE_TOKEN and <= HERO_SCROLL_SPECIAL)
                or ARENA_TICKET
                or ELIXIR
                or GRAND_SCROLL
                or RESET_SCROLL
                or (>= ENHANCE_STONE_T1_K_W and <= ENHANCE_STONE_T2_A_R)
                or (>= ENHANCE_STONE_T3_K_W and <= ENHANCE_STONE_T4_A_R)
                or DUNGEON_TREASURE
                or PUMPKIN
                or EVENT_COLLECT_KEY
                or PRESTIGE
                or (>= ZEUS_AEGIS_FRAGMENT and <= ZEUS_VIRTUEOFTHEFOREST_FRAGMENT)
                or ITEM_CAKE
                or ITEM_CANDY
                or ITEM_GACHA
                or ITEM_GACHA_PIECE
                or (>= ITEM_RELIC_SHARD and <= ITEM_MAGIC_TICKET);

    static CurrencyType? CurrencyOf(string? code) =>
        code switch
        {
            "GO" => CurrencyType.GOLD,
            "GE" => CurrencyType.GEM,
            "HX" => CurrencyType.HERO_EXP,
            "HE" => CurrencyType.HERO_ESSENCE,
            "HC" => CurrencyType.HERO_COIN,
            "GC" => CurrencyType.GLADIATOR_COIN,
            "CC" => CurrencyType.CHALLENGER_COIN,
            "BE" => CurrencyType.BLESSING_ESSENCE,
            "GP" => CurrencyType.CLAN_COIN,
            "FP" => CurrencyType.FRIEND_POINT,
            _ => null,
        };
}
