namespace Ombrelis.Server.Features;

/// <summary>
/// The wishing bundle: a wish costs one wishing item and a dream ten, once or ten times over. Each roll picks one of
/// the bundle's four groups by the groups' rates, then one reward of the group by the rewards' rates. A reward with a
/// limit is drawn only while the player's count of limited rewards is below it; once it is reached the roll falls to
/// the group's unlimited rewards.
/// </summary>
[Handlers]
static class WishingBundleRolls
{
    public const string WishingItem = "ITEM_WISHINGBUNDLE";
    const int WishCost = 1;
    const int DreamCost = 10;

    public static bool IsOpen(Player player) =>
        ConfigFeatureUnlock.IsUnlocked(GameFeature.WishingBundle, player.Stage, player.VipLevel);

    static WishingBundleRollResponse Roll(Player player, WishingBundleRollRequest request)
    {
        Refuse.Unless(IsOpen(player), LOCK_FEATURE);
        var cost = request.WishingType switch
        {
            ConfigWishingBundle.WishingType.Wish => WishCost,
            ConfigWishingBundle.WishingType.Dream => DreamCost,
            _ => throw new Refusal(PARAM_INVALID),
        };
        Refuse.Unless(
            request.Amount is WishingBundleRollRequest.RollAmount.One or WishingBundleRollRequest.RollAmount.Ten,
            PARAM_INVALID
        );
        var bundle =
            ConfigWishingBundle.GetWishingBundle((int)request.WishingType) ?? throw new Refusal(IAP_ITEM_NOT_FOUND);
        var rolls = (int)request.Amount;
        player.Inventory.Consume(WishingItem, (long)cost * rolls);
        var record = player.Blocks.Shop.keyShopWishingBundle;
        GiftPack drawn = new();
        for (var i = 0; i < rolls; i++)
            if (Draw(Dice.Source, bundle, record) is { } reward)
                drawn.AddCustomRewards([reward]);
        return new(request) { WishingType = request.WishingType, giftPack = player.Grant(drawn) };
    }

    /// <summary>One roll, counting a limited reward that it draws.</summary>
    public static CustomItemReward? Draw(Random dice, ConfigWishingBundleRecord bundle, KeyShopWishingBundle record)
    {
        List<ConfigWishingBundleRewardsGroup> groups =
        [
            .. bundle.RewardGroups.Values.Where(group => group.rate > 0 && Open(group, record).Any()),
        ];
        if (Pick(dice, groups, group => group.rate) is not { } chosen)
            return null;
        if (Pick(dice, [.. Open(chosen, record)], entry => entry.rate) is not { } won)
            return null;
        if (won.limit > 0)
            record.countlimitWB++;
        return won.reward;
    }

    static IEnumerable<ConfigWishingBundleRewardsRate> Open(
        ConfigWishingBundleRewardsGroup group,
        KeyShopWishingBundle record
    ) => group.rewardsRate.Where(entry => entry.rate > 0 && (entry.limit <= 0 || record.countlimitWB < entry.limit));

    static T? Pick<T>(Random dice, List<T> choices, Func<T, float> weight)
        where T : class
    {
        var total = choices.Sum(choice => (double)weight(choice));
        if (total <= 0)
            return null;
        var roll = dice.NextDouble() * total;
        foreach (var choice in choices)
        {
            roll -= weight(choice);
            if (roll < 0)
                return choice;
        }
        return choices[^1];
    }
}
