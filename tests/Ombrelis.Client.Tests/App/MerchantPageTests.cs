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

    // 75 at half price is 37.5, which a daily deal rounds up to 38, as the server charges it.
    [Fact]
    public void TheDealsShowWhatTheServerChargesAndWhatIsBought()
    {
        OpenPage(gems: 500, refreshesToday: 0);

        Assert.Equal([false, true], ShownDeals().Select(cell => cell.Bought));
        Assert.Contains("38", VisibleTexts());
        Assert.DoesNotContain("37", VisibleTexts());
    }

    // A deal priced in gold and in gems asks the gold, as the server takes it, and colours the price by the gold held.
    [Fact]
    public void ADealPricedInGoldAndGemsAsksTheGold()
    {
        Player.Data.KeyShop.dailyDeal.l![0].gemCost = 90;
        Player.Currency.Gold = 10;
        OpenPage(gems: 500, refreshesToday: 0);

        var deal = ShownDeals().First();
        Assert.Equal(("38", "icon_gold"), (deal.txt_price.Value, deal.img_currency.Sprite?.Name));
        Assert.NotEqual(deal.txt_price.Color, ShownDeals().Last().txt_price.Color);
    }

    // The deals' clock reads its words and then the time left: "Changes in 01:59:59".
    [Fact]
    public void TheDealsClockShowsTheTimeLeftAfterItsWords()
    {
        Player.Data.KeyShop.dailyDeal.t = UtcTime.ConvertToUnixTimestamp(GlobalTimer.timeServer.AddHours(2));
        OpenPage(gems: 500, refreshesToday: 0);

        var words = Localization.Get("UI_REFRESH_IN") + " ";
        Assert.Contains(
            VisibleTexts(),
            text => text.StartsWith(words, StringComparison.Ordinal) && text.Length > words.Length
        );
    }

    List<UIStoreDailyDealComp> ShownDeals() =>
        Menu
            .SceneObject.GetComponentsInChildren<UIStoreDailyDealComp>()
            .Where(c => c.SceneObject.ActiveInHierarchy)
            .ToList();

    // Only an emblem is chosen and bought on the page; a tap on any other good, bought or not, opens nothing.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATappedGoodThatIsNoEmblemOpensNothing(int good)
    {
        StandIn(UIDialogName.PopupStore, UIDialogName.PopupItemInfo);
        OpenPage(gems: 500, refreshesToday: 0);

        Host.Tap(ShownDeals()[good].RectTransform.ScreenRect.Center);
        Host.Wait(0.5f);

        Assert.False(UIDialogManager.Instance.isAnyDialogShown);
    }

    // The badge goes with the price: a deal bought while the page is open shows neither.
    [Fact]
    public void ADealBoughtOnThePageHidesItsDiscountBadge()
    {
        OpenPage(gems: 500, refreshesToday: 0);
        Assert.Contains("50%", VisibleTexts());

        MessageBus.Send(MessageType.OnPurchasedItemDailyDealSuccess, data: 0);
        Host.Wait(0.1f);

        Assert.True(ShownDeals()[0].Bought);
        Assert.DoesNotContain("50%", VisibleTexts());
    }

    // The gem chests and the timed chests up to the essence ones write their hours or their name over the picture;
    // the large idle chests' pictures already say theirs, and other goods write nothing.
    [Theory]
    [InlineData("CHEST_10_GEM", "UI_CHEST_10_GEM")]
    [InlineData("GOLD_6_HOURS", "6 UI_HOURS")]
    [InlineData("HERO_ESSENCE_24_HOURS", "24 UI_HOURS")]
    [InlineData("LARGE_AFK_REWARD_CHEST_2_HOURS", null)]
    [InlineData("HERO_RARE_CARD", null)]
    [InlineData("Gear_10101", null)]
    public void ADealWritesTheHoursOfATimedChestOverItsPicture(string itemId, string? written)
    {
        Player.Data.KeyShop.dailyDeal.l =
        [
            new()
            {
                itemId = itemId,
                quantity = 1,
                gemCost = 10,
            },
        ];
        OpenPage(gems: 500, refreshesToday: 0);

        var deal = ShownDeals().Single();
        Assert.Equal(written is not null, deal.pnlItemDesc.ActiveInHierarchy);
        if (written is not null)
            Assert.Equal(
                string.Join(
                    ' ',
                    written.Split(' ').Select(word => word.StartsWith("UI_") ? Localization.Get(word) : word)
                ),
                deal.txtItemDesc.Value
            );
    }

    // A hero and its shards show the hero's portrait in place of the good's picture; a bought one is greyed.
    [Theory]
    [InlineData("hero_Ava", true, false)]
    [InlineData("shard_Ava", true, true)]
    [InlineData("GOLD_2_HOURS", false, false)]
    public void TheBarrackDrawsItsHeroGoodsAsHeroes(string itemId, bool portrait, bool shardMark)
    {
        var cell = OpenBarrackSelling(itemId, heroCoins: 10);

        Assert.Equal(portrait, cell.pnlHeroItem.ActiveInHierarchy);
        Assert.Equal(!portrait, cell.img_item.SceneObject.ActiveInHierarchy);
        Assert.Equal(shardMark, cell.imgHeroShard.SceneObject.ActiveInHierarchy);
        Assert.Equal(1f, (portrait ? cell.imgHeroAvatar : cell.img_item).Material?.Grey);
    }

    // The barrack asks its hero coins as a plain number, where the other stores shorten theirs.
    [Fact]
    public void TheBarrackAsksItsPriceInFull() =>
        Assert.Equal("6000", OpenBarrackSelling("GOLD_2_HOURS", heroCoins: 6000).txt_price.Value);

    // The barrack's page with one good on sale, as its cell shows it.
    UIStoreBarrackComp OpenBarrackSelling(string itemId, int heroCoins)
    {
        Player.Data.KeyShop.barrack.l =
        [
            new()
            {
                itemId = itemId,
                quantity = 1,
                heroCoinRequired = heroCoins,
            },
        ];
        Player.Statistic.Barrack = 0b1;
        OpenPage(gems: 500, refreshesToday: 0);
        Press("tab_sub_barrack", 0.5f);
        return Menu
            .SceneObject.GetComponentsInChildren<UIStoreBarrackComp>()
            .Single(c => c.SceneObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(49, 0, "UI_NOT_ENOUGH_GEM")]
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

    // The base of 50 once, then the base times one more than the refreshes made today.
    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 100)]
    [InlineData(2, 150)]
    [InlineData(4, 250)]
    public void ARefreshAsksTheBaseTimesOneMoreThanTheRefreshesMade(int refreshesToday, int price)
    {
        OpenPage(gems: 5000, refreshesToday);

        Press("btn_page_refresh");

        Assert.Contains(Localization.Get("UI_SPEND_GEMS_REFRESH").Replace("{0}", $"{price}"), PriceShown());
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
        Assert.Contains(Localization.Get("UI_SPEND_GEMS_REFRESH").Replace("{0}", "100"), PriceShown());
        Press("Btn01", 1f);

        Assert.Single(Api.Received.OfType<RefreshShopDailyDealRequest>());
        Assert.Equal(0, Player.Statistic.DailyDeal);
        var shown = Menu
            .SceneObject.GetComponentsInChildren<UIStoreDailyDealComp>()
            .Where(c => c.SceneObject.ActiveInHierarchy);
        Assert.Equal([false], shown.Select(cell => cell.Bought));
        Assert.Contains("90", VisibleTexts());
    }

    // The report names each store's listed refresh price, not the charge: the daily deal's second refresh of the day
    // costs more than its base and still reports the base. The page knows nothing of the reset event: a refresh the event
    // gives free reports the listed price all the same.
    [Theory]
    [InlineData(StoreType.DAILY_DEAL, 0, false, 50)]
    [InlineData(StoreType.DAILY_DEAL, 1, false, 50)]
    [InlineData(StoreType.DAILY_DEAL, 0, true, 50)]
    [InlineData(StoreType.BARRACK, 0, false, 1000)]
    [InlineData(StoreType.CHALLENGER, 0, false, 200)]
    [InlineData(StoreType.CLAN, 0, false, 100)]
    [InlineData(StoreType.CLAN, 0, true, 100)]
    [InlineData(StoreType.TOURNAMENT, 0, false, 200)]
    [InlineData(StoreType.TOURNAMENT, 0, true, 200)]
    public void ARefreshReportsTheStoresListedPriceSpentInGems(
        StoreType store,
        int refreshesToday,
        bool freeByEvent,
        int value
    )
    {
        var tomorrow = UtcTime.Tomorrow;
        Api.On<RefreshShopDailyDealRequest>(request => new RefreshShopDailyDealResponse(request)
        {
            listItem = [],
            timeRefresh = new DateTimeOffset(tomorrow).ToUnixTimeSeconds(),
        });
        Api.On<RefreshShopBarrackRequest>(request => new RefreshShopBarrackResponse(request)
        {
            listItem = [],
            timeRefresh = new DateTimeOffset(tomorrow).ToUnixTimeSeconds(),
        });
        Api.On<RefreshShopChallengerRequest>(request => new RefreshShopChallengerResponse(request)
        {
            listItem = [],
            timeRefresh = tomorrow,
        });
        Api.On<RefreshShopClanRequest>(request => new RefreshShopClanResponse(request)
        {
            listItem = [],
            timeRefresh = tomorrow,
        });
        Api.On<RefreshShopTournamentRequest>(request => new RefreshShopTournamentResponse(request)
        {
            listItem = [],
            timeRefresh = tomorrow,
        });
        if (freeByEvent)
            Player.Data.KeyEvent.eventDailyFreeReset = new()
            {
                isActive = true,
                listStoreActive = { [StorePrices.FreeKeyOf(store)!.Value] = 1 },
            };
        OpenPage(gems: 50000, refreshesToday);
        var tab = Menu.SceneObject.GetComponentsInChildren<UIStoreTab>().Single();
        var charged = StorePrices.Refresh(store, Player.Data.KeyShop, Player.Data.KeyEvent.eventDailyFreeReset);
        GameAnalytic.useDelay = false;
        List<JournalEntry> reports = [];
        LocalJournal.Current.Written += reports.Add;

        Action<bool> refresh = store switch
        {
            StoreType.DAILY_DEAL => tab.dailyDeal.RequestRefreshItem,
            StoreType.BARRACK => tab.barrack.RequestRefreshItem,
            StoreType.CHALLENGER => tab.challenger.RequestRefreshItem,
            StoreType.CLAN => tab.clan.RequestRefreshItem,
            _ => tab.tournament.RequestRefreshItem,
        };
        refresh(false);
        Settle();
        LocalJournal.Current.Written -= reports.Add;

        var spends = reports.Where(entry => entry.Name == "spend_virtual_currency").ToList();
        var spend = Assert.Single(spends);
        var name = store switch
        {
            StoreType.DAILY_DEAL => "refresh_daily_deal",
            StoreType.BARRACK => "refresh_barrack",
            StoreType.CHALLENGER => "refresh_challenger_store",
            StoreType.CLAN => "refresh_clan_store",
            _ => "refresh_tournament_store",
        };
        Assert.Equal($"{value}", $"{spend.Values!["value"]}");
        Assert.Equal("ge", $"{spend.Values["virtual_currency_name"]}");
        Assert.Equal(name, $"{spend.Values["context"]}");
        Assert.Equal(name, $"{spend.Values["itemName"]}");
        if (refreshesToday > 0)
            Assert.NotEqual(value, charged);
    }

    // The price box writes its words before the currency's icon apart from the amount, which spaces push past it.
    static string PriceShown() =>
        System.Text.RegularExpressions.Regex.Replace(string.Concat(VisibleTexts()), " +", " ");
}
