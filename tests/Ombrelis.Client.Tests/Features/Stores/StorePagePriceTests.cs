/*
 * Calls the store page's static price methods directly, with no screen, to pin the refresh price
 * and the two sale roundings.
 */
namespace Ombrelis.Client.Tests.Features.Stores;

/// <summary>The store page's own prices, which round and climb otherwise than the store dialog's.</summary>
public sealed class StorePagePriceTests
{
    /// <summary>
    /// The price is 25 times one more than the refreshes made: after 2 it is 75.
    /// </summary>
    [Theory]
    [InlineData(0, 25)]
    [InlineData(1, 50)]
    [InlineData(2, 75)]
    [InlineData(4, 125)]
    public void TheDailyDealsRefreshClimbsByItsFirstPrice(int made, int price) =>
        Assert.Equal(price, UIStoreDailyDeal.RefreshPriceOf(made, 25));

    /// <summary>
    /// Half of 33 leaves 16.5, which the deal raises to 17 and the clan's rounds to the even 16;
    /// 37.5 gives 38 both ways.
    /// </summary>
    [Theory]
    [InlineData(75, 0.5f, 38, 38)]
    [InlineData(10, 0.25f, 8, 8)]
    [InlineData(50, 0.2f, 40, 40)]
    [InlineData(33, 0.5f, 17, 16)]
    [InlineData(7, 0f, 7, 7)]
    public void ADealRoundsUpWhatIsLeftAndTheClansGoesToTheNearest(int cost, float saleOff, int deal, int clan)
    {
        Assert.Equal(deal, UIStoreGoodsComp.CeiledSale(cost, saleOff));
        Assert.Equal(clan, UIStoreGoodsComp.RoundedSale(cost, saleOff));
    }
}
