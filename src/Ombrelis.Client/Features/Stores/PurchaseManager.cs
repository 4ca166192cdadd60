namespace Ombrelis.Features.Stores;

/// <summary>Buys from the platform's store.</summary>
public sealed partial class PurchaseManager : ManualSingletonMono<PurchaseManager>
{
    [Unbuilt]
    public Action? OnInitializedSuccess;

    [Unbuilt]
    public void InitializePurchasing() { }

    [Unbuilt]
    public static void RestorePurchases() => UIManager.ShowNotAvailableYet();

    /// <summary>A product's price in the store's words, or the given words while the store has none.</summary>
    [Unbuilt]
    public static string GetStringPrice(string productId, string defaultPrice) => defaultPrice;

    /// <summary>Buys a product; until the store is reached every purchase fails and nothing is charged.</summary>
    [Unbuilt]
    public static void BuyProductID(string productId, Action<PurchaseUnit> callback) =>
        callback(new(productId, PurchaseState.FAILED, 1));

    /// <summary>Tells the store that a purchase was delivered.</summary>
    [Unbuilt]
    public static void ConfirmPendingPurchase(string productId) { }
}

public enum PurchaseState
{
    INCOMPLETE = 0,
    COMPLETED = 1,
    FAILED = 2,
    UNSUPPORTED = 3,
}

/// <summary>How a purchase ended: the product, its state, the store's error, and what the server needs to verify it.</summary>
public sealed record PurchaseUnit(
    string product,
    PurchaseState purchaseState,
    int errorCode,
    string transactionId = "",
    string receipt = ""
);
