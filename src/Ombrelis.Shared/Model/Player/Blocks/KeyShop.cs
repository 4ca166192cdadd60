/*
 * Groups the states of the player's stores and offers in one object, each created empty so that a
 * new player needs no setup. The fields carry no JSON key attributes, so under Newtonsoft's
 * default naming a renamed field no longer matches stored data. GetLastTimePurchase reads across a
 * chosen set of packs to find the latest purchase.
 */
namespace Share.PlayFabShare.Models;

/// <summary>The state of every store, pack and offer.</summary>
public sealed class KeyShop
{
    public ShopDailyDeal dailyDeal = new();
    public ShopChallenger challenger = new();
    public ShopClan clan = new();
    public ShopBarrack barrack = new();
    public GemShop gemShop = new();
    public ShopSwitchRace switchRace = new();
    public ShopTournament tournament = new();
    public ShopArena arena = new();
    /// <summary>
    /// Several offers share the ShopBeginnerPack type, but each has its own instance, so a purchase
    /// recorded in one leaves the others unchanged.
    /// </summary>
    public ShopBeginnerPack beginnerPack = new();
    public ShopBeginnerPack advancePack = new();
    public BoughtLimitOfferDestiny boughtLimitOfferDestiny = new();
    public ShopInvestment shopInvestment = new();
    public ShopResonate shopResonate = new();
    public ShopBeginnerPack dailyOffer = new();
    public ShopBeginnerPack weeklyOffer = new();
    public ShopBeginnerPack biweeklyOffer = new();
    public ShopBeginnerPack monthlyOffer = new();
    public ShopBeginnerPack specialOffer = new();
    public ShopSummonWishlist summonWishlist = new();
    public ShopGrandSummon grandSummon = new();
    public ShopBeginnerPack eventOffer = new();
    public ShopEventOffers shopEventOffers = new();
    public ShopPersonalOffers personalOffers = new();

    // A receipt's JSON null empties these three.
    public ShopInvestment? investmentPack2 = new();
    public ShopInvestment? investmentPack3 = new();
    public ShopSubscription? subscriptionPack = new();
    public ShopDesireSummon shopDesireSummon = new();
    public ShopHeroGrowthPack shopHeroGrowthPack = new();
    public ShopHeroGrowthCustom shopHeroGrowthCustom = new();
    public ShopCustomOffer shopCustomOffer = new();
    public ShopDungeonPersonalCustom shopDungeonPersonalCustom = new();
    public ShopLoginOffer shopLoginOffer = new();
    public ShopSkinOffer shopSkinOffer = new();
    public ShopHeroSlot shopHeroSlot = new();
    public ShopAwakenSummon shopAwakenSummon = new();
    public ShopClimber shopClimber = new();
    public ShopGacha shopGacha = new();
    public ShopBeginnerPack deluxeOffer = new();
    public KeyShopWishingBundle keyShopWishingBundle = new();
    public KeyShopTheLimitedOffer keyShopTheLimitedOffer = new();
    public ShopRuneDivine shopRuneDivine = new();

    /// <summary>
    /// Takes the latest date among the listed packs only; stores such as dailyDeal or shopGacha do
    /// not count, and a new pack counts only once it is added here. A pack that is null contributes
    /// the default DateTime, the smallest value there is, so it cannot beat a real purchase. When
    /// no listed pack has a date, the result is that same minimum and not null.
    /// </summary>
    public DateTime GetLastTimePurchase() =>
        Enumerable.Max([
            beginnerPack.LastPurchase,
            advancePack.LastPurchase,
            shopInvestment.LastPurchase,
            dailyOffer.LastPurchase,
            weeklyOffer.LastPurchase,
            biweeklyOffer.LastPurchase,
            monthlyOffer.LastPurchase,
            specialOffer.LastPurchase,
            eventOffer.LastPurchase,
            deluxeOffer.LastPurchase,
            investmentPack2?.LastPurchase ?? default,
            investmentPack3?.LastPurchase ?? default,
            subscriptionPack?.LastPurchased ?? default,
        ]);
}
