namespace Ombrelis.Client.Tests.Features.Stores;

/// <summary>A refreshable store's goods cell: its price after the discount and the stock a limited slot has left.</summary>
public sealed class StoreCellTests : ClientTest
{
    [Theory]
    [InlineData(50, 0.2f, 3, 1, "40", "2/3")]
    [InlineData(10, 0.25f, 5, 5, "8", "0/5")]
    public void ACellShowsItsSalePriceAndItsStockLeftBare(
        int gems,
        float saleOff,
        int limited,
        int bought,
        string price,
        string stock
    )
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIStoreItemComp cell)).Build();

        cell.LoadUI(
            StoreType.DAILY_DEAL,
            0,
            new()
            {
                itemId = "HERO_SCROLL_COMMON",
                quantity = 1,
                gemCost = gems,
                saleOff = saleOff,
                numLimited = limited,
                numPurchasedLimited = bought,
            },
            false,
            PopupItemInfo.Action.PURCHASE
        );

        Assert.Equal(price, cell.PriceText);
        Assert.Equal(stock, cell.StockText);
        Assert.True(cell.IsLimited);
    }
}
