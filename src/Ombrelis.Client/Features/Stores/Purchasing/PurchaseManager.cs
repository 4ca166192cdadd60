using System.Globalization;

namespace Ombrelis.Features.Stores;

/// <summary>
/// The one way to the platform's store: it sells a product to a waiting buyer, has each completed purchase validated,
/// and hands over to delivery the purchases that nobody waits for.
/// </summary>
public sealed partial class PurchaseManager : ManualSingletonMono<PurchaseManager>, IStoreListener
{
    /// <summary>The application's store key: only the attribution service's validation reads it.</summary>
    public readonly string AndroidPublicKey = "";

    // Held for the process, as a phone's store controller is; a new world (a test, a restart) has a new store.
    static IStore? m_StoreController;

    readonly Dictionary<string, Action<PurchaseUnit>?> purchaseHandlers = [];

    // The validated purchase whose buyer waits for the connection to come back. A later one takes its place: the
    // earlier buyer then waits on, and its purchase, still open in the store, is delivered at the next start.
    Product? _purchaseHandling;

    public Action? OnInitializedSuccess;

    public static IStore? StoreController =>
        m_StoreController is { } store && World.Current is not null && store == Phone.Store ? store : null;

    public static bool IsInitialized => StoreController is not null;

    /// <summary>Whether purchases go through a store here; the desktop's practice store counts.</summary>
    public static bool IsStoreHere => World.Current is not null && Phone.Store is not null;

    public IReadOnlyList<Product>? Products => StoreController?.Products;

    public void InitializePurchasing()
    {
        if (IsInitialized || !IsStoreHere)
            return;
        List<ProductDefinition> catalogue =
        [
            .. PurchaseCatalog
                .Consumables()
                .Select(row => new ProductDefinition(row.productId, ProductType.Consumable, PriceOf(row.price))),
            .. PurchaseCatalog.Subscriptions.Select(sub => new ProductDefinition(
                sub.Id,
                ProductType.Subscription,
                PriceOf(GameConfigManager.ConfigLimitOfferProduct.GetConfigRecordByProductId(sub.Id)?.price ?? ""),
                sub.Days
            )),
        ];
        Phone.Store.Initialize(catalogue, this);
    }

    public void OnInitialized()
    {
        m_StoreController = Phone.Store;
        OnInitializedSuccess?.Invoke();
        if (GetCurrentSubscribe() is not { Expires: { } expires } subscription)
            return;
        // The practice store never cancels a subscription.
        OrdinaryErrors.Write("SubscriptionInfo Expired: " + (expires <= UtcTime.Now));
        OrdinaryErrors.Write("SubscriptionInfo Cancel " + false);
        var expiry = expires.ToString(CultureInfo.CurrentCulture);
        OrdinaryErrors.Write("SubscriptionInfo Expired Date: " + expiry);
        OrdinaryErrors.Write("SubscriptionInfo ProductId" + subscription.Id);
        OrdinaryErrors.Write("SubscriptionInfo IsSubscribe " + (expires > UtcTime.Now));
        ExtendExpiredDateToServer(subscription.Id, expiry);
    }

    public void OnInitializeFailed(string reason, string? message = null) =>
        Log.Info(
            message is null
                ? "OnInitializeFailed InitializationFailureReason:" + reason
                : string.Format(
                    CultureInfo.InvariantCulture,
                    "OnInitializeFailed InitializationFailureReason: {0}, reason: {1}",
                    reason,
                    message
                )
        );

    public void BuyProductID(string productId, Action<PurchaseUnit>? callback)
    {
        if (!IsInitialized)
        {
            Log.Info("Not Init Yet!");
            callback?.Invoke(new(null, PurchaseState.COMPLETED, PlayFabErrorCode.UnknownError));
            return;
        }
        Log.Info($"BuyProductID = {productId}");
        if (purchaseHandlers.ContainsKey(productId))
        {
            callback?.Invoke(new(null, PurchaseState.INCOMPLETE, PlayFabErrorCode.Unknown));
            return;
        }
        purchaseHandlers[productId] = callback;
        StoreController!.InitiatePurchase(productId);
    }

    /// <summary>The goods were delivered: the store may close the transaction.</summary>
    public static void ConfirmPendingPurchase(Product product) => StoreController?.ConfirmPendingPurchase(product);

    /// <summary>The store's price, or the caller's own until the store knows the product.</summary>
    public static string GetStringPrice(string productId, string defaultPrice) =>
        GetProduct(productId)?.PriceText ?? defaultPrice;

    /// <summary>A table's price as a player reads it; a text that is no number stays as it is.</summary>
    public static string ListPriceText(string price) =>
        decimal.TryParse(price.Trim().TrimStart('$'), NumberStyles.Number, CultureInfo.InvariantCulture, out var amount)
            ? Product.Dollars(amount)
            : price;

    public static Product? GetProduct(string productId) =>
        string.IsNullOrEmpty(productId) ? null : StoreController?.Products.FirstOrDefault(each => each.Id == productId);

    /// <summary>The practice store gives no trials.</summary>
    public static bool IsProductFreeTrial(string productId) => false;

    /// <summary>
    /// Only the Apple stores restore on request. This build takes the Google Play path, whose store reports every
    /// purchase still open each time it starts, so a restore here is only logged.
    /// </summary>
    public static void RestorePurchases()
    {
        if (StoreController is null)
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
            return;
        }
        Log.Info("RestorePurchases FAIL. Not supported on this platform. Current = " + StorePlatform);
    }

    /// <summary>The phone platform whose store this build stands in for.</summary>
    const string StorePlatform = "Android";

    /// <summary>The subscription that runs now, if any; a receipt that cannot be read gives none.</summary>
    Product? GetCurrentSubscribe()
    {
        try
        {
            return Products?.FirstOrDefault(product =>
                product.Definition.Type == ProductType.Subscription
                && product.Receipt is { Length: > 0 } receipt
                && CheckIfProductIsAvailableForSubscriptionManager(receipt)
            );
        }
        // Whatever a store's receipt does to the reading, the game starts without a subscription rather than not at all.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    static bool CheckIfProductIsAvailableForSubscriptionManager(string receipt)
    {
        var fields = Json.Read<Dictionary<string, object?>>(receipt);
        if (fields is null || !fields.ContainsKey("Store") || !fields.ContainsKey("Payload"))
        {
            Log.Info("The product receipt does not contain enough information");
            return false;
        }
        return fields["Payload"] is not null
            && fields["Store"] is "GooglePlay" or "AppleAppStore" or "AmazonApps" or "MacAppStore";
    }

    static void ExtendExpiredDateToServer(string productId, string extendDate) =>
        ServerAPINetwork.SendRequest(
            new SubscriptionExtendDateRequest(productId, extendDate),
            (_, _) =>
            {
                Debugger.Write("NET: Extended SUCCESS");
                MessageBus.Send(MessageType.OnBuySubscriptionSuccess);
            },
            (_, error) =>
            {
                Debugger.Write(
                    "Receive error SubscriptionExtendDateRequest, error="
                        + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                UIManager.HideLoading();
            }
        );

    static decimal PriceOf(string text) =>
        decimal.TryParse(text.TrimStart('$'), NumberStyles.Number, CultureInfo.InvariantCulture, out var price)
            ? price
            : 0m;
}
