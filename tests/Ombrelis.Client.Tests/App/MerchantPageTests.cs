namespace Ombrelis.Client.Tests.App;

/// <summary>The merchant's page: its deals at the server's prices, and refreshes bought at the server's price.</summary>
public sealed class MerchantPageTests : MenuTest
{
    public MerchantPageTests()
    {
        Player.Statistic.Stage = 433;
        Player.Data.KeyShop.dailyDeal.l =
        [
            new()
            {
                itemId = "HERO_RARE_CARD",
                quantity = 1,
                goldCost = 75,
                saleOff = 0.5f,
            },
            new()
            {
                itemId = "GOLD_6_HOURS",
                quantity = 1,
                gemCost = 60,
            },
        ];
        Player.Statistic.DailyDeal = 0b10;
    }

    void OpenPage(int gems, int refreshesToday)
    {
        Player.Currency.Gem = gems;
        Player.Data.KeyShop.dailyDeal.c = refreshesToday;
        OpenMenu();
        Press("tab_merchant", 1f);
    }

    // 75 at half price is 37 as the server rounds it (halves to even), not the 38 of rounding up.
    [Fact]
    public void TheDealsShowWhatTheServerChargesAndWhatIsBought()
    {
        OpenPage(gems: 500, refreshesToday: 0);

        var cells = Menu
            .SceneObject.GetComponentsInChildren<UIStoreDailyDealComp>()
            .Where(c => c.SceneObject.ActiveInHierarchy)
            .ToList();
        Assert.Equal([false, true], cells.Select(cell => cell.Bought));
        Assert.Contains("37", VisibleTexts());
        Assert.DoesNotContain("38", VisibleTexts());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ATappedGoodTakesThePlayerToItsStoreUnlessItIsBought(int good, bool opens)
    {
        StandIn(UIDialogName.PopupStore);
        OpenPage(gems: 500, refreshesToday: 0);
        var cell = Menu
            .SceneObject.GetComponentsInChildren<UIStoreDailyDealComp>()
            .Where(c => c.SceneObject.ActiveInHierarchy)
            .ElementAt(good);

        Host.Tap(cell.RectTransform.ScreenRect.Center);
        Host.Wait(0.5f);

        Assert.Equal(opens, IsOpen(UIDialogName.PopupStore));
        if (opens)
            Assert.Equal(
                StoreType.DAILY_DEAL,
                Assert
                    .IsType<PopupStore.Param>(
                        UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupStore)!.Parameter
                    )
                    .storeType
            );
    }

    [Theory]
    [InlineData(50, 0, "UI_NOT_ENOUGH_GEM")]
    [InlineData(5000, 5, "UI_MAXIMUM_REFRESH_DAILY_DEAL")]
    public void ARefreshThatCannotBeBoughtSendsNothing(int gems, int refreshesToday, string refusal)
    {
        OpenPage(gems, refreshesToday);

        Press("btn_page_refresh");

        Assert.Empty(Api.Received.OfType<RefreshShopDailyDealRequest>());
        Assert.Contains(
            VisibleTexts(),
            text => text.StartsWith(Localization.Get(refusal)[..12], StringComparison.Ordinal)
        );
    }

    [Fact]
    public void ARefreshAskedForAndAnsweredShowsTheNewGoodsUnbought()
    {
        Api.On<RefreshShopDailyDealRequest>(request => new RefreshShopDailyDealResponse(request)
        {
            listItem =
            [
                new()
                {
                    itemId = "HERO_SCROLL_COMMON",
                    quantity = 2,
                    gemCost = 90,
                },
            ],
            timeRefresh = new DateTimeOffset(UtcTime.Tomorrow).ToUnixTimeSeconds(),
        });
        OpenPage(gems: 500, refreshesToday: 1);

        Press("btn_page_refresh");
        Assert.Contains(Localization.Get("UI_STORE_SPEND_GEMS_REFRESH").Replace("{0}", "100"), VisibleTexts());
        Press("Btn01", 1f);

        Assert.Single(Api.Received.OfType<RefreshShopDailyDealRequest>());
        Assert.Equal(0, Player.Statistic.DailyDeal);
        var shown = Menu
            .SceneObject.GetComponentsInChildren<UIStoreDailyDealComp>()
            .Where(c => c.SceneObject.ActiveInHierarchy);
        Assert.Equal([false], shown.Select(cell => cell.Bought));
        Assert.Contains("90", VisibleTexts());
    }
}
