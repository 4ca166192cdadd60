/*
 * Sells products by asking the player, then getting a receipt from Issuer, writing the purchase to
 * a ledger in Preferences and reporting it to the listener. A purchase stays open until the
 * listener answers Complete or ConfirmPendingPurchase is called; open ones are reported again by
 * Initialize and RestoreTransactions. The ledger is read afresh for each question about a
 * purchase, so no copy in memory can go stale. Initialize must have succeeded before anything can
 * be bought or reported.
 */
namespace Ombrelis.Platform;

/// <summary>A store that asks, charges nothing, and remembers its open transactions from one run to the next.</summary>
public sealed class LocalStore : LocalService, IStore
{
    /// <summary>
    /// Holds one JSON dictionary keyed by product id, so a product has at most one purchase on
    /// record.
    /// </summary>
    const string LedgerKey = "LocalStore.purchases";

    Product[] offered = [];
    IStoreListener? listener;

    public IReadOnlyList<Product> Products
    {
        get
        {
            // Read once per call and laid over the offered products, which themselves stay without
            // purchase data.
            var ledger = ReadLedger();
            return [.. offered.Select(product => ledger.GetValueOrDefault(product.Id)?.AppliedTo(product) ?? product)];
        }
    }

    public void Initialize(IEnumerable<ProductDefinition> catalogue, IStoreListener listener) =>
        Later(() =>
        {
            if (Fails)
            {
                listener.OnInitializeFailed(nameof(PurchaseFailureReason.PurchasingUnavailable));
                return;
            }
            // Kept only on success; until then purchase failures have no listener to reach, and
            // Find knows no product.
            this.listener = listener;
            offered = [.. catalogue.Select(Product.InDollars)];
            listener.OnInitialized();
            // Comes after OnInitialized, so the listener knows the store is ready before old
            // purchases arrive.
            ReportOpen();
        });

    public void InitiatePurchase(string productId) =>
        Later(() =>
        {
            if (Find(productId) is not { } product)
                listener?.OnPurchaseFailed(productId, PurchaseFailureReason.ProductUnavailable);
            else if (ObstacleTo(productId) is { } reason)
                listener?.OnPurchaseFailed(productId, reason);
            else
                Ask(product);
        });

    public void ConfirmPendingPurchase(Product product)
    {
        // The transaction ids must agree, so confirming an old copy of a product cannot close a
        // newer purchase. A consumable's entry is then removed and it can be bought again; other
        // types stay as closed entries, which is how ObstacleTo knows they are owned.
        if (
            ReadLedger().GetValueOrDefault(product.Id) is { } purchase
            && purchase.TransactionId == product.TransactionId
        )
            Record(
                product.Id,
                product.Definition.Type == ProductType.Consumable ? null : purchase with { IsOpen = false }
            );
    }

    public void RestoreTransactions(Action<bool> answered) =>
        Later(() =>
        {
            if (!Fails)
                ReportOpen();
            answered(!Fails);
        });

    void ReportOpen()
    {
        // Reporting may confirm a purchase and rewrite the ledger. That does not disturb this
        // loop, because each ReadLedger builds its own dictionary.
        foreach (var (id, purchase) in ReadLedger())
            if (purchase.IsOpen && Find(id) is { } product)
                Report(purchase.AppliedTo(product));
    }

    Product? Find(string productId) => Array.Find(offered, product => product.Id == productId);

    /// <summary>
    /// The order of cases matters: failure comes before ledger state, and an open purchase before
    /// an owned one. Without an expiry an owned product counts as lasting until DateTime.MaxValue.
    /// A 30-day subscription is refused as a duplicate on day 29, but gives null, and so can be
    /// bought again, once the 30 days are up.
    /// </summary>
    PurchaseFailureReason? ObstacleTo(string productId) =>
        ReadLedger().GetValueOrDefault(productId) switch
        {
            _ when Fails => PurchaseFailureReason.PaymentDeclined,
            { IsOpen: true } => PurchaseFailureReason.ExistingPurchasePending,
            { } owned when (owned.Expires ?? DateTime.MaxValue) > Time.UtcNow =>
                PurchaseFailureReason.DuplicateTransaction,
            _ => null,
        };

    // The question must be answered: dropped unanswered, the purchase would stay open and the game wait on it.
    void Ask(Product product) =>
        UIManager.DemandAnswer(
            Localization.Format("UI_LOCAL_STORE_DESC", product.PriceText),
            Localization.Get("UI_LOCAL_STORE"),
            MessageBox.Buttons.CancelConfirm,
            answer => Later(() => Settle(product, answer == MessageBox.DialogResult.Yes))
        );

    void Settle(Product product, bool accepted)
    {
        // Obstacles are checked a second time, since the ledger or Fails may have changed while
        // the question was on screen.
        if ((accepted ? ObstacleTo(product.Id) : PurchaseFailureReason.UserCancelled) is { } reason)
        {
            listener?.OnPurchaseFailed(product.Id, reason);
            return;
        }
        Issuer(
            product.Id,
            issued => Later(() => Record(product, issued)),
            () => Later(() => listener?.OnPurchaseFailed(product.Id, PurchaseFailureReason.PurchasingUnavailable))
        );
    }

    /// <summary>
    /// Where receipts come from: the server that delivers, so that it knows every receipt it must honour. A test may
    /// put another in its place.
    /// </summary>
    public Action<string, Action<IssuePracticeReceiptResult>, Action> Issuer { get; set; } = IssueOnServer;

    static void IssueOnServer(string productId, Action<IssuePracticeReceiptResult> issued, Action failed) =>
        PlayFabClientAPI.Call(
            BackendRoutes.IssuePracticeReceipt,
            new() { ProductId = productId },
            issued,
            error =>
            {
                Log.Info($"The practice store could not issue a receipt: {error.ErrorMessage}");
                failed();
            }
        );

    void Record(Product product, IssuePracticeReceiptResult issued)
    {
        var isSubscription = product.Definition.Type == ProductType.Subscription;
        Purchase purchase = new(
            issued.OrderId,
            Time.UtcNow,
            isSubscription ? Time.UtcNow.AddDays(product.Definition.SubscriptionDays) : null,
            IsOpen: true
        )
        {
            Json = issued.Json,
            Signature = issued.Signature,
        };
        // Written before it is reported: a confirmation looks the purchase up in the ledger, and
        // one left pending must be there for the next run.
        Record(product.Id, purchase);
        Report(purchase.AppliedTo(product));
    }

    void Report(Product product)
    {
        // Pending, or no listener at all, leaves the purchase open for a later report.
        if (listener?.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
            ConfirmPendingPurchase(product);
    }

    static Dictionary<string, Purchase> ReadLedger() =>
        Json.Read<Dictionary<string, Purchase>>(Preferences.GetString(LedgerKey)) ?? [];

    static void Record(string productId, Purchase? purchase)
    {
        var ledger = ReadLedger();
        if (purchase is null)
            ledger.Remove(productId);
        else
            ledger[productId] = purchase;
        // Saved at once, as open purchases have to outlast this run.
        Preferences.Set(LedgerKey, Json.Write(ledger));
        Preferences.Save();
    }

    sealed record Purchase(string TransactionId, DateTime Bought, DateTime? Expires, bool IsOpen)
    {
        /// <summary>The purchase data and its signature, as the server issued them.</summary>
        public string Json { get; init; } = "";
        public string Signature { get; init; } = "";

        /// <summary>
        /// Returns a copy of the product, its receipt rebuilt from the stored data and signature.
        /// </summary>
        public Product AppliedTo(Product product) =>
            product with
            {
                TransactionId = TransactionId,
                Receipt = GooglePurchase.Write(TransactionId, Json, Signature),
                Expires = Expires,
            };
    }
}
