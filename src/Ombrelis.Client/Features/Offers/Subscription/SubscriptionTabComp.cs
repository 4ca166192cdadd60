namespace Ombrelis.Features.Offers;

/// <summary>The three subscriptions, what a subscriber gets, and for a subscriber the day the term ends.</summary>
public sealed partial class SubscriptionTabComp : View
{
    readonly string[] _subscriptionID =
    [
        $"{AppInfo.Identifier}.sub1w",
        $"{AppInfo.Identifier}.sub1m",
        $"{AppInfo.Identifier}.sub3m",
    ];

    static ShopSubscription Term => GameManager.PlayerMe?.Data.KeyShop.subscriptionPack ?? new();

    protected override void OnEnable()
    {
        MessageBus.Subscribe(MessageType.OnBuySubscriptionSuccess, Setup);
        Setup();
    }

    protected override void OnDisable()
    {
        SlotContent.Show(Array.Empty<ConfigSubscriptionDetailsRecord>(), ShowBenefit);
        MessageBus.Unsubscribe(MessageType.OnBuySubscriptionSuccess, Setup);
    }

    List<ConfigSubscriptionDetailsRecord> _configSubscriptionDetails = [];

    void Setup()
    {
        _configSubscriptionDetails = [.. GameConfigManager.ConfigSubscriptionDetails.Records];
        SlotContent.Show(_configSubscriptionDetails, ShowBenefit);
        btnRestorePurchase.SetActive(GameUtils.IsIos());
        var subscribed = Term.isSubscribe;
        FooterContent.SetActive(!subscribed);
        SubscribedTs.SetActive(subscribed);
        ManageSubs.SetActive(subscribed);
        if (subscribed)
        {
            ExpiresDate.Value = UISubscriptionTab.ShortDate(Term.ExpiredAt);
            RenewDate.Value = ExpiresDate.Value;
            return;
        }
        for (var i = 0; i < _subscriptionID.Length; i++)
        {
            var row = GameConfigManager.ConfigLimitOfferProduct.GetConfigRecordByProductId(_subscriptionID[i]);
            // A plan the product table lacks is a slip in the tables: its button keeps its texts and still buys the plan.
            if (row is null)
                continue;
            var period = row.displayName.Split(' ').ElementAtOrDefault(1) ?? "";
            ButtonLabels[i].Value = Localization
                .Get(row.buttonTitleLocalize)
                .Replace("{0}", period, StringComparison.Ordinal);
            ButtonPrices[i].Value = PurchaseManager.GetStringPrice(row.productId, row.price);
        }
    }

    /// <summary>One benefit row: its number, and its text with the row's share or count in place.</summary>
    internal static void ShowBenefit(SubscriptionSlotComp slot, ConfigSubscriptionDetailsRecord row)
    {
        var value = row.valuePercent != 0 ? $"{row.valuePercent}" : $"{row.valueCount}";
        slot.SetupInfor(row.id, Localization.Get(row.keyLocalize).Replace("{0}", value, StringComparison.Ordinal));
    }

    /// <summary>A subscription is stopped or changed in the store that sells it, not in the game.</summary>
    public void OnClickedCancelSubsButton()
    {
        if (GameUtils.IsAndroid())
            Device.OpenLink(
                $"https://play.google.com/store/account/subscriptions?package={Uri.EscapeDataString(AppInfo.Identifier)}"
            );
        else if (GameUtils.IsIos())
            Device.OpenLink("itms-apps://apps.apple.com/account/subscriptions");
    }

    public void OnClickedRestorePurchase() => PurchaseManager.RestorePurchases();

    void OnClickedPurchase(int index)
    {
        var productId = _subscriptionID[index];
        if (!PurchaseManager.IsStoreHere)
        {
            SubscriptionFakeRequest(productId, _ => { });
            return;
        }
        OfferStore.Buy(
            productId,
            (product, settle) =>
                Report(productId, product.TransactionId ?? "", product.Receipt ?? "", end => settle(end.Closes)),
            waitsForEarlierPurchase: true,
            logsResponse: false
        );
    }

    /// <summary>Reports a bought subscription; the callback hears whether the server took it.</summary>
    public static void SubscriptionRealRequest(
        string productId,
        string transactionId,
        string receipt,
        Action<bool> callback
    ) => Report(productId, transactionId, receipt, end => callback(end.Delivered));

    // The purchase closes once the server has it, or has refused it for good: any other failure leaves it for the
    // next start.
    static void Report(string productId, string transactionId, string receipt, Action<ClaimEnd> ended) =>
        ServerAPINetwork.SendRequest(
            new SubscriptionRequest(productId, PurchaseManager.IsProductFreeTrial(productId), transactionId, receipt),
            (_, _) =>
            {
                ended(ClaimEnd.Delivery);
                MessageBus.Send(MessageType.OnBuySubscriptionSuccess);
            },
            (_, error) =>
            {
                Log.Error(
                    "Receive error RequestBuySubscription, error=" + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                ended(ClaimEnd.Refusal(error));
            }
        );

    /// <summary>A subscription without a purchase, which only a server run for developers grants.</summary>
    public static void SubscriptionFakeRequest(string productId, Action<bool> callback) =>
        ServerAPINetwork.SendRequest(
            new BuySubscriptionForTestRequest(productId),
            (_, _) =>
            {
                Debugger.Write("NET: RequestFakeBuySubscription SUCCESS");
                callback(true);
                MessageBus.Send(MessageType.OnBuySubscriptionSuccess);
            },
            (_, error) =>
            {
                Debugger.Write("Receive error RequestFakeBuy, error=" + Debugger.FindConstName<NetAPIErrorCode>(error));
                callback(false);
            }
        );
}
