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
        Api.On<HelloRequest>(request => new HelloResponse(request));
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

    [Theory]
    [MemberData(nameof(Answers))]
    public void AStorePackHearsDeliveredOnlyWhenItWas(int error, bool delivered, bool closed)
    {
        const string product = "com.ombrelis.game.specialoffer5";
        Api.On<ClaimIAPPackRequest>(request =>
            error == 0 ? new ClaimIAPPackResponse(request) { reward = new() } : new CommonErrorResponse(request, error)
        );
        List<bool> heard = [];

        PackPurchases.BuyFromStore(product, MerchantShopType.SPECIAL_OFFER, 60, false, (ok, _, _) => heard.Add(ok));
        Pay(product);

        Assert.Equal([delivered], heard);
        Assert.Equal(closed, store.Confirmed.Count == 1);
    }

    [Theory]
    [MemberData(nameof(Answers))]
    public void ACustomOfferCountsDownOnlyOnADelivery(int error, bool delivered, bool closed)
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
        Assert.Equal(closed, store.Confirmed.Count == 1);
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

        ExtendPacks.SendRequestBuyPack(
            new(
                "com.ombrelis.game.limited1",
                "order-1",
                "receipt",
                IAPPackExtendBuyRequest.ExtendFeatureType.TheLimitedOffer
            ),
            (end, _) => heard.Add(end)
        );
        Settle();

        Assert.Equal([new ClaimEnd(delivered, closed)], heard);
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
        void Buy()
        {
            if (iapTab)
                IAPPackTab.BuyFromStore(product, MerchantShopType.DAILY_OFFER, 60, false, (ok, _, _) => heard.Add(ok));
            else
                PackPurchases.BuyFromStore(
                    product,
                    MerchantShopType.SPECIAL_OFFER,
                    60,
                    false,
                    (ok, _, _) => heard.Add(ok)
                );
        }

        Buy();
        Buy();
        Settle();

        Assert.Equal(stillLoading, UIManager.IsShowingLoading());
        Pay(product);
        Assert.False(UIManager.IsShowingLoading());
        Assert.Equal([true], heard);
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

    [Fact]
    public void AFlashPackWhosePurchaseFailedSaysSoInAMessageATapBesideCloses()
    {
        const string product = "com.ombrelis.game.limited1";
        ExtendPacks.Buy(product, "1.99", IAPPackExtendBuyRequest.ExtendFeatureType.TheLimitedOffer, () => { });
        // A receipt of no store the backend knows is refused before any claim.
        store.Listener!.ProcessPurchase(
            new(new(product, ProductType.Consumable, 1m), 1m, "USD", "$1.99")
            {
                TransactionId = "order-1",
                Receipt = "?",
            }
        );
        Settle();

        Assert.True(UIManager.Instance.messageBox.EnableCloseOnBG);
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

        public void ConfirmPendingPurchase(Product product) => Confirmed.Add(product);

        public void RestoreTransactions(Action<bool> answered) => answered(true);
    }
}
