namespace Ombrelis.Platform;

/// <summary>The store that sells the game's products for money.</summary>
public interface IStore
{
    /// <summary>Empty until the store is initialised.</summary>
    IReadOnlyList<Product> Products { get; }

    /// <summary>Once initialised, the store reports again every purchase that was never confirmed.</summary>
    void Initialize(IEnumerable<ProductDefinition> catalogue, IStoreListener listener);

    void InitiatePurchase(string productId);

    /// <summary>The goods were delivered, so the store may close the transaction.</summary>
    void ConfirmPendingPurchase(Product product);

    /// <summary>Reports again every purchase that was never confirmed, then answers whether it could.</summary>
    void RestoreTransactions(Action<bool> answered);
}

/// <summary>The game's side of the store.</summary>
public interface IStoreListener
{
    void OnInitialized();

    /// <param name="message">The store's own words, when it gives any.</param>
    void OnInitializeFailed(string reason, string? message = null);

    /// <param name="product">None when the store reports a purchase of a product it cannot name.</param>
    PurchaseProcessingResult ProcessPurchase(Product? product);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);
}

public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
