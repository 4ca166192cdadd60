namespace Ombrelis.Core;

public static partial class GameUtils
{
    public static bool IsItemIdChoiceChest(string itemId) =>
        itemId.Contains("ChoiceChest") || itemId.Contains("CHOICE_CHEST") || itemId.Contains("choice_chest");

    public static ItemRewardType GetItemRewardTypeById(string itemId) =>
        itemId switch
        {
            _ when itemId.Contains("Gear_") => ItemRewardType.GEAR,
            "EnhanceTokenCommon" => ItemRewardType.ENHANCE_TOKEN,
            "EnhanceTokenEpic" => ItemRewardType.ENHANCE_TOKEN_EPIC,
            "ItemRewardTypeITEM_WISHINGBUNLDE" => ItemRewardType.ITEM_WISHINGBUNDLE,
            "GE" => ItemRewardType.GEM,
            "GO" => ItemRewardType.GOLD,
            "HX" => ItemRewardType.HERO_EXP,
            "HE" => ItemRewardType.HERO_ESSENCE,
            "HC" => ItemRewardType.HERO_COIN,
            "GC" => ItemRewardType.GLADIATOR_COIN,
            "CC" => ItemRewardType.CHALLENGER_COIN,
            "GP" => ItemRewardType.CLAN_COIN,
            _ when Enum.IsDefined(typeof(ItemRewardType), itemId) => Enum.Parse<ItemRewardType>(itemId),
            _ => ItemRewardType.NONE,
        };
}
