/*
 * Drives the purchase manager from both ends: TestStore records what the manager asks of the
 * store, and the scripted Api and Backend answer its requests. A fresh purchase goes through
 * BuyProductID, then the test speaks for the store by calling Listener, and the manager validates
 * the receipt before it answers the buyer. A purchase left open skips that and goes to
 * Connected_OnHandlerPendingSuccessProduct, which sends a claim and, depending on the answer,
 * confirms the product in the store. Pending tests note the buyer's id under the transaction
 * first, then read Claims() and store.Confirmed after Settle.
 */
using Microsoft.Extensions.Logging;
using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.Stores;

/// <summary>The purchase manager between a store that the test drives and a scripted server.</summary>
public sealed class PurchaseDeliveryTests : MenuTest
{
    /// <summary>
    /// Serves both as the product's transaction id and as the preference key under which the
    /// buyer's player id is noted.
    /// </summary>
    const string Transaction = "order-1";

    readonly TestStore store = new();

    public PurchaseDeliveryTests()
    {
        // The store has to be in place before OpenMenu: tests use store.Listener right away, and
        // nothing but Initialize sets it.
        Phone.Services.Store = store;
        // By default these claims are answered with success; a test that wants a refusal or a
        // reward registers its own answer for the same request over this one.
        Api.On<ClaimPersonalOfferRequest>(request => new ClaimPersonalOfferResponse(request));
        Api.On<ClaimIAPPackRequest>(request => new ClaimIAPPackResponse(request));
        Api.On<ActiveBattlePassRequest>(request => new ActiveBattlePassResponse(request));
        Api.On<ClaimCustomOfferRequest>(request => new ClaimCustomOfferResponse(request));
        Api.On<HandlerPackConfirmRequest>(request => new HandlerPackConfirmResponse(request));
        Api.On<EventNewPetBuyPackRequest>(request => new EventNewPetRewardResponse(request));
        OpenMenu();
    }

    [Fact]
    public void ACancelAnswersNoBuyerAndDropsEveryWaitingOne()
    {
        List<PurchaseUnit> answers = [];
        PurchaseManager.Instance.BuyProductID("com.ombrelis.game.daily1", answers.Add);
        PurchaseManager.Instance.BuyProductID("com.ombrelis.game.daily2", answers.Add);

        store.Listener!.OnPurchaseFailed("com.ombrelis.game.daily1", PurchaseFailureReason.UserCancelled);
        Host.Wait(0.5f);
        // Had the buyer of daily2 still been waiting, this purchase would be answered as
        // incomplete; instead it reaches the store as the third one initiated, and no answer
        // arrives.
        PurchaseManager.Instance.BuyProductID("com.ombrelis.game.daily2", answers.Add);

        Assert.Empty(answers);
        Assert.False(Shows("UI_PURCHASE_FAILED"));
        Assert.Equal(3, store.Initiated.Count);
    }

    // Two purchases validated while the server does not answer: the later one takes the earlier's place, so after the
    // re-login only its buyer hears of it; the earlier buyer waits on, and its purchase stays open in the store.
    [Fact]
    public void OnlyTheLastPurchaseWaitingForTheConnectionIsAnsweredAfterTheReLogin()
    {
        Backend.On(BackendRoutes.ValidateGooglePlayPurchase, _ => new ValidateGooglePlayPurchaseResult());
        // Validation succeeds but the hello gets no answer, which keeps each validated purchase
        // waiting for the connection.
        Api.On<HelloRequest>(_ => null);
        List<string> answered = [];
        string[] products = ["com.ombrelis.game.daily1", "com.ombrelis.game.daily2"];
        foreach (var productId in products)
        {
            PurchaseManager.Instance.BuyProductID(
                productId,
                unit =>
                {
                    if (unit.MayClaim)
                        answered.Add(unit.product!.Id);
                }
            );
            // Plays the store's side of a paid purchase. Each product has its own transaction id,
            // so the two purchases cannot be taken for one.
            store.Listener!.ProcessPurchase(
                new(new(productId, ProductType.Consumable, 1m), 1m, "USD", "$1.00")
                {
                    TransactionId = "order-" + productId,
                    Receipt = GooglePurchase.Write("order-" + productId, "{}", "signed"),
                }
            );
            Host.Wait(3f);
        }
        Assert.Empty(answered);

        MessageBus.Send(MessageType.OnReLoginSuccessful);
        Host.Wait(0.5f);

        Assert.Equal([products[1]], answered);
        // The callback above notes the product and sends no claim, so even the purchase that was
        // answered is not confirmed.
        Assert.Empty(store.Confirmed);
        List<PurchaseUnit> again = [];
        // Buying the first product again is answered at once as INCOMPLETE, which shows that its
        // first buyer is still registered as waiting.
        PurchaseManager.Instance.BuyProductID(products[0], again.Add);
        Assert.Equal(PurchaseState.INCOMPLETE, Assert.Single(again).purchaseState);
    }

    // The caller's price stands as it is given, never written over in the store's form.
    [Theory]
    [InlineData("0.99")]
    [InlineData("$4.99")]
    public void AProductTheStoreDoesNotKnowShowsTheCallersPrice(string price) =>
        Assert.Equal(price, PurchaseManager.GetStringPrice("com.ombrelis.game.unknown", price));

    // The gem shop writes a second tap on a pack still being bought as an error; the merchant's gem deals and the other
    // buyers only note it.
    [Theory]
    [InlineData("shop", LogLevel.Error)]
    [InlineData("deals", LogLevel.Information)]
    [InlineData("other", LogLevel.Information)]
    public void AGemPackStillBeingBoughtIsWrittenAsAnError(string buyer, LogLevel level)
    {
        Ui.Canvas("Screen", 0, Ui.View(out GemDeals deals)).Build();
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            // TestStore notes the purchase and gives no answer, so the product stays in progress
            // for the second tap below.
            PurchaseManager.Instance.BuyProductID("com.ombrelis.game.gems80", _ => { });
            if (buyer == "shop")
                GemDeals.Buy("com.ombrelis.game.gems80", _ => { }, inProgressIsError: true);
            else if (buyer == "deals")
                deals.OnBuy("com.ombrelis.game.gems80");
            else
                PurchaseManager.Instance.BuyProductID("com.ombrelis.game.gems80", unit => unit.ReadByTheRule());
        }
        finally
        {
            Log.Logger = before;
        }

        // The text is the same for each buyer and the level alone differs, so the pair is compared
        // as a whole.
        Assert.Contains((level, "==== Purchase still in progress"), lines.Leveled);
    }

    // A bought purchase goes to the attribution service's own check, with the receipt's data and signature.
    [Fact]
    public void ABoughtPurchaseIsValidatedByTheAttributionServiceAndReported()
    {
        Backend.On(BackendRoutes.ValidateGooglePlayPurchase, _ => new ValidateGooglePlayPurchaseResult());
        // Here the hello is answered, so the validated purchase goes on without waiting for a
        // re-login.
        Api.On<HelloRequest>(request => new HelloResponse(request.Header));
        List<JournalEntry> written = [];
        // Listening starts before the purchase, since entries are collected as they are written.
        LocalJournal.Current.Written += written.Add;
        PurchaseManager.Instance.BuyProductID("com.ombrelis.game.daily1", _ => { });
        store.Listener!.ProcessPurchase(
            new(new("com.ombrelis.game.daily1", ProductType.Consumable, 1.99m), 1.99m, "USD", "$1.99")
            {
                TransactionId = Transaction,
                Receipt = GooglePurchase.Write(Transaction, "{\"orderId\":\"1\"}", "signed"),
            }
        );
        Host.Wait(1f);

        // Exactly one check may go out for a purchase, whereas the two reports below are only
        // looked for by name.
        var check = Assert.Single(written, entry => entry.Name == "validate_purchase");
        Assert.Equal("attribution", check.Service);
        Assert.Equal("1.99", check.Values!["price"]);
        Assert.Contains(written, entry => entry.Name == "in_app_purchase");
        Assert.Contains(written, entry => entry.Name == "first_purchase");
    }

    // The store keeps a subscription that has run out: it is reported at every start, but no longer as subscribed.
    [Theory]
    [InlineData(3, "True")]
    [InlineData(-3, "False")]
    public void TheSubscriptionReportedAtTheStartSaysWhetherItStillRuns(int daysLeft, string subscribed)
    {
        Api.On<SubscriptionExtendDateRequest>(request => new SubscriptionExtendDateResponse(request));
        // The product has to be offered before OnInitialized is called below, because the manager
        // looks through the store's products there.
        store.Offered.Add(
            new(new("com.ombrelis.game.sub1w", ProductType.Subscription, 1m, 7), 1m, "USD", "$1.00")
            {
                TransactionId = Transaction,
                Receipt = GooglePurchase.Write(Transaction, "{}", "signed"),
                Expires = UtcTime.Now.AddDays(daysLeft),
            }
        );
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            // Opening the menu has already started the store with nothing on offer; this second
            // call plays a start at which the subscription is there.
            PurchaseManager.Instance.OnInitialized();
            Settle();
        }
        finally
        {
            Log.Logger = before;
        }

        Assert.Contains((LogLevel.Error, "SubscriptionInfo IsSubscribe " + subscribed), lines.Leveled);
        // The request goes out in both cases, so a subscription that ended three days ago is still
        // sent to the server.
        Assert.Single(Api.Received.OfType<SubscriptionExtendDateRequest>());
    }

    [Theory]
    [InlineData("com.ombrelis.game.personalchapter2", nameof(ClaimPersonalOfferRequest), true)]
    // A size of a personal offer of several sizes is no pack's product: the server finds its offer.
    [InlineData("com.ombrelis.game.personal2", nameof(HandlerPackConfirmRequest), true)]
    [InlineData("com.ombrelis.game.daily1", nameof(ClaimIAPPackRequest), true)]
    [InlineData("com.ombrelis.game.heroicpass", nameof(ActiveBattlePassRequest), true)]
    [InlineData("com.ombrelis.game.custommonthly1", nameof(ClaimCustomOfferRequest), true)]
    [InlineData("com.ombrelis.game.sub1w", nameof(HandlerPackConfirmRequest), true)]
    [InlineData("com.ombrelis.game.gems80", nameof(HandlerPackConfirmRequest), true)]
    [InlineData("co.zelt.ombrelis.eventpetvoltstrike5", nameof(EventNewPetBuyPackRequest), true)]
    public void APendingPurchaseIsClaimedByItsOffersOwnRequest(string productId, string claim, bool confirmed)
    {
        // Notes this player as the buyer of the transaction; with another player's id there, the
        // purchase is neither claimed nor confirmed.
        Preferences.Set(Transaction, Me);

        PurchaseManager.Connected_OnHandlerPendingSuccessProduct(Pending(productId), Player);
        Settle();

        Assert.Equal([claim], Claims());
        // Comparing with exactly one also fails an expected closing when the purchase is confirmed
        // twice.
        Assert.Equal(confirmed, store.Confirmed.Count == 1);
    }

    [Theory]
    [InlineData("com.ombrelis.game.personalchapter2", 902, 0)]
    [InlineData("com.ombrelis.game.daily1", 12, (int)MerchantShopType.DAILY_OFFER)]
    [InlineData("com.ombrelis.game.specialoffer5", 60, (int)MerchantShopType.SPECIAL_OFFER)]
    [InlineData("com.ombrelis.game.biweekly1", 22, (int)MerchantShopType.BIWEEKLY_OFFER)]
    [InlineData("com.ombrelis.game.custommonthly1", 1, 2)]
    public void TheClaimNamesThePackAndItsKind(string productId, int pack, int kind)
    {
        Preferences.Set(Transaction, Me);
        // The personal offer's claim takes its pack index from this preference: 1 is sent as
        // indexPack, and the comparison below subtracts one, which gives the 0 in the
        // personalchapter2 row.
        Preferences.Set(PopupOffersPersonalOfferView.IndexPackKey, 1);

        PurchaseManager.Connected_OnHandlerPendingSuccessProduct(Pending(productId), Player);
        Settle();

        var sent = Assert.Single(Api.Received.OfType<INetRequest>(), IsClaim);
        // Each request names its pack and kind in fields of its own, so they are brought to one
        // pair here. The fallback (0, 0) equals no expected row, so a claim of another type fails
        // the test.
        Assert.Equal(
            (pack, kind),
            sent switch
            {
                ClaimPersonalOfferRequest personal => (personal.merchantItemId, personal.indexPack - 1),
                ClaimIAPPackRequest iap => (iap.merchantItemId, iap.merchantType),
                ClaimCustomOfferRequest custom => (custom.pack, custom.type),
                _ => (0, 0),
            }
        );
    }

    // A claim refused for good closes the purchase, as a delivered one; any other error leaves it for the next start.
    // A custom offer's purchase closes on a delivery alone. The battle pass, the climber and the investment pack tell
    // their callers only whether they delivered, and the refusal on the side.
    [Theory]
    [InlineData("com.ombrelis.game.daily1", NetAPIErrorCode.IAP_CLAIMED, true)]
    [InlineData("com.ombrelis.game.daily1", NetAPIErrorCode.PURCHASE_RECEIPT_INVALID, true)]
    [InlineData("com.ombrelis.game.daily1", NetAPIErrorCode.INTERNAL_SERVER_ERROR, false)]
    [InlineData("com.ombrelis.game.heroicpass", NetAPIErrorCode.IAP_CLAIMED, true)]
    [InlineData("com.ombrelis.game.heroicpass", NetAPIErrorCode.INTERNAL_SERVER_ERROR, false)]
    [InlineData("com.ombrelis.game.climber1", NetAPIErrorCode.PURCHASE_RECEIPT_INVALID, true)]
    [InlineData("com.ombrelis.game.climber1", NetAPIErrorCode.INTERNAL_SERVER_ERROR, false)]
    [InlineData("com.ombrelis.game.vippack1", NetAPIErrorCode.IAP_CLAIMED, true)]
    [InlineData("com.ombrelis.game.vippack1", NetAPIErrorCode.INTERNAL_SERVER_ERROR, false)]
    [InlineData("com.ombrelis.game.investment1", NetAPIErrorCode.IAP_CLAIMED, true)]
    [InlineData("com.ombrelis.game.investment1", NetAPIErrorCode.INTERNAL_SERVER_ERROR, false)]
    [InlineData("com.ombrelis.game.custommonthly1", NetAPIErrorCode.IAP_CLAIMED, false)]
    [InlineData("com.ombrelis.game.custommonthly1", NetAPIErrorCode.CUSTOM_OFFER_LIMITED, false)]
    public void AClaimRefusedClosesThePurchaseOnlyForGood(string productId, int error, bool confirmed)
    {
        Preferences.Set(Transaction, Me);
        // All six kinds of claim are refused with the row's error, so a row need only name its
        // product; for three of them this replaces the constructor's success.
        Api.On<ClaimIAPPackRequest>(request => new CommonErrorResponse(request, error));
        Api.On<ActiveBattlePassRequest>(request => new CommonErrorResponse(request, error));
        Api.On<ClaimClimberPackRequest>(request => new CommonErrorResponse(request, error));
        Api.On<ClaimVipPurchaseRequest>(request => new CommonErrorResponse(request, error));
        Api.On<ClaimCustomOfferRequest>(request => new CommonErrorResponse(request, error));
        Api.On<ClaimInvestmentPackRequest>(request => new CommonErrorResponse(request, error));
        Preferences.Set(PurchaseManager.VipPackLevelKey, 1);
        // The investment pack is known by the shop its purchase was noted for.
        if (productId.Contains("investment", StringComparison.Ordinal))
            Player.Data.KeyShop.boughtLimitOfferDestiny.Set(
                GameConfigManager.ConfigLimitOfferProduct.GetConfigRecordByProductId(productId)!.id,
                MerchantShopType.INVESTMENT_PACK,
                0
            );

        PurchaseManager.Connected_OnHandlerPendingSuccessProduct(Pending(productId), Player);
        Settle();

        Assert.Equal(confirmed, store.Confirmed.Count == 1);
    }

    // The pet event's pack stays open until its claim is answered: a server fault leaves it for the next start.
    [Theory]
    [InlineData(NetAPIErrorCode.IAP_CLAIMED, true)]
    [InlineData(NetAPIErrorCode.INTERNAL_SERVER_ERROR, false)]
    public void APetEventPackClosesOnlyOnceDelivered(int error, bool confirmed)
    {
        Preferences.Set(Transaction, Me);
        Api.On<EventNewPetBuyPackRequest>(request => new CommonErrorResponse(request, error));

        PurchaseManager.Connected_OnHandlerPendingSuccessProduct(Pending(PurchaseManager.VoltStrikePetPack), Player);
        Settle();

        Assert.Equal(confirmed, store.Confirmed.Count == 1);
        // The claim was sent even where the purchase stays open, and sent once: a server fault is
        // not retried while the test settles.
        Assert.Equal([nameof(EventNewPetBuyPackRequest)], Claims());
    }

    [Fact]
    public void APurchaseBoughtByAnotherPlayerHereIsLeftOpen()
    {
        Preferences.Set(Transaction, "ANOTHER0001");

        PurchaseManager.Connected_OnHandlerPendingSuccessProduct(Pending("com.ombrelis.game.daily1"), Player);
        Settle();

        // Nothing is sent to the server and nothing confirmed to the store, so the purchase
        // remains for the player who made it.
        Assert.Empty(Claims());
        Assert.Empty(store.Confirmed);
    }

    // Purchases left open at the last start are all delivered at once: each shows what it brought, one after the other,
    // even one whose answer lands while the reward before it is closing.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryPurchaseDeliveredAtOnceShowsItsReward(bool secondAnsweredWhileTheFirstCloses)
    {
        // Keeps the battle pass request so that its answer can be sent later by hand; returning
        // null below leaves it unanswered until then.
        ActiveBattlePassRequest? late = null;
        Api.On<ClaimIAPPackRequest>(request => new ClaimIAPPackResponse(request) { reward = Gold(111) });
        Api.On<ActiveBattlePassRequest>(request =>
        {
            late = request;
            return secondAnsweredWhileTheFirstCloses
                ? null
                : new ActiveBattlePassResponse(request) { reward = Gold(222) };
        });
        // Two purchases are open together, so each needs its own transaction id with the buyer
        // noted under it.
        Preferences.Set("order-daily", Me);
        Preferences.Set("order-pass", Me);

        PurchaseManager.Connected_OnHandlerPendingSuccessProduct(
            Pending("com.ombrelis.game.daily1", "order-daily"),
            Player
        );
        PurchaseManager.Connected_OnHandlerPendingSuccessProduct(
            Pending("com.ombrelis.game.heroicpass", "order-pass"),
            Player
        );
        Host.Wait(0.5f);
        // The first reward is on screen whether the second answer has already come and queues
        // behind it or is still held back.
        Assert.Equal(111, ShownGold());

        var first = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupReward)!;
        ((PopupReward)first).OnClick();
        if (secondAnsweredWhileTheFirstCloses)
        {
            // Moves a sixtieth of a second at a time, so that the loop ends just after the dialog
            // leaves the Shown state and the late answer lands during its closing. One long wait
            // could step over that moment.
            while (first.state == DialogState.Shown)
                Host.Wait(1f / 60f);
            Api.Send(new ActiveBattlePassResponse(late!) { reward = Gold(222) });
        }
        Host.Wait(1f);

        Assert.Equal(222, ShownGold());
        // Both purchases are closed in the store, so a reward that had to wait its turn does not
        // hold back its confirmation.
        Assert.Equal(2, store.Confirmed.Count);
    }

    /// <summary>
    /// A reward told apart by its amount: 111 belongs to the daily pack and 222 to the battle pass.
    /// </summary>
    static GiftPack Gold(int amount) => new() { PrimitiveInts = new() { ["GO"] = amount } };

    /// <summary>
    /// Reads the amount from the open reward dialog's parameter rather than from its texts, and
    /// gives null when no such dialog is shown.
    /// </summary>
    static int? ShownGold() =>
        UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupReward)?.Parameter
            is PopupReward.Param { rewards.PrimitiveInts: { } counts }
            ? counts.GetValueOrDefault("GO")
            : null;

    /// <summary>
    /// Each product is made a consumable, even the pass and the subscription, so the claim cannot
    /// be picked by product type. The receipt is plain text because this path goes to the claim
    /// without the receipt check of a fresh purchase.
    /// </summary>
    static Product Pending(string productId, string transaction = Transaction) =>
        new(new(productId, ProductType.Consumable, 1m), 1m, "USD", "$1.00")
        {
            TransactionId = transaction,
            Receipt = "receipt",
        };

    /// <summary>
    /// Separates claims from the other requests the server receives. Claims() and the pack test see
    /// just the types listed here, so a new kind of claim must be added before they can check it.
    /// </summary>
    static bool IsClaim(INetRequest request) =>
        request
            is ClaimPersonalOfferRequest
                or ClaimIAPPackRequest
                or ActiveBattlePassRequest
                or ClaimCustomOfferRequest
                or HandlerPackConfirmRequest
                or EventNewPetBuyPackRequest;

    /// <summary>
    /// Names are given in the order received and without their namespace, to be compared with
    /// nameof in the test rows.
    /// </summary>
    List<string> Claims() => [.. Api.Received.OfType<INetRequest>().Where(IsClaim).Select(each => each.GetType().Name)];

    /// <summary>
    /// A store that notes what it is asked and decides nothing: a purchase stays open until the
    /// test calls Listener with a result.
    /// </summary>
    sealed class TestStore : IStore
    {
        /// <summary>
        /// Null until the manager initializes the store.
        /// </summary>
        public IStoreListener? Listener { get; private set; }
        public List<string> Initiated { get; } = [];
        /// <summary>
        /// Purchases the manager has closed; one missing here is still open in the store.
        /// </summary>
        public List<Product> Confirmed { get; } = [];

        /// <summary>
        /// Filled by a test before the manager is initialized, and read through Products as the
        /// same list, so later additions show at once.
        /// </summary>
        public List<Product> Offered { get; } = [];

        public IReadOnlyList<Product> Products => Offered;

        public void Initialize(IEnumerable<ProductDefinition> catalogue, IStoreListener listener)
        {
            // Kept before the listener is called back, so that it is already set for whatever runs
            // inside OnInitialized.
            Listener = listener;
            listener.OnInitialized();
        }

        public void InitiatePurchase(string productId) => Initiated.Add(productId);

        public void ConfirmPendingPurchase(Product product) => Confirmed.Add(product);

        /// <summary>
        /// Reports success at once and restores nothing.
        /// </summary>
        public void RestoreTransactions(Action<bool> answered) => answered(true);
    }
}
