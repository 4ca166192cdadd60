/*
 * Decides when the investment packs are shown and when a bought one still owes a reward. The packs
 * share one config table and are told apart by ranges of requireChapter, which Steps cuts out.
 * Showing a pack depends on its last step, through IsLastStepClaimed, while a due reward depends
 * on the steps below the player's current chapter, through HasStepDue.
 */
using static Share.PlayFabShare.Models.SyncEntityName;

namespace Ombrelis.Model;

public sealed partial class MyPFData
{
    public bool IsShowInvestmentPack()
    {
        // Once bought, the pack stays visible whatever its expiry or claims; ExpiredAt matters
        // only before that.
        var pack = KeyShop.shopInvestment;
        return pack.bought || (pack.ExpiredAt >= UtcTime.Now && !IsLastStepClaimed(pack, int.MinValue, 19));
    }

    /// <summary>Buying the second pack shows the third as well.</summary>
    public bool IsShowOtherInvestmentPack(int syncEntityName) =>
        KeyShop.investmentPack2?.bought == true
        || syncEntityName switch
        {
            SHOP_INVESTMENT_PACK_2 => IsOffered(KeyShop.investmentPack2, GameFeature.InvestmentPack2, 21, 25),
            SHOP_INVESTMENT_PACK_3 => IsOffered(KeyShop.investmentPack3, GameFeature.InvestmentPack3, 26, int.MaxValue),
            _ => true,
        };

    public bool HasClaimableInvestmentReward(ClientDataPlayer player) =>
        HasStepDue(KeyShop.shopInvestment, player, int.MinValue, 20);

    public bool HasClaimableOtherInvestmentPack(ClientDataPlayer player, int syncEntityName) =>
        syncEntityName switch
        {
            SHOP_INVESTMENT_PACK_2 => HasStepDue(KeyShop.investmentPack2, player, 21, 25),
            SHOP_INVESTMENT_PACK_3 => HasStepDue(KeyShop.investmentPack3, player, 26, 30),
            _ => false,
        };

    /// <summary>
    /// Both bounds are inclusive and config order is kept, which IsLastStepClaimed relies on. A
    /// last chapter below the first gives no steps.
    /// </summary>
    static IEnumerable<ConfigInvestmentPackRecord> Steps(int firstChapter, int lastChapter) =>
        GameConfigManager.ConfigInvestmentPack.Records.Where(step =>
            step.requireChapter >= firstChapter && step.requireChapter <= lastChapter
        );

    static bool IsLastStepClaimed(ShopInvestment pack, int firstChapter, int lastChapter) =>
        Steps(firstChapter, lastChapter).LastOrDefault() is { } last && pack.IsClaimedRecord(last.id);

    // An emptied record offers nothing and owes nothing.
    static bool IsOffered(ShopInvestment? pack, GameFeature feature, int firstChapter, int lastChapter)
    {
        if (pack is null)
            return false;
        // A feature without a config row compares with null, which is false, so only a purchase
        // can then offer the pack.
        var isUnlocked =
            GameManager.GetCurrentStageId()
            >= GameConfigManager.configFeatureUnlock.GetConfigByFeature(feature.ToString())?.stage;
        return (isUnlocked || pack.bought) && !IsLastStepClaimed(pack, firstChapter, lastChapter);
    }

    /// <summary>
    /// A step falls due once the player is past its chapter. In chapter 24 the range 21 to 25
    /// shrinks to 21 to 23, and in chapter 21 it is empty.
    /// </summary>
    static bool HasStepDue(ShopInvestment? pack, ClientDataPlayer player, int firstChapter, int lastChapter) =>
        pack is { bought: true }
        && Steps(firstChapter, Math.Min(lastChapter, player.GetCurrentChapter() - 1))
            .Any(step => !pack.IsClaimedRecord(step.id));
}
