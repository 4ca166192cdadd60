/*
 * Follows the growth tab's notice through its life: unseen, marked as seen, and unseen again when
 * the sale changes. The seen state lives in PFDataManager.notices, apart from the offer data, so
 * the test starts with fresh notices.
 */
namespace Ombrelis.Client.Tests.Features.Stores;

public sealed class MerchantNoticeTests : ClientTest
{
    /// <summary>
    /// The sale runs from yesterday to three days ahead, so the current time falls inside it.
    /// </summary>
    static HeroGrowthEvent OnSale(params string[] heroes) =>
        new()
        {
            heroes =
            [
                .. heroes.Select(hero => new HeroGrowthConfig
                {
                    hero = hero,
                    startAt = UtcTime.Now.AddDays(-1),
                    endAt = UtcTime.Now.AddDays(3),
                }),
            ],
        };

    // The growth tab's dot stays until the tab has been looked at, and comes back for a hero put on sale after.
    [Fact]
    public void AHeroOnSaleIsUnseenUntilTheGrowthTabIsOpened()
    {
        PFDataManager.notices = new();
        MyPFData data = new();
        data.KeyEventOffer.HeroGrowthEvent = OnSale("hero_Ava");
        Assert.True(PopupMerchant.HasUnseenHeroGrowth(data, UtcTime.Now));

        // Marking returns true when it changed something; the repeat below finds nothing new and
        // returns false.
        Assert.True(
            PopupMerchant.MarkHeroGrowthSeen(data.KeyEventOffer.HeroGrowthEvent, PFDataManager.notices, UtcTime.Now)
        );
        Assert.False(PopupMerchant.HasUnseenHeroGrowth(data, UtcTime.Now));
        Assert.False(
            PopupMerchant.MarkHeroGrowthSeen(data.KeyEventOffer.HeroGrowthEvent, PFDataManager.notices, UtcTime.Now)
        );

        data.KeyEventOffer.HeroGrowthEvent = OnSale("hero_Ava", "hero_Bell");
        Assert.True(PopupMerchant.HasUnseenHeroGrowth(data, UtcTime.Now));
    }
}
