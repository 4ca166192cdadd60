/*
 * Answers which shop packs, monthly cards and big offers the player can buy, claim or has yet to
 * see. Pack questions compare config with the purchase counts in KeyShop through InStock, and
 * HasFree narrows that to free packs. Big offers go through IsClaimable and IsUnseen, and cards
 * through RunningMonthlyCards. Only the frosty check also looks at event progress and the
 * inventory.
 */
namespace Ombrelis.Model;

public sealed partial class MyPFData
{
    const int BeginnerDays = 14;
    const int DaysBeforeOffers = 7;
    const int SpendThatOpensOffers = 15;
    const int MonthlyCardPlus = 2;
    /// <summary>
    /// Pack id shared by the wishing bundle and the limited offer checks below, so changing it
    /// affects both.
    /// </summary>
    const int FreePack = 1;

    /// <summary>
    /// The age limit comes first: after 14 days the answer is false even with packs left in stock.
    /// </summary>
    public bool HasBuyableBeginnerPack() =>
        UtcTime.Now <= KeyReward.CreatePlayerAt.AddDays(BeginnerDays)
        && InStock(ConfigIAPPack.BEGINERS, KeyShop.beginnerPack).Any();

    /// <summary>Never: the advance pack is not offered.</summary>
    public bool HasBuyableAdvancePack(int spendMoney) => false;

    public bool HasBuyableDailyOffer(int spendMoney) =>
        HasBuyableSpecialOffer(spendMoney) && InStock(ConfigIAPPack.DAILY_OFFERS, KeyShop.dailyOffer).Any();

    /// <summary>
    /// Either condition is enough: a spend of 15 opens the offers on the first day, and 7 days open
    /// them without any spend.
    /// </summary>
    public bool HasBuyableSpecialOffer(int spendMoney) =>
        spendMoney >= SpendThatOpensOffers || UtcTime.Now >= KeyReward.CreatePlayerAt.AddDays(DaysBeforeOffers);

    /// <summary>
    /// Does not ask HasBuyableSpecialOffer, so a free pack counts even while the paid daily offers
    /// are still closed to the player.
    /// </summary>
    public bool HasFreeDailyOffer() => HasFree(ConfigIAPPack.DAILY_OFFERS, KeyShop.dailyOffer);

    public bool HasFreeWeeklyOffer() => HasFree(ConfigIAPPack.WEEKLY_OFFERS, KeyShop.weeklyOffer);

    public bool HasFreeBiWeeklyOffer() => HasFree(ConfigIAPPack.BIWEEKLY_OFFERS, KeyShop.biweeklyOffer);

    public bool HasFreeMonthlyOffer() => HasFree(ConfigIAPPack.MONTHLY_OFFERS, KeyShop.monthlyOffer);

    public bool HasFreeSpecialOffer() => HasFree(ConfigIAPPack.SPECIAL_OFFERS, KeyShop.specialOffer);

    /// <summary>
    /// Weekly, monthly and special offers are not part of this answer and have to be asked for
    /// separately.
    /// </summary>
    public bool HasFreeSpecialDeals() => HasFreeDailyOffer() || HasFreeBiWeeklyOffer();

    public bool HasMonthlyCardAvailable() => RunningMonthlyCards().Any();

    public bool HasBoughtMonthlyCardPlus() => RunningMonthlyCards().Any(card => card.Id == MonthlyCardPlus);

    public static bool IsShowClimberPack(ClientDataPlayer player) => player.Statistic.TowerLevel >= 200;

    /// <summary>
    /// Stage 102 itself is not enough; the button shows from 103 until the offer is claimed.
    /// </summary>
    public bool IsShowFirstPurchaseButton(ClientDataPlayer player) =>
        player.Statistic.Stage > 102 && !KeyBigOffer.firstPurchase.IsClaimed();

    public bool HasClaimableFirstReward() => IsClaimable(KeyBigOffer.firstPurchase);

    public bool HasClaimableGiftOfSaint() => IsClaimable(KeyBigOffer.giftOfSaint);

    public bool HasClaimableMiracleGift() => IsClaimable(KeyBigOffer.miracleGift);

    public bool HasClaimableFortuneGift() => IsClaimable(KeyBigOffer.fortuneGift);

    public bool HasNotSeeGiftOfSaint() => IsUnseen(KeyBigOffer.giftOfSaint);

    public bool HasNotSeeMiracleGift() => IsUnseen(KeyBigOffer.miracleGift);

    public bool HasNotSeeFortuneGift() => IsUnseen(KeyBigOffer.fortuneGift);

    /// <summary>Never: the event offers are not offered as a pack to buy.</summary>
    public bool HasBuyableShopEventOffer() => false;

    public bool HasBuyableShopWishingBundle() => KeyShop.keyShopWishingBundle.IsPackAvailable(FreePack, limit: 1);

    /// <summary>
    /// A null packBought reads as nothing bought, so the pack is then available.
    /// </summary>
    public bool HasBuyableFreePackTheLimitedOffer() =>
        KeyShop.keyShopTheLimitedOffer.packBought?.Contains(FreePack) != true;

    public bool HasClaimAblePackOrItemFrosty(ClientDataPlayer player)
    {
        // The gift is recognised by its product id and price text, so renaming either in the
        // config makes this check fail with the logged error.
        var gift = ConfigIAPPack.EVENT_OFFERS.Values.FirstOrDefault(pack =>
            pack.productId.Contains(".eventfrosty") && pack.price.Equals("FREE", StringComparison.OrdinalIgnoreCase)
        );
        if (gift is null)
        {
            Log.Error("The frosty event has no free pack.");
            return false;
        }

        // A missing frosty offer gives null, and null > 0 is false, so the gift counts as not
        // taken.
        var isGiftTaken = KeyShop.shopEventOffers.GetOffer(GameEventType.Frosty)?.GetBoughtCount(gift.id) > 0;
        // Covers map indexes 0, 1 and 2.
        var areMapsDone = Enumerable.Range(0, 3).All(KeyEvent.eventFrosty.IsDoneMap);
        // An untaken gift is enough by itself. After that, the player needs a scroll and at least
        // one unfinished map to spend it on.
        return !isGiftTaken || (!areMapsDone && player.Inventory.NumScrollFrosty > 0);
    }

    /// <summary>
    /// A pack bought 2 times out of 3 is in stock; at 3 it is not, and a maxBuyCount of 0 never is.
    /// </summary>
    static IEnumerable<ConfigIAPPackRecord> InStock(
        Dictionary<int, ConfigIAPPackRecord> packs,
        ShopBeginnerPack bought
    ) => packs.Values.Where(pack => bought.GetBoughtCount(pack.id) < pack.maxBuyCount);

    static bool HasFree(Dictionary<int, ConfigIAPPackRecord> packs, ShopBeginnerPack bought) =>
        InStock(packs, bought).Any(pack => pack.IsFree);

    static bool IsClaimable(FirstPurchaseOffer offer) => offer.IsActive() && !offer.IsClaimed();

    static bool IsUnseen(FirstPurchaseOffer offer) => offer.canActive && !offer.seem;

    /// <summary>
    /// Filters afresh on each use, and a card expiring at this very moment no longer counts.
    /// </summary>
    IEnumerable<MonthlyCardReward> RunningMonthlyCards() =>
        KeyReward.MonthlyCardRewards.BoughtCards.Where(card => UtcTime.Now < card.ExpiredAt);
}
