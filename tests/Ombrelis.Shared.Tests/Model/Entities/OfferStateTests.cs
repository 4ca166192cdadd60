/*
 * Checks shop offers that depend on dates, daily resets or claim counts. The time-bound tests act,
 * move the clock with SetNow and ask again, because a reset does its work only once the stored
 * time has come. Growth packs ignore the clock and are kept by hero, pack and family.
 */
namespace Ombrelis.Tests.Model;

public class OfferStateTests : ClockedTests
{
    [Fact]
    public void ASkinIsJudgedByItsFirstWindowWhoseEndStillCounts()
    {
        var offers = new EventSkinOffer
        {
            skinOfferConfigs =
            [
                new() { skinCatalogId = "s", endDate = UtcTime.Now },
                new() { skinCatalogId = "s", endDate = DateTime.MaxValue },
            ],
        };
        // The first window ends at this very moment and still counts. A minute later it is over,
        // and the window that ends at the maximum date does not make the skin active.
        Assert.True(offers.IsActive("s"));
        SetNow("2024-05-01 12:01");
        Assert.False(offers.IsAnyActive());
    }

    [Fact]
    public void EventOffersCanBeBoughtAgainAfterMidnight()
    {
        var shop = new ShopEventOffers();
        shop.DailyReset(GameEventType.Cake);
        var offer = shop.GetOffer(GameEventType.Cake)!;
        offer.IncreaseBought(3);
        // A second reset on the same day must keep the purchase. After midnight the same offer
        // object is emptied in place, so the reference taken earlier sees the change.
        shop.DailyReset(GameEventType.Cake);
        Assert.Equal(1, offer.GetBoughtCount(3));

        SetNow("2024-05-02");
        shop.DailyReset(GameEventType.Cake);
        Assert.Equal((0, Utc("2024-05-03")), (offer.GetBoughtCount(3), offer.expiredAt));
    }

    [Fact]
    public void GrowthPacksAreCountedByHeroAndFamily()
    {
        var shop = new ShopHeroGrowthPack();
        shop.SetUpClaimFreePack("h", 1, GrowthPackType.HeroGrowth);
        shop.SetUpClaimFreePack("h", 4, GrowthPackType.HeroGrowth);
        shop.SetUpClaimBoughtPack("h", 7, GrowthPackType.HeroTier);
        shop.SetUpClaimBoughtPack("h", 7, GrowthPackType.HeroTier);

        // Free claims are kept pack by pack: having 1 and 4 does not imply 2.
        Assert.Equal(
            [true, false, true],
            new[] { 1, 2, 4 }.Select(pack => shop.IsClaimedFreePack("h", pack, GrowthPackType.HeroGrowth))
        );
        Assert.False(shop.IsClaimedFreePack("h", 1, GrowthPackType.HeroTier));
        // A bought pack can be claimed while its claims are fewer than the number passed in. Two
        // claims against 2 is refused, none against 2 is allowed, and none against 0 is refused.
        Assert.False(shop.CanClaimBoughtPack("h", 7, 2, GrowthPackType.HeroTier));
        Assert.True(shop.CanClaimBoughtPack("h", 7, 2, GrowthPackType.HeroGrowth));
        Assert.False(shop.CanClaimBoughtPack("other", 7, 0, GrowthPackType.HeroTier));
    }

    [Fact]
    public void AnUnknownGrowthFamilyClaimsNothingAndHoldsNothingBack()
    {
        var shop = new ShopHeroGrowthPack();
        // The cast makes a value outside the families used above. Claims for it are not stored,
        // and the bought check lets it through even with 0, where a known family would refuse.
        var family = (GrowthPackType)2;
        shop.SetUpClaimFreePack("h", 1, family);
        shop.SetUpClaimBoughtPack("h", 7, family);

        Assert.False(shop.IsClaimedFreePack("h", 1, family));
        Assert.True(shop.CanClaimBoughtPack("h", 7, 0, family));
        Assert.Empty(shop.FreePackInfo);
        Assert.Empty(shop.BoughtPackInfo);
    }

    [Fact]
    public void AGachaPackSellsOnceADay()
    {
        var shop = new ShopGacha
        {
            isActive = true,
            endDate = Utc("2024-05-09"),
            timeResetDaily = Utc("2024-05-02"),
        };
        Assert.True(shop.SetBuyPack(1));
        // The reset time has not come yet, so this call must not free the pack; the same call on 2
        // May does.
        shop.ResetPackIAP();
        Assert.False(shop.SetBuyPack(1));

        SetNow("2024-05-02");
        shop.ResetPackIAP();
        Assert.True(shop.SetBuyPack(1));
    }
}
