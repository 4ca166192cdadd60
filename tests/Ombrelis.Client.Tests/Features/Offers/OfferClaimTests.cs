using Microsoft.Extensions.Logging;
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Offers;

/// <summary>
/// An offer bought in a store that the test drives, then claimed from a scripted server: a refusal for good closes the
/// purchase like a delivery, but only a delivery runs the offer's own steps.
/// </summary>
public sealed class OfferClaimTests : MenuTest
{
    readonly TestStore store = new();

    public OfferClaimTests()
    {
        Phone.Services.Store = store;
        Api.On<HelloRequest>(request => new HelloResponse(request.Header));
        Backend.On(BackendRoutes.ValidateGooglePlayPurchase, _ => new ValidateGooglePlayPurchaseResult());
        OpenMenu();
    }

    // The error the claim is answered with, 0 for a delivery; then whether the offer's steps ran and the purchase closed.
    public static TheoryData<int, bool, bool> Answers =>
        new()
        {
            { 0, true, true },
            { NetAPIErrorCode.REACH_MAX_BUY_ABLE_COUNT, false, true },
            { NetAPIErrorCode.CUSTOM_OFFER_LIMITED, false, true },
            { NetAPIErrorCode.PURCHASE_RECEIPT_INVALID, false, true },
            { NetAPIErrorCode.INTERNAL_SERVER_ERROR, false, false },
        };

    // A limited pack and the IAP pack tab close their purchase only on a delivery: a refusal, for good or not, leaves it
    // open in the store.
    [Theory]
    [InlineData(false, 0, true, true)]
    [InlineData(false, NetAPIErrorCode.REACH_MAX_BUY_ABLE_COUNT, false, false)]
    [InlineData(false, NetAPIErrorCode.PURCHASE_RECEIPT_INVALID, false, false)]
    [InlineData(false, NetAPIErrorCode.INTERNAL_SERVER_ERROR, false, false)]
    [InlineData(true, 0, true, true)]
    [InlineData(true, NetAPIErrorCode.REACH_MAX_BUY_ABLE_COUNT, false, false)]
    [InlineData(true, NetAPIErrorCode.IAP_CLAIMED, false, false)]
    [InlineData(true, NetAPIErrorCode.INTERNAL_SERVER_ERROR, false, false)]
    public void AStorePackClosesItsPurchaseByItsTabsRule(bool iapTab, int error, bool delivered, bool closed)
    {
        const string product = "com.ombrelis.game.specialoffer5";
        Api.On<ClaimIAPPackRequest>(request =>
            error == 0 ? new ClaimIAPPackResponse(request) { reward = new() } : new CommonErrorResponse(request, error)
        );
        List<bool> heard = [];

        BuyAtTab(iapTab, product, heard);
        Pay(product);

        Assert.Equal([delivered], heard);
        Assert.Equal(closed, store.Confirmed.Count == 1);
        Assert.False(UIManager.IsShowingLoading());
    }

    /// <summary>Buys a pack in the store from the IAP pack tab, or else from a limited pack tab.</summary>
    static void BuyAtTab(bool iapTab, string product, List<bool> heard)
    {
        if (iapTab)
            IAPPackTab.BuyFromStore(product, MerchantShopType.DAILY_OFFER, 60, false, (ok, _, _) => heard.Add(ok));
        else
            BeginnerPackTab.BuyFromStore(
                product,
                MerchantShopType.SPECIAL_OFFER,
                60,
                false,
                (ok, _, _) => heard.Add(ok)
            );
    }

    // A pack's answer opens the reward dialog with what it carries, even nothing; a refusal is explained by the network
    // layer alone, which has no words for a code it does not know.
    [Theory]
    [InlineData(0)]
    [InlineData(NetAPIErrorCode.NOT_ENOUGH_GEM)]
    [InlineData(99_999)]
    public void APackClaimShowsItsAnswerOnce(int error)
    {
        Api.On<ClaimIAPPackRequest>(request =>
            error == 0 ? new ClaimIAPPackResponse(request) { reward = new() } : new CommonErrorResponse(request, error)
        );

        BeginnerPackTab.RequestClaimReward(
            "FREE",
            MerchantShopType.DAILY_OFFER,
            1,
            false,
            "",
            "",
            (bool _, string _, ClientDataPlayer? _) => { }
        );
        Settle();

        if (error == 0)
            Assert.IsType<PopupReward>(UIManager.Instance.GetTopDialogShowing());
        else if (error == NetAPIErrorCode.NOT_ENOUGH_GEM)
            Assert.Single(VisibleTexts(), text => text == "You do not have enough gems.");
        else
            Assert.DoesNotContain(VisibleTexts(), text => text.StartsWith("Network Error", StringComparison.Ordinal));
    }

    // The event's free pack goes through the review like any filled offer, and is claimed from there without the store.
    [Fact]
    public void TheFreeEventPackIsReviewedThenClaimedWithoutTheStore()
    {
        var conf = GameConfigManager.ConfigCustomOfferEvent.Records.Find(row => row.pack == 1)!;
        PFShopCustomOffer offer = new()
        {
            pack = 1,
            numAvailable = 1,
            itemRewards = [new() { itemId = "GE", quantity = 10 }],
        };
        Api.On<ClaimCustomOfferRequest>(request => new ClaimCustomOfferResponse(request) { reward = new() });
        Ui.Canvas("Screen", 0, Ui.View(new CustomPackOfferComp()).Name("Offer")).Build();
        var comp = Scenes.FindAll<CustomPackOfferComp>(includeInactive: true).Last();
        comp.LoadUI(conf, offer, CustomPackOfferComp.PackType.EVENT_OFFER);

        comp.OnClickedPurchase();
        Settle();
        Assert.Empty(Api.Received.OfType<ClaimCustomOfferRequest>());
        var review = Assert.IsType<PopupReviewPurchase>(UIManager.Instance.GetTopDialogShowing());

        review.OnButtonConfirmClick();
        Settle();

        Assert.Single(Api.Received.OfType<ClaimCustomOfferRequest>());
        Assert.Empty(store.Initiated);
        Assert.Equal(0, offer.numAvailable);
    }

    // A refused claim of a custom offer is written as an error, and the loading cover goes.
    [Fact]
    public void ARefusedCustomOfferClaimIsAnErrorLine()
    {
        var conf = GameConfigManager.ConfigCustomOfferDaily.Records[0];
        Api.On<ClaimCustomOfferRequest>(request => new CommonErrorResponse(
            request,
            NetAPIErrorCode.INTERNAL_SERVER_ERROR
        ));
        Ui.Canvas("Screen", 0, Ui.View(new CustomPackOfferComp()).Name("Offer")).Build();
        var comp = Scenes.FindAll<CustomPackOfferComp>(includeInactive: true).Last();
        comp.LoadUI(conf, new() { pack = conf.pack, numAvailable = 2 }, CustomPackOfferComp.PackType.DAILY_OFFER);
        Host.TakeErrors();

        comp.OnBuy(conf.productId, conf.pack, false);
        Pay(conf.productId);

        Assert.Contains(Host.TakeErrors(), line => line.Contains("Receive error RequestClaimCustomOffer, error="));
        Assert.False(UIManager.IsShowingLoading());
    }

    // A refused limited pack is explained by the network layer alone, with no error line of its own.
    [Fact]
    public void ARefusedLimitedPackClaimWritesNoErrorLine()
    {
        Api.On<ClaimIAPPackRequest>(request => new CommonErrorResponse(request, NetAPIErrorCode.INTERNAL_SERVER_ERROR));
        List<bool> heard = [];
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            BeginnerPackTab.RequestClaimReward(
                "FREE",
                MerchantShopType.DAILY_OFFER,
                1,
                false,
                "",
                "",
                (bool ok, string _, ClientDataPlayer? _) => heard.Add(ok)
            );
            Settle();
        }
        finally
        {
            Log.Logger = before;
        }

        Assert.Equal([false], heard);
        Assert.DoesNotContain(lines.Leveled, line => line.Level == LogLevel.Error);
    }

    // The purchase's line names its transaction but keeps the receipt, whose token claims it, out of the log; a refused
    // claim is written as an error.
    [Fact]
    public void APackPurchaseLogsNoReceiptAndARefusalAsAnError()
    {
        const string product = "com.ombrelis.game.specialoffer5";
        Api.On<ClaimIAPPackRequest>(request => new CommonErrorResponse(request, NetAPIErrorCode.INTERNAL_SERVER_ERROR));
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            IAPPackTab.BuyFromStore(product, MerchantShopType.DAILY_OFFER, 60, false, (_, _, _) => { });
            Pay(product);
        }
        finally
        {
            Log.Logger = before;
        }

        Assert.Contains($"IAP Response - transactionID: order-1, receipt: {OfferStore.WithheldReceipt}", lines.Written);
        Assert.DoesNotContain(lines.Written, line => line.Contains("signed", StringComparison.Ordinal));
        Assert.Contains(
            lines.Leveled,
            line =>
                line.Level == LogLevel.Error
                && line.Line.StartsWith("Receive error RequestClaim, error=", StringComparison.Ordinal)
        );
    }

    static HeroGrowthPackCustomComp CustomRow(PackageInfo step)
    {
        Ui.Canvas("Screen", 0, Ui.View(new HeroGrowthPackCustomComp()).Name("Row")).Build();
        var comp = Scenes.FindAll<HeroGrowthPackCustomComp>(includeInactive: true).Last();
        comp.SetupInfo(step, "hero_Ava");
        return comp;
    }

    static HeroGrowthPackComp GrowthRow(ConfigHeroGrowthPackRecord row)
    {
        Ui.Canvas("Screen", 0, Ui.View(new HeroGrowthPackComp()).Name("Row")).Build();
        var comp = Scenes.FindAll<HeroGrowthPackComp>(includeInactive: true).Last();
        comp.SetUpInfo(row.ListOfferReward[0], row.catalogId, false);
        return comp;
    }

    // The pack tabs write the store's answer before their claim; the monthly cards and the investment packs claim at once.
    [Theory]
    [InlineData("pack", true)]
    [InlineData("monthly", false)]
    [InlineData("investment", false)]
    [InlineData("growth", false)]
    [InlineData("custom", false)]
    public void OnlyThePackTabsLogTheStoresAnswer(string buyer, bool logged)
    {
        var growth = GameConfigManager.ConfigHeroGrowthPack.Records.First(row => row.catalogId.StartsWith("hero_"));
        var custom = GameConfigManager.ConfigHeroGrowthPack.GetConfigByCatalogId("custom_pack")!.ListOfferReward[0];
        var product = buyer switch
        {
            "pack" => "com.ombrelis.game.specialoffer5",
            "monthly" => "com.ombrelis.game.monthlycard",
            "growth" => growth.ListOfferReward[0].packageId!,
            "custom" => custom.packageId!,
            _ => InvestmentName.INVESTMENT_PACK_PRODUCT_ID.ProductId(),
        };
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            Action buy = buyer switch
            {
                "pack" => () =>
                    IAPPackTab.BuyFromStore(product, MerchantShopType.DAILY_OFFER, 60, false, (_, _, _) => { }),
                "monthly" => () => MonthlyCardTab.BuyFromStore(product, (_, _) => { }),
                "growth" => () => GrowthRow(growth).OnBuy(product, 0, false),
                "custom" => () => CustomRow(custom).OnBuy(product, 0, false),
                _ => () => InvestmentPack.BuyFromStore(product, (_, _) => { }),
            };
            buy();
            Pay(product);
        }
        finally
        {
            Log.Logger = before;
        }

        Assert.Equal(logged, lines.Written.Any(line => line.StartsWith("IAP Response", StringComparison.Ordinal)));
    }

    // The limited offer writes the purchase's transaction before its claim; a custom offer goes straight to its claim.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheLimitedOfferWritesThePurchaseBeforeItsClaim(bool limited)
    {
        var conf = GameConfigManager.ConfigCustomOfferDaily.Records[0];
        Api.On<ClaimCustomOfferRequest>(request => new ClaimCustomOfferResponse(request) { reward = new() });
        Api.On<IAPPackExtendBuyRequest>(request => new IAPPackExtendBuyResponse(request) { reward = new() });
        Ui.Canvas("Screen", 0, Ui.View(new CustomPackOfferComp()).Name("Offer")).Build();
        var comp = Scenes.FindAll<CustomPackOfferComp>(includeInactive: true).Last();
        comp.LoadUI(conf, new() { pack = conf.pack, numAvailable = 2 }, CustomPackOfferComp.PackType.DAILY_OFFER);
        const string pack = "com.ombrelis.game.limited2";
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            if (limited)
                ExtendPacks.Buy(
                    pack,
                    "1.99",
                    IAPPackExtendBuyRequest.ExtendFeatureType.TheLimitedOffer,
                    IAPTheLimitedOfferComp.SendRequestBuyPack,
                    () => { }
                );
            else
                comp.OnBuy(conf.productId, conf.pack, false);
            Pay(limited ? pack : conf.productId);
        }
        finally
        {
            Log.Logger = before;
        }

        Assert.Equal(
            limited,
            lines.Written.Contains($"IAP Response - transactionID: order-1, receipt: {OfferStore.WithheldReceipt}")
        );
        Assert.Single(store.Confirmed);
    }

    // A gem pack, a climber pack, an investment pack, a login offer, the battle pass, a monthly card and a hero growth
    // pack close their purchase on a delivery alone: a refusal, for good or not, leaves it open in the store for a
    // later start to deliver.
    [Theory]
    [InlineData("gems", 0, true)]
    [InlineData("gems", NetAPIErrorCode.PURCHASE_RECEIPT_INVALID, false)]
    [InlineData("gems", NetAPIErrorCode.INTERNAL_SERVER_ERROR, false)]
    [InlineData("climber", 0, true)]
    [InlineData("climber", NetAPIErrorCode.IAP_CLAIMED, false)]
    [InlineData("investment", 0, true)]
    [InlineData("investment", NetAPIErrorCode.REACH_MAX_BUY_ABLE_COUNT, false)]
    [InlineData("login", 0, true)]
    [InlineData("login", NetAPIErrorCode.IAP_CLAIMED, false)]
    [InlineData("pass", 0, true)]
    [InlineData("pass", NetAPIErrorCode.PURCHASE_RECEIPT_INVALID, false)]
    [InlineData("monthly", 0, true)]
    [InlineData("monthly", NetAPIErrorCode.IAP_CLAIMED, false)]
    [InlineData("growth", 0, true)]
    [InlineData("growth", NetAPIErrorCode.REACH_MAX_BUY_ABLE_COUNT, false)]
    public void AnOfferScreensPurchaseClosesOnlyOnADelivery(string buyer, int error, bool closed)
    {
        INetData Answer<TRequest>(TRequest request, Func<TRequest, INetData> delivered)
            where TRequest : INetData => error == 0 ? delivered(request) : new CommonErrorResponse(request, error);
        Api.On<ClaimGemShopRequest>(request => Answer(request, r => new ClaimGemShopResponse(r)));
        Api.On<ClaimClimberPackRequest>(request => Answer(request, r => new ClaimClimberPackResponse(r)));
        Api.On<ClaimInvestmentPackRequest>(request => Answer(request, r => new ClaimInvestmentPackResponse(r)));
        Api.On<ClaimLoginOfferPackRequest>(request => Answer(request, r => new ClaimLoginOfferPackResponse(r)));
        Api.On<ActiveBattlePassRequest>(request => Answer(request, r => new ActiveBattlePassResponse(r)));
        Api.On<ClaimMonthlyCardRequest>(request => Answer(request, r => new ClaimMonthlyCardResponse(r)));
        Api.On<BuyHeroGrowthPackRequest>(request => Answer(request, r => new BuyHeroGrowthPackResponse(r)));
        var growth = GameConfigManager.ConfigHeroGrowthPack.Records.First(row => row.catalogId.StartsWith("hero_"));
        var pass = GameConfigManager.ConfigBattlePassIAP.GetConfigByAlias(nameof(BattlePassType.HEROIC))!;
        var product = buyer switch
        {
            "gems" => "com.ombrelis.game.gems80",
            "climber" => "com.ombrelis.game.climber1",
            "investment" => "com.ombrelis.game.investment1",
            "login" => "com.ombrelis.game.login1",
            "monthly" => "com.ombrelis.game.monthlycard",
            "growth" => growth.ListOfferReward[0].packageId!,
            _ => pass.product,
        };

        switch (buyer)
        {
            case "gems":
                GemDeals.Buy(product, _ => { });
                break;
            case "climber":
                UIClimberPack.BuyFromStore(product, 1, (_, _) => { });
                break;
            case "investment":
                InvestmentPack.BuyFromStore(product, (_, _) => { });
                break;
            case "login":
                LoginOfferTier.Buy(product, "LOGIN_OFFER_SMALL_REWARD_1", () => { });
                break;
            case "monthly":
                MonthlyCardTab.BuyFromStore(product, (_, _) => { });
                break;
            case "growth":
                GrowthRow(growth).OnBuy(product, 0, false);
                break;
            default:
                BuyHeroicPass(pass);
                break;
        }
        Pay(product);

        Assert.Equal((closed, false), (store.Confirmed.Count == 1, UIManager.IsShowingLoading()));
    }

    // A delivered monthly card, climber pack, hero growth pack, investment pack, battle pass, IAP tab pack or login offer
    // takes the loading indicator down, then closes its purchase, then tells its caller (the login offer once its reward
    // has opened); a delivered gacha pack opens its reward
    // first, and its completion then does the same before the list is built again. A delivered gem pack or limited tab
    // pack closes its purchase first and takes the indicator down after.
    [Theory]
    [InlineData("monthly", "hide hide confirm end")]
    [InlineData("climber", "hide hide confirm end")]
    [InlineData("growth", "hide hide confirm")]
    [InlineData("investment", "hide hide confirm end")]
    [InlineData("pass", "hide hide confirm")]
    [InlineData("gacha", "hide hide reward hide confirm")]
    [InlineData("gems", "hide confirm end hide")]
    [InlineData("iap", "hide hide confirm end")]
    [InlineData("limited", "hide confirm hide end")]
    [InlineData("login", "hide hide confirm reward end")]
    public void ADeliveredClaimHidesTheLoadingBeforeItClosesThePurchase(string buyer, string steps)
    {
        Api.On<ClaimMonthlyCardRequest>(request => new ClaimMonthlyCardResponse(request));
        Api.On<ShopGachaBuyIAPRequest>(request => new ShopGachaBuyIAPResponse(request));
        Api.On<ClaimClimberPackRequest>(request => new ClaimClimberPackResponse(request));
        Api.On<BuyHeroGrowthPackRequest>(request => new BuyHeroGrowthPackResponse(request));
        Api.On<ClaimGemShopRequest>(request => new ClaimGemShopResponse(request));
        Api.On<ClaimInvestmentPackRequest>(request => new ClaimInvestmentPackResponse(request));
        Api.On<ActiveBattlePassRequest>(request => new ActiveBattlePassResponse(request));
        Api.On<ClaimIAPPackRequest>(request => new ClaimIAPPackResponse(request) { reward = new() });
        Api.On<ClaimLoginOfferPackRequest>(request => new ClaimLoginOfferPackResponse(request));
        List<string> heard = [];
        // The reward dialog is noted at the first step that finds it open.
        void Note(string step)
        {
            if (UIManager.Instance.GetTopDialogShowing() is PopupReward && !heard.Contains("reward"))
                heard.Add("reward");
            heard.Add(step);
        }
        string product;
        if (buyer == "monthly")
        {
            product = "com.ombrelis.game.monthlycard";
            MonthlyCardTab.BuyFromStore(product, (_, _) => Note("end"));
        }
        else if (buyer == "climber")
        {
            product = "com.ombrelis.game.climber1";
            UIClimberPack.BuyFromStore(product, 1, (_, _) => Note("end"));
        }
        else if (buyer == "growth")
        {
            var growth = GameConfigManager.ConfigHeroGrowthPack.Records.First(row => row.catalogId.StartsWith("hero_"));
            product = growth.ListOfferReward[0].packageId!;
            GrowthRow(growth).OnBuy(product, 0, false);
        }
        else if (buyer == "investment")
        {
            product = "com.ombrelis.game.investment1";
            InvestmentPack.BuyFromStore(product, (_, _) => Note("end"));
        }
        else if (buyer == "pass")
        {
            var pass = GameConfigManager.ConfigBattlePassIAP.GetConfigByAlias(nameof(BattlePassType.HEROIC))!;
            product = pass.product;
            BuyHeroicPass(pass);
        }
        else if (buyer is "iap" or "limited")
        {
            product = "com.ombrelis.game.specialoffer5";
            Action<bool, string, ClientDataPlayer?> ended = (_, _, _) => Note("end");
            if (buyer == "iap")
                IAPPackTab.BuyFromStore(product, MerchantShopType.DAILY_OFFER, 60, false, ended);
            else
                BeginnerPackTab.BuyFromStore(product, MerchantShopType.SPECIAL_OFFER, 60, false, ended);
        }
        else if (buyer == "gems")
        {
            product = "com.ombrelis.game.gems80";
            GemDeals.Buy(product, _ => Note("end"));
        }
        else if (buyer == "login")
        {
            product = "com.ombrelis.game.login1";
            LoginOfferTier.Buy(product, "LOGIN_OFFER_SMALL_REWARD_1", () => Note("end"));
        }
        else
        {
            Ui.Canvas("Screen", 0, Ui.View(new PopupGachaPack()).Name("Packs")).Build();
            var panel = Scenes.FindAll<PopupGachaPack>(includeInactive: true).Last();
            var pack = GameConfigManager.ConfigGachaPack.GetListPack()[0];
            product = pack.productId;
            panel.OnBuyPackIAP(pack.id);
            panel.OnBuyPackGacha();
        }
        UIManager.OnHideLoading += () => Note("hide");
        store.Confirming += () => Note("confirm");
        Pay(product);

        Assert.Equal(steps, string.Join(" ", heard));
    }

    // The login offer page shows the tier's catalogue bundle alone: without it, no rewards, even where the row has some.
    [Fact]
    public void TheLoginOfferPageShowsOnlyItsCatalogueBundle()
    {
        Assert.True(LoginOfferTier.RewardsOf(LoginOfferTier.Row!).Count() > 0);
        Ui.Canvas("Screen", 0, Ui.View(out PopupOffersLoginOfferView view)).Build();
        Host.Step();

        view.Render(false);
        Host.Step();

        Assert.DoesNotContain(
            view.SceneObject.GetComponentsInChildren<ItemDetailsComp>(),
            cell => cell.SceneObject.ActiveInHierarchy && cell.Item is not null
        );
    }

    // Turned down at the close control, a login offer screen tells the server of the showing when this one counts, with
    // the menu's repeat limit, and closes: the dialog at its own cross, the page with the offers dialog at that one's.
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void TurningDownALoginOfferReportsTheShowingThatCounts(bool page, bool counts)
    {
        Player.Data.KeyShop.shopLoginOffer.expiredAt = UtcTime.Now.AddHours(5);
        SceneObject screen;
        if (page)
        {
            UIManager.ShowDialog(UIDialogName.PopupOffers);
            Host.Step();
            var view = Scenes.FindAll<PopupOffersLoginOfferView>(includeInactive: true).Last();
            view.SceneObject.SetActive(true);
            view.Render(counts);
            screen = UIManager.Instance.GetTopDialogShowing()!.SceneObject;
        }
        else
        {
            UIManager.ShowDialog(UIDialogName.PopupLoginPackOffer, counts);
            screen = UIManager.Instance.GetTopDialogShowing()!.SceneObject;
        }
        Host.Wait(0.5f);

        Host.Tap(
            screen
                .SelfAndDescendants()
                .Single(shown => shown.Name == "btn_close" && shown.ActiveInHierarchy)
                .RectTransform.ScreenRect.Center
        );
        Settle();

        Assert.Equal(
            counts ? [2] : [],
            Api.Received.OfType<UpdateLoginOfferPackRequest>().Select(report => report.limitShowUp)
        );
        Assert.False(IsOpen(page ? UIDialogName.PopupOffers : UIDialogName.PopupLoginPackOffer));
    }

    // A delivered login offer opens its reward before the screen that sold it closes.
    [Fact]
    public void ALoginOfferClosesItsScreenOnceItsRewardHasOpened()
    {
        const string product = "com.ombrelis.game.login1";
        Api.On<ClaimLoginOfferPackRequest>(request => new ClaimLoginOfferPackResponse(request));
        List<UIDialog?> topAtClose = [];

        LoginOfferTier.Buy(
            product,
            "LOGIN_OFFER_SMALL_REWARD_1",
            () => topAtClose.Add(UIManager.Instance.GetTopDialogShowing())
        );
        Pay(product);

        Assert.IsType<PopupReward>(Assert.Single(topAtClose));
        Assert.Single(store.Confirmed);
    }

    // A limited offer or wishing bundle pack closes its purchase on a delivery alone; a refusal, for good or not,
    // leaves it open in the store to be delivered at a later start.
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, NetAPIErrorCode.REACH_MAX_BUY_ABLE_COUNT, false)]
    [InlineData(true, NetAPIErrorCode.PURCHASE_RECEIPT_INVALID, false)]
    [InlineData(false, NetAPIErrorCode.REACH_MAX_BUY_ABLE_COUNT, false)]
    [InlineData(false, NetAPIErrorCode.INTERNAL_SERVER_ERROR, false)]
    [InlineData(false, 0, true)]
    public void AnExtendPackClosesItsPurchaseOnlyOnADelivery(bool limited, int error, bool closed)
    {
        const string pack = "com.ombrelis.game.limited2";
        Api.On<IAPPackExtendBuyRequest>(request =>
            error == 0
                ? new IAPPackExtendBuyResponse(request) { reward = new() }
                : new CommonErrorResponse(request, error)
        );
        var ends = 0;

        ExtendPacks.Buy(
            pack,
            "1.99",
            limited
                ? IAPPackExtendBuyRequest.ExtendFeatureType.TheLimitedOffer
                : IAPPackExtendBuyRequest.ExtendFeatureType.WishingBundle,
            limited ? IAPTheLimitedOfferComp.SendRequestBuyPack : IAPWishingBundleComp.SendRequestBuyPack,
            () => ends++
        );
        Pay(pack);

        Assert.Equal((1, closed, false), (ends, store.Confirmed.Count == 1, UIManager.IsShowingLoading()));
    }

    // A custom offer closes its purchase on a delivery alone: a refusal, for good or not, leaves it open.
    [Theory]
    [InlineData(0, true)]
    [InlineData(NetAPIErrorCode.CUSTOM_OFFER_LIMITED, false)]
    [InlineData(NetAPIErrorCode.PURCHASE_RECEIPT_INVALID, false)]
    [InlineData(NetAPIErrorCode.INTERNAL_SERVER_ERROR, false)]
    public void ACustomOfferCountsDownOnlyOnADelivery(int error, bool delivered)
    {
        var conf = GameConfigManager.ConfigCustomOfferDaily.Records[0];
        PFShopCustomOffer offer = new() { pack = conf.pack, numAvailable = 2 };
        Api.On<ClaimCustomOfferRequest>(request =>
            error == 0
                ? new ClaimCustomOfferResponse(request) { reward = new() }
                : new CommonErrorResponse(request, error)
        );
        Ui.Canvas("Screen", 0, Ui.View(new CustomPackOfferComp()).Name("Offer")).Build();
        var comp = Scenes.FindAll<CustomPackOfferComp>(includeInactive: true).Last();
        comp.LoadUI(conf, offer, CustomPackOfferComp.PackType.DAILY_OFFER);

        comp.OnBuy(conf.productId, conf.pack, false);
        Pay(conf.productId);

        Assert.Equal(delivered ? 1 : 2, offer.numAvailable);
        Assert.Equal((delivered, false), (store.Confirmed.Count == 1, UIManager.IsShowingLoading()));
    }

    [Theory]
    [MemberData(nameof(Answers))]
    public void AFlashOfferClaimHearsDeliveredApartFromClosed(int error, bool delivered, bool closed)
    {
        Api.On<IAPPackExtendBuyRequest>(request =>
            error == 0
                ? new IAPPackExtendBuyResponse(request) { reward = new() }
                : new CommonErrorResponse(request, error)
        );
        List<ClaimEnd> heard = [];
        var closes = false;

        IAPTheLimitedOfferComp.SendRequestBuyPack(
            new(
                "com.ombrelis.game.limited1",
                "order-1",
                "receipt",
                IAPPackExtendBuyRequest.ExtendFeatureType.TheLimitedOffer
            ),
            (success, _) => heard.Add(new(success, success || closes)),
            refused => closes = PurchaseClaims.Closes(refused)
        );
        Settle();

        Assert.Equal([new ClaimEnd(delivered, closed)], heard);
    }

    // Each showing of a pack panel makes its rows afresh from the template, and hiding it destroys them.
    // A chosen pack is reviewed inside the panel itself: only the review's reward grid is filled, and its close hides it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChosenPackIsReviewedInsideThePanelWithOnlyItsRewards(bool limited)
    {
        Ui.Canvas(
                "Screen",
                0,
                limited ? Ui.View(new IAPTheLimitedOfferComp()).Name("Offer") : Ui.View(new IAPWishingBundleComp())
            )
            .Build();
        Settle();
        View panel = limited
            ? Scenes.FindAll<IAPTheLimitedOfferComp>(includeInactive: true).Last()
            : Scenes.FindAll<IAPWishingBundleComp>(includeInactive: true).Last();
        if (panel is IAPTheLimitedOfferComp offer)
            offer.OnBuyPackIAP(GameConfigManager.ConfigIAPTheLimitedOfferPack.Records[0].id);
        else
            ((IAPWishingBundleComp)panel).OnBuyPackIAP(GameConfigManager.ConfigIAPWishingBundlePack.Records[0].id);

        var review = Assert.Single(
            panel.SceneObject.GetComponentsInChildren<PopupReviewPurchase>(includeInactive: true)
        );
        Assert.Equal(
            ("popInfo", true, "", false),
            (
                review.SceneObject.Name,
                review.SceneObject.ActiveSelf,
                review.TextTitle.Value,
                review.RewardView.giftPack?.IsEmpty()
            )
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APackPanelMakesItsRowsAfreshAndDestroysThemWhenHidden(bool limited)
    {
        Ui.Canvas(
                "Screen",
                0,
                limited ? Ui.View(new IAPTheLimitedOfferComp()).Name("Offer") : Ui.View(new IAPWishingBundleComp())
            )
            .Build();
        View panel = limited
            ? Scenes.FindAll<IAPTheLimitedOfferComp>(includeInactive: true).Last()
            : Scenes.FindAll<IAPWishingBundleComp>(includeInactive: true).Last();
        List<ExtendPackRow> Rows() =>
            [.. panel.SceneObject.GetComponentsInChildren<ExtendPackRow>(includeInactive: true)];
        Settle();
        var first = Rows();

        if (limited)
            ((IAPTheLimitedOfferComp)panel).Refresh();
        else
            ((IAPWishingBundleComp)panel).Refresh();
        Settle();
        var second = Rows();
        panel.SceneObject.SetActive(false);
        Settle();

        Assert.True(first.Count > 1);
        Assert.Equal(first.Count, second.Count);
        Assert.DoesNotContain(second.Intersect(first), row => row.SceneObject.ActiveSelf);
        var template = Assert.Single(Rows());
        Assert.False(template.SceneObject.ActiveSelf);
    }

    // The gacha packs beside the wheel: each building makes fresh copies of the template, and hiding the list
    // (the review takes its place) destroys them; closing the review makes them again.
    [Fact]
    public void TheGachaPackListMakesItsRowsAfreshAndTheyDestroyThemselvesWhenHidden()
    {
        Ui.Canvas("Screen", 0, Ui.View(new PopupGachaPack()).Name("Packs")).Build();
        var panel = Scenes.FindAll<PopupGachaPack>(includeInactive: true).Last();
        List<ItemGachaPack> Rows() =>
            [.. panel.SceneObject.GetComponentsInChildren<ItemGachaPack>(includeInactive: true)];
        List<ItemGachaPack> Shown() => [.. Rows().Where(row => row.SceneObject.ActiveInHierarchy)];

        panel.Refresh();
        Settle();
        var first = Shown();
        panel.Refresh();
        Settle();
        var second = Shown();
        panel.OnBuyPackIAP(GameConfigManager.ConfigGachaPack.GetListPack()[0].id);
        Settle();
        var underReview = Rows();

        Assert.Equal(GameConfigManager.ConfigGachaPack.GetListPack().Count, first.Count);
        Assert.Equal(first.Count, second.Count);
        Assert.Empty(second.Intersect(first));
        var template = Assert.Single(underReview);
        Assert.False(template.SceneObject.ActiveSelf);
    }

    [Theory]
    // The IAP pack tab leaves the indicator to the earlier purchase; the limited tabs take it down at once.
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ASecondTapWhileThePurchaseIsUnderWayLeavesTheIndicatorToTheFirst(bool iapTab, bool stillLoading)
    {
        const string product = "com.ombrelis.game.specialoffer5";
        Api.On<ClaimIAPPackRequest>(request => new ClaimIAPPackResponse(request) { reward = new() });
        List<bool> heard = [];

        BuyAtTab(iapTab, product, heard);
        BuyAtTab(iapTab, product, heard);
        Settle();

        Assert.Equal(stillLoading, UIManager.IsShowingLoading());
        Pay(product);
        Assert.False(UIManager.IsShowingLoading());
        Assert.Equal([true], heard);
    }

    // A second tap on a monthly card or a battle pass still being bought leaves the indicator to the first purchase,
    // whose own end takes it down.
    [Theory]
    [InlineData("monthly")]
    [InlineData("pass")]
    public void ACardOrPassBoughtTwiceKeepsTheIndicatorUntilTheFirstPurchaseEnds(string buyer)
    {
        Api.On<ClaimMonthlyCardRequest>(request => new ClaimMonthlyCardResponse(request));
        Api.On<ActiveBattlePassRequest>(request => new ActiveBattlePassResponse(request));
        var pass = GameConfigManager.ConfigBattlePassIAP.GetConfigByAlias(nameof(BattlePassType.HEROIC))!;
        var product = buyer == "monthly" ? "com.ombrelis.game.monthlycard" : pass.product;
        Action buy = () => MonthlyCardTab.BuyFromStore(product, (_, _) => { });
        if (buyer == "pass")
        {
            UIManager.ShowDialog(
                UIDialogName.PopupPurchaseHeroicPass,
                new PopupPurchaseHeroicPass.Param
                {
                    giftUnlock = new(),
                    giftReceive = new(),
                    productId = pass.product,
                    priceInDollars = pass.price,
                    BPType = BattlePassType.HEROIC,
                }
            );
            Settle();
            var dialog = (PopupPurchaseHeroicPass)UIManager.Instance.GetTopDialogShowing()!;
            buy = dialog.OnPurchaseClicked;
        }

        buy();
        buy();
        Settle();

        Assert.True(UIManager.IsShowingLoading());
        Pay(product);
        Assert.Equal((1, false), (store.Confirmed.Count, UIManager.IsShowingLoading()));
    }

    // The fair's packs close a purchase only once the server has delivered it; a refusal, for good or not, leaves it
    // pending in the store, and is shown once.
    [Theory]
    [InlineData(0, true)]
    [InlineData(NetAPIErrorCode.NOT_ENOUGH_GEM, false)]
    [InlineData(NetAPIErrorCode.REACH_MAX_BUY_ABLE_COUNT, false)]
    [InlineData(NetAPIErrorCode.INTERNAL_SERVER_ERROR, false)]
    public void AFrostyPackClosesItsPurchaseOnlyOnADelivery(int error, bool delivered)
    {
        const string product = "com.ombrelis.game.specialoffer5";
        Api.On<ClaimIAPPackRequest>(request =>
            error == 0 ? new ClaimIAPPackResponse(request) { reward = new() } : new CommonErrorResponse(request, error)
        );
        List<bool> heard = [];
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        Host.World.Ended += () => Log.Logger = before;

        TabEventFrosty.BuyFromStore(product, MerchantShopType.EVENT_OFFER, 60, false, (ok, _, _) => heard.Add(ok));
        Pay(product);

        Assert.Equal([delivered], heard);
        // A refusal is written to the error log with its name.
        Assert.Equal(
            !delivered,
            lines.Leveled.Contains(
                (LogLevel.Error, "Receive error RequestClaim, error=" + Debugger.FindConstName<NetAPIErrorCode>(error))
            )
        );
        Assert.Equal(delivered, store.Confirmed.Count == 1);
        Assert.False(UIManager.IsShowingLoading());
        var messages = UIManager.Instance.messageBox;
        if (messages.isShown)
            messages.OnBtnClick(0);
        Settle();
        Assert.False(messages.isShown);
    }

    [Fact]
    public void AFrostyPurchaseStillInProgressLeavesTheLoadingIndicatorUp()
    {
        const string product = "com.ombrelis.game.specialoffer5";
        Api.On<ClaimIAPPackRequest>(request => new ClaimIAPPackResponse(request) { reward = new() });
        List<bool> heard = [];

        TabEventFrosty.BuyFromStore(product, MerchantShopType.EVENT_OFFER, 60, false, (ok, _, _) => heard.Add(ok));
        TabEventFrosty.BuyFromStore(product, MerchantShopType.EVENT_OFFER, 60, false, (ok, _, _) => heard.Add(ok));
        Settle();

        Assert.True(UIManager.IsShowingLoading());
        Pay(product);
        Assert.False(UIManager.IsShowingLoading());
        Assert.Equal([true], heard);
    }

    // The fair's free pack, as the shop table has it, is claimed at once with no receipt: the store is never asked.
    [Fact]
    public void TheFrostyFreePackIsClaimedWithoutTheStore()
    {
        var free = ConfigIAPPack.EVENT_OFFERS.Values.First(pack =>
            pack.productId.Contains(".eventfrosty", StringComparison.Ordinal) && pack.price == "FREE"
        );
        ClaimIAPPackRequest? asked = null;
        Api.On<ClaimIAPPackRequest>(request =>
        {
            asked = request;
            return new ClaimIAPPackResponse(request) { reward = new() };
        });
        List<bool> heard = [];

        TabEventFrosty.BuyFromStore(
            free.productId,
            MerchantShopType.EVENT_OFFER,
            free.id,
            false,
            (ok, _, _) => heard.Add(ok)
        );
        Settle();

        Assert.Equal("co.zelt.ombrelis.eventfrosty", free.productId);
        Assert.Equal((free.productId, "", ""), (asked!.productId, asked.transactionId, asked.receipt));
        Assert.Empty(store.Initiated);
        Assert.Equal([true], heard);
        Assert.False(UIManager.IsShowingLoading());
    }

    // Where there is no store the server grants a fair's pack itself: the caller hears first, then the reward shows.
    [Theory]
    [InlineData(0)]
    [InlineData(NetAPIErrorCode.REACH_MAX_BUY_ABLE_COUNT)]
    public void AFrostyPackWithoutAStoreIsAskedOfTheServer(int error)
    {
        const string product = "com.ombrelis.game.eventfrosty1";
        BuyIAPPackRequest? asked = null;
        Api.On<BuyIAPPackRequest>(request =>
        {
            asked = request;
            return error == 0
                ? new BuyIAPPackResponse(request) { reward = new() }
                : new CommonErrorResponse(request, error);
        });
        List<(bool, bool)> heard = [];

        TabEventFrosty.RequestFakeBuy(
            product,
            MerchantShopType.EVENT_OFFER,
            71,
            false,
            (ok, _, player) => heard.Add((ok, player is null))
        );
        Settle();

        Assert.Equal(
            (product, (int)MerchantShopType.EVENT_OFFER, 71),
            (asked!.productId, asked.merchantType, asked.merchantItemId)
        );
        Assert.Equal([(error == 0, error != 0)], heard);
        Assert.Equal(error == 0, UIManager.Instance.GetTopDialogShowing() is PopupReward);
        Assert.Empty(store.Confirmed);
    }

    [Fact]
    public void ALostSigilsCardPurchaseStillInProgressLeavesTheLoadingIndicatorUp()
    {
        var card = GameConfigManager.configIAPEventActivePack.GetConfigByAlias(LostSigilsMissionViewComp.CardAlias)!;
        Api.On<ActiveLostSigilsMissionExtraCardRequest>(request => new ClaimLostSigilsMissionRewardResponse(request));
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
        Settle();
        var pass = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<LostSigilsMissionViewComp>(includeInactive: true)
            .Single();

        pass.BuyFromStore(card.productId);
        pass.BuyFromStore(card.productId);
        Settle();

        Assert.True(UIManager.IsShowingLoading());
        Pay(card.productId);
        Assert.False(UIManager.IsShowingLoading());
    }

    // The first-purchase claim opens the reward dialog with whatever its answer carries, after the caller hears of it.
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(50)]
    public void AFirstPurchaseClaimShowsItsAnswersReward(int? gems)
    {
        Api.On<ClaimBigOfferRequest>(request =>
        {
            GiftPack? reward = gems is null ? null : new();
            if (gems > 0)
                reward!.AddItem(ItemRewardType.GEM, gems.Value);
            return new ClaimBigOfferResponse(request) { reward = reward };
        });
        List<string> heard = [];
        MessageBus.Subscribe(MessageType.OnBoughtFirstPurchase, () => heard.Add("told"), immediate: true);

        PopupFirstPurchase.RequestClaimReward(0, (ok, _) => heard.Add($"{ok}"));
        Settle();

        Assert.Equal(["True", "told"], heard);
        Assert.IsType<PopupReward>(UIManager.Instance.GetTopDialogShowing());
    }

    // No activation is asked for a failed card purchase, so nothing else would take the cover down: it would hold every
    // tap once the message is closed.
    [Fact]
    public void AFailedLostSigilsCardPurchaseSaysSoAndLeavesNoLoadingCover()
    {
        var card = GameConfigManager.configIAPEventActivePack.GetConfigByAlias(LostSigilsMissionViewComp.CardAlias)!;
        var asked = false;
        Api.On<ActiveLostSigilsMissionExtraCardRequest>(request =>
        {
            asked = true;
            return new ClaimLostSigilsMissionRewardResponse(request);
        });
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
        Settle();
        var pass = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<LostSigilsMissionViewComp>(includeInactive: true)
            .Single();

        pass.BuyFromStore(card.productId);
        // A receipt of no store the backend knows is refused before any claim.
        store.Listener!.ProcessPurchase(
            new(new(card.productId, ProductType.Consumable, 1m), 1m, "USD", "$4.99")
            {
                TransactionId = "order-1",
                Receipt = "?",
            }
        );
        Settle();

        Assert.Equal((false, true, false), (asked, UIManager.IsShowingMessageBox(), UIManager.IsShowingLoading()));
    }

    [Fact]
    public void AFlashPackWhosePurchaseFailedSaysSoInAMessageATapBesideCloses()
    {
        const string product = "com.ombrelis.game.limited1";
        ExtendPacks.Buy(
            product,
            "1.99",
            IAPPackExtendBuyRequest.ExtendFeatureType.TheLimitedOffer,
            IAPTheLimitedOfferComp.SendRequestBuyPack,
            () => { }
        );
        // A receipt of no store the backend knows is refused before any claim.
        store.Listener!.ProcessPurchase(
            new(new(product, ProductType.Consumable, 1m), 1m, "USD", "$1.99")
            {
                TransactionId = "order-1",
                Receipt = "?",
            }
        );
        Settle();

        var backdrop = UIManager
            .Instance.messageBox.SceneObject.SelfAndDescendants()
            .First(part => part.Name == "Backdrop")
            .GetComponent<Button>()!;
        Assert.True(backdrop.Interactable);
    }

    // A limited offer's price that reads as no whole dollar, or as no number, is free: shown so, and taken at once
    // without the store.
    [Theory]
    [InlineData("0", true)]
    [InlineData("$0", true)]
    [InlineData("gift", true)]
    [InlineData("1.99", false)]
    public void ALimitedOfferPriceOfNoDollarIsTakenFree(string price, bool free)
    {
        Api.On<IAPPackExtendBuyRequest>(request => new IAPPackExtendBuyResponse(request) { reward = new() });

        var shown = ExtendPacks.PriceOf("com.ombrelis.game.limited1", price);
        ExtendPacks.Buy(
            "com.ombrelis.game.limited1",
            price,
            IAPPackExtendBuyRequest.ExtendFeatureType.TheLimitedOffer,
            IAPTheLimitedOfferComp.SendRequestBuyPack,
            () => { }
        );
        Settle();

        Assert.Equal(free, shown == Localization.Get("UI_FREE"));
        Assert.Equal(free, Api.Received.OfType<IAPPackExtendBuyRequest>().Any());
        Assert.Equal(free, store.Initiated.Count == 0);
    }

    // A step's answer opens the reward dialog with what it carries, even nothing; a refusal of the step or of the
    // pack's own claim is explained by the network layer alone.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 99_999)]
    [InlineData(true, 99_999)]
    public void AnInvestmentClaimShowsItsAnswerOnlyThroughTheNetworkLayer(bool pack, int error)
    {
        Api.On<ClaimInvestmentPackRewardRequest>(request =>
            error == 0 ? new ClaimInvestmentPackRewardResponse(request) : new CommonErrorResponse(request, error)
        );
        Api.On<ClaimInvestmentPackRequest>(request => new CommonErrorResponse(request, error));

        if (pack)
            InvestmentPack.RequestClaimInvestmentPack("com.ombrelis.game.investment1", "t1", "r1", (_, _) => { });
        else
            InvestmentPack.RequestClaimReward(1, (_, _) => { });
        Settle();

        Assert.Equal(error == 0, UIManager.Instance.GetTopDialogShowing() is PopupReward);
        Assert.DoesNotContain(VisibleTexts(), text => text.StartsWith("Network Error", StringComparison.Ordinal));
    }

    // A second purchase of a subscription or a personal offer while the first is under way leaves the loading
    // indicator to the first, and its outcome takes it down.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASecondPurchaseUnderWayLeavesTheIndicatorToTheFirst(bool subscription)
    {
        Api.On<SubscriptionRequest>(request => new SubscriptionResponse(request));
        Api.On<ClaimPersonalOfferRequest>(request => new ClaimPersonalOfferResponse(request));
        var product = subscription ? PurchaseCatalog.Subscriptions[0].Id : "com.ombrelis.game.personal1";
        Action buy;
        if (subscription)
        {
            Ui.Canvas("Screen", 0, Ui.View(out SubscriptionTabComp panel)).Build();
            Host.Step();
            var button = panel
                .SceneObject.SelfAndDescendants()
                .Single(each => each.Name == "btn_subscribe_0")
                .GetComponent<Button>()!;
            buy = button.Clicked.Raise;
        }
        else
        {
            Ui.Canvas("Screen", 0, Ui.View(out PopupOffersPersonalOfferView view)).Build();
            Host.Step();
            buy = () => view.OnBuy(product, 901);
        }

        buy();
        buy();
        Settle();
        Assert.True(UIManager.IsShowingLoading());

        Pay(product);
        Assert.False(UIManager.IsShowingLoading());
    }

    // A personal offer product that the limit offer products lack cannot be told to the server, so it is not sold.
    [Theory]
    [InlineData("com.ombrelis.game.personal1", true)]
    [InlineData("com.ombrelis.game.nosuchoffer", false)]
    public void APersonalOfferIsSoldOnlyWithItsLimitOfferRow(string product, bool sold)
    {
        Ui.Canvas("Screen", 0, Ui.View(out PopupOffersPersonalOfferView view)).Build();
        Host.Step();

        view.OnBuy(product, 901);
        Settle();

        Assert.Equal((sold, !sold), (store.Initiated.Count == 1, Shows("UI_PURCHASE_FAILED")));
    }

    // A second tap while the pack's purchase is under way leaves the loading indicator to the first.
    [Fact]
    public void AnInvestmentBoughtTwiceAtOnceLeavesTheIndicatorToTheFirst()
    {
        const string product = "com.ombrelis.game.investment1";
        Api.On<ClaimInvestmentPackRequest>(request => new ClaimInvestmentPackResponse(request));

        InvestmentPack.BuyFromStore(product, (_, _) => { });
        InvestmentPack.BuyFromStore(product, (_, _) => { });
        Settle();

        Assert.True(UIManager.IsShowingLoading());
    }

    // A personal offer's answer opens the reward dialog with what it carries, even nothing, and forgets the pack size
    // kept for a late delivery.
    [Fact]
    public void AnAnsweredPersonalOfferShowsItsRewardAndForgetsThePackSize()
    {
        Api.On<ClaimPersonalOfferRequest>(request => new ClaimPersonalOfferResponse(request));

        PopupOffersPersonalOfferView.RequestClaimPersonalOfferRequest(
            "com.ombrelis.game.personal1",
            1,
            "t1",
            "r1",
            2,
            (_, _) => { }
        );
        Assert.Equal(2, Preferences.GetInt(PopupOffersPersonalOfferView.IndexPackKey, -1));
        Settle();

        Assert.IsType<PopupReward>(UIManager.Instance.GetTopDialogShowing());
        Assert.Equal(-1, Preferences.GetInt(PopupOffersPersonalOfferView.IndexPackKey, -1));
    }

    // The login offer tells an unsupported purchase that carries an error as a failed one; the other buyers leave it.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AnUnsupportedPurchaseWithAnErrorFailsWhereTheBuyerSaysSo(bool errorFails, bool told)
    {
        PurchaseUnit unit = new(null, PurchaseState.UNSUPPORTED, PlayFabErrorCode.InvalidReceipt);

        Assert.False(unit.ReadByTheRule(unsupportedErrorFails: errorFails));
        Settle();

        Assert.Equal(told, Shows("UI_PURCHASE_FAILED"));
    }

    // The menu's cache holds the login offers' bundles and how often one may come back: what the scene sets there is
    // what the offer screens claim and report.
    [Fact]
    public void TheLoginOffersGoByWhatTheMenuSetsOnItsCache()
    {
        var cache = UICachedDataManager.Instance;
        Assert.Equal(
            ["LOGIN_OFFER_SMALL_REWARD_1", "LOGIN_OFFER_MEDIUM_REWARD_1", "LOGIN_OFFER_BIG_REWARD_1"],
            new[] { 0, 5, 51 }.Select(spent => LoginOfferTier.Of(spent).CatalogId)
        );
        (cache.LoginSmallOffer, cache.LoginMediumOffer, cache.LoginBigOffer) = ("SMALL", "MEDIUM", "BIG");
        cache.LoginOfferRepeatTime = 5;

        LoginOfferTier.SendUpdateLoginOfferPack();
        Settle();

        Assert.Equal(
            ["SMALL", "MEDIUM", "BIG"],
            new[] { 4, 50, 51 }.Select(spent => LoginOfferTier.Of(spent).CatalogId)
        );
        Assert.Equal(5, Api.Received.OfType<UpdateLoginOfferPackRequest>().Single().limitShowUp);
    }

    // A refused login offer claim is explained by the network layer alone, and the purchase stays open.
    [Fact]
    public void ARefusedLoginOfferClaimIsExplainedOnlyByTheNetworkLayer()
    {
        Api.On<ClaimLoginOfferPackRequest>(request => new CommonErrorResponse(request, 99_999));

        LoginOfferTier.ConfirmRequestClaimLoginOfferPack(
            new(new("com.ombrelis.game.login1", ProductType.Consumable, 1m), 1m, "USD", "$1.00")
        );
        Settle();

        Assert.DoesNotContain(VisibleTexts(), text => text.StartsWith("Network Error", StringComparison.Ordinal));
        Assert.Empty(store.Confirmed);
    }

    // A refused dungeon offer claim is explained by the network layer alone and leaves the purchase open; an answer
    // confirms it and opens the reward dialog, whatever it carries.
    [Theory]
    [InlineData(0)]
    [InlineData(99_999)]
    public void ADungeonOfferClaimIsSettledByItsAnswer(int error)
    {
        Api.On<ClaimCustomDungeonOfferRequest>(request =>
            error == 0 ? new ClaimCustomDungeonOfferResponse(request) : new CommonErrorResponse(request, error)
        );

        PopupDungeonCustomOffer.ConfirmRequestClaimCustomOffer(
            new(new("com.ombrelis.game.dungeon2", ProductType.Consumable, 1m), 1m, "USD", "$1.00"),
            2
        );
        Settle();

        Assert.Equal(error == 0, store.Confirmed.Count == 1);
        Assert.Equal(error == 0, UIManager.Instance.GetTopDialogShowing() is PopupReward);
        Assert.DoesNotContain(VisibleTexts(), text => text.StartsWith("Network Error", StringComparison.Ordinal));
    }

    // A chosen hero's growth offer, once paid, is delivered with its configured reward shown; a refusal is explained by
    // the network layer alone and leaves the purchase open.
    [Theory]
    [InlineData(0)]
    [InlineData(99_999)]
    public void AChosenHerosGrowthOfferIsSettledByItsDelivery(int error)
    {
        const string product = "com.ombrelis.game.customgrowth1";
        Api.On<BuyHeroGrowthCustomRequest>(request =>
            error == 0 ? new BuyHeroGrowthCustomResponse(request) : new CommonErrorResponse(request, error)
        );
        Ui.Canvas("Screen", 0, Ui.View(out HeroGrowthPackCustomComp row)).Build();
        row.SetupInfo(
            new PackageInfo
            {
                id = 1,
                t = 2,
                r = new() { ["GE"] = 100 },
                packageId = product,
                limit = 1,
            },
            "hero_Ava"
        );

        row.OnBuy(product, 0, false);
        Pay(product);

        Assert.Equal(error == 0, store.Confirmed.Count == 1);
        Assert.Equal(error == 0, UIManager.Instance.GetTopDialogShowing() is PopupReward);
        Assert.DoesNotContain(VisibleTexts(), text => text.StartsWith("Network Error", StringComparison.Ordinal));
    }

    // Where there is no store, a custom growth offer asks for its delivery at once, without a purchase.
    [Fact]
    public void WithoutAStoreACustomGrowthOfferAsksForItsDeliveryAtOnce()
    {
        // A world without phone services has no store.
        Phone.Services.Store = null!;
        Api.On<BuyHeroGrowthCustomRequest>(request => new CommonErrorResponse(request, NetAPIErrorCode.PARAM_INVALID));
        Ui.Canvas("Screen", 0, Ui.View(out HeroGrowthPackCustomComp row)).Build();
        row.SetupInfo(
            new PackageInfo
            {
                id = 1,
                t = 2,
                r = new() { ["GE"] = 100 },
                packageId = "com.ombrelis.game.growthcustom1",
                limit = 1,
            },
            "hero_Ava"
        );

        row.OnBuy("", 0, false);
        Settle();

        Assert.Empty(store.Initiated);
        Assert.Equal(1, Assert.Single(Api.Received.OfType<BuyHeroGrowthCustomRequest>()).packId);
    }

    // A climber slot's answer opens the reward dialog with what it carries, even nothing; a refused pack claim is
    // explained by the network layer alone.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 99_999)]
    public void AClimberClaimShowsItsAnswerOnlyThroughTheNetworkLayer(bool pack, int error)
    {
        Api.On<ClaimClimberPackRewardRequest>(request => new ClaimClimberPackRewardResponse(request));
        Api.On<ClaimClimberPackRequest>(request => new CommonErrorResponse(request, error));

        if (pack)
            UIClimberPack.RequestClaimClimberPack("com.ombrelis.game.climber1", 1, "t1", "r1", null);
        else
            UIClimberPack.RequestClaimReward(1, (_, _) => { });
        Settle();

        Assert.Equal(!pack, UIManager.Instance.GetTopDialogShowing() is PopupReward);
        Assert.DoesNotContain(VisibleTexts(), text => text.StartsWith("Network Error", StringComparison.Ordinal));
    }

    // A skin's claim opens the reward dialog whatever it carries, and its buyer hears of it once the dialog is closed.
    [Fact]
    public void ASkinClaimIsHeardOnceItsRewardIsClosed()
    {
        Api.On<ClaimSkinPackRequest>(request => new ClaimSkinPackResponse(request));
        bool? heard = null;

        SkinOfferTabComp.RequestClaimReward("com.ombrelis.game.skin1", (success, _) => heard = success);
        Settle();

        var reward = Assert.IsType<PopupReward>(UIManager.Instance.GetTopDialogShowing());
        Assert.Null(heard);
        reward.OnClick();
        Settle();
        Assert.True(heard);
    }

    void Pay(string productId)
    {
        Assert.Equal([productId], store.Initiated);
        store.Listener!.ProcessPurchase(
            new(new(productId, ProductType.Consumable, 1m), 1m, "USD", "$1.00")
            {
                TransactionId = "order-1",
                Receipt = GooglePurchase.Write("order-1", "{}", "signed"),
            }
        );
        Settle();
    }

    sealed class TestStore : IStore
    {
        public IStoreListener? Listener { get; private set; }
        public List<string> Initiated { get; } = [];
        public List<Product> Confirmed { get; } = [];

        public IReadOnlyList<Product> Products => [];

        public void Initialize(IEnumerable<ProductDefinition> catalogue, IStoreListener listener)
        {
            Listener = listener;
            listener.OnInitialized();
        }

        public void InitiatePurchase(string productId) => Initiated.Add(productId);

        public event Action? Confirming;

        public void ConfirmPendingPurchase(Product product)
        {
            Confirming?.Invoke();
            Confirmed.Add(product);
        }

        public void RestoreTransactions(Action<bool> answered) => answered(true);
    }

    // The heroic pass is bought from its purchase dialog, as the merchant opens it.
    void BuyHeroicPass(ConfigBattlePassIAPRecord pass)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupPurchaseHeroicPass,
            new PopupPurchaseHeroicPass.Param
            {
                giftUnlock = new(),
                giftReceive = new(),
                productId = pass.product,
                priceInDollars = pass.price,
                BPType = BattlePassType.HEROIC,
            }
        );
        Settle();
        ((PopupPurchaseHeroicPass)UIManager.Instance.GetTopDialogShowing()!).OnPurchaseClicked();
    }
}
