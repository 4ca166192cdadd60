/*
 * Turns reward entries into gift pack contents along two paths that end in AddCurrencyOrItem,
 * which parts currencies from items. ConvertCustomItemToGiftPack fills a new pack and books
 * counters, while SetGiftPackReward changes the caller's pack and translates token names. The
 * paths are not interchangeable: "vipExp" is a counter on the first and goes through AddItem on
 * the second.
 */
namespace Share.Utils;

public static partial class GameShareUtils
{
    const string CommonToken = "EnhanceTokenCommon";
    const string EpicToken = "EnhanceTokenEpic";

    /// <summary>
    /// Wraps the reward in a list for the other overload, so one reward follows the same counter
    /// rules as many.
    /// </summary>
    public static GiftPack? ConvertCustomItemToGiftPack(CustomItemReward? reward) =>
        reward is null ? null : ConvertCustomItemToGiftPack([reward]);

    /// <summary>A new pack, with VIP experience and event points as counters; null when there is nothing to give.</summary>
    public static GiftPack? ConvertCustomItemToGiftPack(IReadOnlyCollection<CustomItemReward>? rewards)
    {
        if (!rewards.Available())
            return null;

        var pack = new GiftPack();
        foreach (var reward in rewards)
        {
            // Counters are picked out first, because AddCurrencyOrItem does not know them and
            // would add them as items.
            if (reward.itemId == "vipExp")
                pack.IncVipExp(reward.quantity);
            else if (reward.itemId is { } id && IsEventPoint(id))
                pack.IncPrimitiveInt(id, reward.quantity);
            else
                AddCurrencyOrItem(pack, reward.itemId, reward.quantity);
        }
        return pack;
    }

    /// <summary>Adds to a pack. Knows the enhance tokens by their reward names, and no counters.</summary>
    public static void SetGiftPackReward(CustomItemReward? reward, GiftPack pack)
    {
        if (reward is null)
            return;
        var itemId = reward.itemId switch
        {
            nameof(ItemRewardType.ENHANCE_TOKEN) => CommonToken,
            nameof(ItemRewardType.ENHANCE_TOKEN_EPIC) => EpicToken,
            var other => other,
        };
        AddCurrencyOrItem(pack, itemId, reward.quantity);
    }

    /// <summary>
    /// A null list adds nothing, and null entries are skipped by SetGiftPackReward.
    /// </summary>
    public static void SetGiftPackRewards(IEnumerable<CustomItemReward?>? rewards, GiftPack pack)
    {
        foreach (var reward in rewards ?? [])
            SetGiftPackReward(reward, pack);
    }

    static bool IsEventPoint(string id) => id is "GLORIUS_POINT" or "LOSTSIGILS_MISSION_POINT";

    static void AddCurrencyOrItem(GiftPack pack, string? itemId, int quantity)
    {
        if (IsItemCurrency(itemId))
            pack.IncCurrency(itemId, quantity);
        else
            pack.AddItem(itemId, quantity);
    }
}
