using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Offers;

namespace Ombrelis.Client.Tests.Features.Offers;

/// <summary>
/// The limited pack tabs: what the event pass reports and leaves standing, which packs are taken free, what stands
/// under the custom offers, and when the special fragment panel comes up.
/// </summary>
public sealed class LimitedPackTabTests : ConnectedTest
{
    public LimitedPackTabTests() => Connect();

    static BeginnerPackTab Tab(MerchantShopType type, bool desireBundle = false)
    {
        Ui.Canvas("Screen", 0, Ui.View(new BeginnerPackTab(type, desireBundle)).Name("Tab")).Build();
        return Scenes.FindAll<BeginnerPackTab>(includeInactive: true).Last();
    }

    [Fact]
    public void AnEventThatSellsNothingHereStillMarksTheEventOfferSeen()
    {
        List<int> seen = [];
        Api.On<SaveCachesStatsRequest>(request =>
        {
            seen.Add(request.type);
            return new SaveCachesStatsResponse(request);
        });
        GameManager.PlayerMe.Data.KeyEvent.EventOffer.seem = false;
        var tab = Tab(MerchantShopType.EVENT_OFFER);
        Settle();
        seen.Clear();

        tab.RefreshEventOffers([], new() { offers = { [GameEventType.Collect_Key] = new() } });
        Settle();

        Assert.Equal([SaveCachesStatsRequest.SEE_EVENT_OFFER], seen);
    }

    [Theory]
    // A pack is claimed at once only when its product is the word itself; one that merely names it goes to the store.
    [InlineData("FREE", true)]
    [InlineData("com.ombrelis.game.FREE_daily", false)]
    public void AFreePackIsClaimedWithoutTheStoreOnlyWhenItsProductIsFree(string product, bool claimed)
    {
        var row = GameConfigManager.ConfigIAPPack.GetConfigById(11)!;
        var kept = row.productId;
        row.productId = product;
        List<ClaimIAPPackRequest> claims = [];
        Api.On<ClaimIAPPackRequest>(request =>
        {
            claims.Add(request);
            return new ClaimIAPPackResponse(request) { reward = new() };
        });
        try
        {
            Tab(MerchantShopType.DAILY_OFFER).OnBuy(product, row.id, false);
            Settle();
        }
        finally
        {
            row.productId = kept;
        }

        Assert.Equal(claimed, claims is [{ transactionId: "", receipt: "" }]);
    }

    [Fact]
    public void AnEventPassWithoutARunningEventLeavesTheCountdownRunning()
    {
        var tab = Tab(MerchantShopType.EVENT_OFFER);
        Settle();
        var countdown = tab.SceneObject.GetComponentInChildren<CountTimerComp>(includeInactive: true)!;
        tab.RefreshEventOffers(
            [],
            new() { offers = { [GameEventType.Collect_Key] = new() { expiredAt = UtcTime.Now.AddHours(5) } } }
        );
        Assert.True(countdown.SceneObject.ActiveSelf);

        tab.RefreshEventOffers([], new());

        Assert.True(countdown.SceneObject.ActiveSelf);
        Assert.True(countdown.running);
    }

    [Theory]
    // An empty list of offers is still a list: the daily tab keeps its refresh button under it.
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheDailyRefreshButtonStandsUnderAnyListOfOffers(bool hasList, bool shown)
    {
        var player = GameManager.PlayerMe;
        player.Statistic.SpendMoney = 30;
        player.Data.KeyShop.shopCustomOffer.dailyOffers = hasList ? [] : null;

        Tab(MerchantShopType.DAILY_OFFER);
        Settle();

        Assert.Equal(shown, Scenes.Find("btn_refresh_daily") is not null);
    }

    [Theory]
    // The chosen bundles go with their own event, which is not running here: each running event's pass that finds
    // their list hides the tab, and a pass without a running event leaves the list alone.
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void TheChosenBundlesTabGoesWithItsEventOnlyOnceItHasItsList(bool eventRuns, bool hasList, bool standsUp)
    {
        var player = GameManager.PlayerMe;
        player.Data.KeyEvent.customBundle.eventOffers = hasList ? [] : null;
        player.Data.KeyShop.shopEventOffers = new();
        if (eventRuns)
            player.Data.KeyShop.shopEventOffers.offers[GameEventType.Collect_Key] = new();
        var hidden = 0;
        MessageBus.Subscribe(MessageType.OnHidePackageTab, () => hidden++, immediate: true);

        var tab = Tab(MerchantShopType.EVENT_OFFER, desireBundle: true);
        Settle();

        Assert.Equal(standsUp, tab.SceneObject.ActiveSelf);
        Assert.Equal(standsUp ? 0 : 1, hidden);
    }

    [Theory]
    // The daily tab's offers go once the player has no list of them, but the footer under the list stays as it was.
    [InlineData(true)]
    [InlineData(false)]
    public void TheDailyOffersGoWithoutTheirListAndLeaveTheFooter(bool listKept)
    {
        var player = GameManager.PlayerMe;
        player.Statistic.SpendMoney = 30;
        var custom = player.Data.KeyShop.shopCustomOffer;
        var pack = GameConfigManager.ConfigCustomOfferDaily.Records[0].pack;
        custom.dailyOffers = new() { [pack] = new() };
        var tab = Tab(MerchantShopType.DAILY_OFFER);
        Settle();
        Assert.Single(Scenes.FindAll<CustomPackOfferComp>());

        if (!listKept)
            custom.dailyOffers = null;
        tab.Refresh(ConfigIAPPack.DAILY_OFFERS, player.Data.KeyShop.dailyOffer);

        Assert.Equal(listKept ? 1 : 0, Scenes.FindAll<CustomPackOfferComp>().Count());
        Assert.NotNull(Scenes.Find("btn_refresh_daily"));
    }

    // A rebuilt list keeps the glows its cells already had; only the glows it makes anew go out under the review.
    [Fact]
    public void ARebuiltListLeavesTheGlowsItKeptOutOfTheCovering()
    {
        var row = ConfigIAPPack.BEGINERS.Values.First();
        var (ids, counts) = (row.idOfItems, row.quantityOfItems);
        (row.idOfItems, row.quantityOfItems) = ("GE;shard_Ava", "10;30");
        row.Init();
        try
        {
            var tab = Tab(MerchantShopType.BEGINNER_PACK);
            Settle();
            var record = GameManager.PlayerMe.Data.KeyShop.beginnerPack;
            tab.Refresh(ConfigIAPPack.BEGINERS, record);
            List<SceneObject> Glows() =>
                [
                    .. tab
                        .SceneObject.GetComponentsInChildren<ItemDetailsComp>()
                        .Select(cell => cell.effect)
                        .OfType<SceneObject>(),
                ];
            var kept = Glows();
            Assert.NotEmpty(kept);

            tab.Refresh(ConfigIAPPack.BEGINERS, record);
            UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = new() });
            Host.Wait(0.5f);

            Assert.Equal(kept, Glows());
            Assert.True(kept.TrueForAll(glow => glow.ActiveSelf));
        }
        finally
        {
            (row.idOfItems, row.quantityOfItems) = (ids, counts);
            row.Init();
        }
    }

    // The choice starts from copies of the offer's picks, each whole, so that what a pick carries comes back with it.
    [Fact]
    public void TheItemChoiceStartsFromWholeCopiesOfThePicks()
    {
        var conf = GameConfigManager.ConfigCustomOfferBiweekly.Records[0];
        CustomItemReward kept = new()
        {
            itemId = "ITEM_A",
            quantity = 2,
            customData = "kept",
        };
        PFShopCustomOffer offer = new()
        {
            pack = conf.pack,
            numAvailable = 1,
            itemRewards = [new() { itemId = "GE", quantity = 10 }, new() { itemId = "" }, kept],
        };
        Ui.Canvas("Screen", 0, Ui.View(new CustomPackOfferComp()).Name("Offer")).Build();
        var comp = Scenes.FindAll<CustomPackOfferComp>(includeInactive: true).Last();
        comp.LoadUI(conf, offer, CustomPackOfferComp.PackType.BIWEEKLY_OFFER);

        comp.OnClickedPurchase();
        Settle();

        var choice = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupSelectItem)!;
        var picks = Assert.IsType<PopupSelectItem.Param>(choice.Parameter).listSlot;
        Assert.Equal(["", "ITEM_A"], picks.Select(pick => pick.itemId ?? ""));
        Assert.NotSame(kept, picks[1]);
        Assert.Equal((2, "kept"), (picks[1].quantity, picks[1].customData));
    }

    [Fact]
    public void TheSpecialFragmentPanelComesUpOnlyFromItsButton()
    {
        Tab(MerchantShopType.SPECIAL_OFFER);
        Settle();
        Assert.Null(Scenes.Find<UISpecialFragmentComp>());

        Scenes.Find("btn_special_fragment")!.GetComponent<Button>()!.Clicked.Raise();

        Assert.NotNull(Scenes.Find<UISpecialFragmentComp>());
    }

    [Fact]
    public void TheSpecialPriceIsEmptyInALanguageWithoutItsText()
    {
        var texts = Resources.Files.Single(file => file.Path == "Texts/English/offers.tsv").ReadText();
        var without = string.Join('\n', texts.Split('\n').Where(line => !line.StartsWith("UI_FROM\t")));
        using var content = Resources.Mount([ContentFile.FromText("Texts/English/offers.tsv", without)]);

        Tab(MerchantShopType.SPECIAL_OFFER);
        Settle();

        var price = Scenes.Find("btn_special_fragment")!.GetComponentInChildren<Text>(includeInactive: true)!;
        Assert.Equal("", price.Value);
    }
}
