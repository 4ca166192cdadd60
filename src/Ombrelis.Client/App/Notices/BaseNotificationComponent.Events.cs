/*
 * Holds the rules for the dots of events, purchases and the merchant. HasNews calls them by notice
 * type, and each answers from the player's saved data, inventory or statistic. A virtual rule can
 * be replaced by a derived cell, and rules that call it then follow the replacement; the static
 * ones are fixed. Bare names without a body here, such as CheckEventGloria, come from
 * UINotificationManager through the static import.
 */
using static Ombrelis.App.UINotificationManager;

namespace Ombrelis.App;

public partial class BaseNotificationComponent
{
    protected virtual bool CheckNotiLunar() => !Data.KeyEvent.lunar.flagSeenDaily;

    protected virtual bool CheckNotiLunarBoss() => !Data.KeyEvent.lunar.flagSeenBossDaily;

    protected virtual bool CheckNotiGloria() => CheckEventGloria();

    protected virtual bool CheckNoticeFirstPurchase() => Data.HasClaimableFirstReward();

    protected virtual bool CheckNoticeBattlePass() =>
        Data.HasClaimableHeroicPassReward()
        || Data.HasClaimableCrusadePassReward()
        || Data.HasClaimableGloriusPassReward();

    /// <summary>
    /// One source is enough. The &amp;&amp; binds tighter than the ||, so free special deals count
    /// only while the special offers are open, and the other sources stand on their own.
    /// </summary>
    protected virtual bool CheckNotiMerchant() =>
        player.Statistic.HasClaimableVipReward()
        || AreSpecialOffersOpen() && Data.HasFreeSpecialDeals()
        || Data.HasClaimableGiftOfSaint()
        || Data.HasNotSeeGiftOfSaint()
        || Data.HasClaimableInvestmentReward(player)
        || Data.HasClaimableOtherInvestmentPack(player, SyncEntityName.SHOP_INVESTMENT_PACK_2)
        || Data.HasClaimableOtherInvestmentPack(player, SyncEntityName.SHOP_INVESTMENT_PACK_3)
        || CheckNoticeBattlePass()
        || CheckHeroGrowthPackFreeCanClaim();

    /// <summary>
    /// Either condition opens the offers. With the defaults, a spend of 16 on day 1 does, and so
    /// does a spend of 0 on day 7, but a spend of 15 on day 6 does not.
    /// </summary>
    static bool AreSpecialOffersOpen() =>
        player.Statistic.SpendMoney > (UICachedDataManager.Instance.OrNull()?.SpecialOffersSpendUnlock ?? 15)
        || player.PlayedDays >= (UICachedDataManager.Instance.OrNull()?.SpecialOffersDayUnlock ?? 7);

    static bool CheckNotiWishingbundle() => Inventory.NumItemWishingbundle > 0;

    static bool CheckNotiSummonUnlimited() =>
        player.IsEventActive(GameEventType.SummonUnlimited) && !Data.KeyEvent.eventSummonUnlimited.hasClaimed;

    /// <summary>
    /// Stops at the first source that has news. The weekly events are gone through only if one is
    /// active at the player's stage, a result of -1 means that no Rise of Empire reward can be
    /// claimed, and event keys count only until their time runs out.
    /// </summary>
    static bool CheckNotiEvents() =>
        Data.HasClaimableNewComerLoginReward()
        || Data.HasClaimableQuestBootCamp(player.Statistic.Stage)
        || Data.KeyEvent.weeklyEvent.HasAnyEventActive(player.Statistic.Stage)
            && Enum.GetValues<CircleEventID>().Any(CheckAutoWeeklyEvent)
        || CheckGameEvent(GameEventType.Lost_Sigil)
        || Data.KeyActivity.riseOfEmpire is { } empire
            && Data.HasClaimableROEReward(empire.numEpicOrAboveAcquired) != -1
        || UtcTime.Now < Data.KeyEvent.collectKey.timeExpired
            && Inventory.CountOf(nameof(ItemRewardType.EVENT_COLLECT_KEY)) > 0
        || player.IsEventActive(GameEventType.Treasure_Hunter) && HasCollectorChest(Data.KeyEvent.treasureHunter)
        || CheckEventArenaTrial()
        || CheckGameEvent(GameEventType.FreeDailyReset)
        || player.IsEventActive(GameEventType.The_Lost_Treasure) && CheckNotiEventLostTreasure()
        || player.IsEventActive(GameEventType.WorldBoss)
            && (Data.CanClaimIndividualReward() || Data.CanClaimServerReward());

    static bool HasCollectorChest(EventTreasureHunter hunt) =>
        ConfigTheCollector.HasChestCanClaimable(hunt.itemAccumulate, hunt.listChestClaimed);
}
