namespace Ombrelis.Platform;

/// <summary>A store that asks, charges nothing, and remembers its open transactions from one run to the next.</summary>
public sealed class LocalStore : LocalService, IStore
{
    const string LedgerKey = "LocalStore.purchases";

    Product[] offered = [];
    IStoreListener? listener;

    public IReadOnlyList<Product> Products
    {
        get
        {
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
            this.listener = listener;
            offered = [.. catalogue.Select(Product.InDollars)];
            listener.OnInitialized();
            foreach (var (id, purchase) in ReadLedger())
                if (purchase.IsOpen && Find(id) is { } product)
                    Report(purchase.AppliedTo(product));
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
        if (
            ReadLedger().GetValueOrDefault(product.Id) is { } purchase
            && purchase.TransactionId == product.TransactionId
        )
            Record(
                product.Id,
                product.Definition.Type == ProductType.Consumable ? null : purchase with { IsOpen = false }
            );
    }

    Product? Find(string productId) => Array.Find(offered, product => product.Id == productId);

    PurchaseFailureReason? ObstacleTo(string productId) =>
        ReadLedger().GetValueOrDefault(productId) switch
        {
            _ when Fails => PurchaseFailureReason.PaymentDeclined,
            { IsOpen: true } => PurchaseFailureReason.ExistingPurchasePending,
            { } owned when (owned.Expires ?? DateTime.MaxValue) > Time.UtcNow =>
                PurchaseFailureReason.DuplicateTransaction,
            _ => null,
        };

    void Ask(Product product) =>
        UIManager.ShowConfirmMessage(
            Localization.Format("UI_LOCAL_STORE_DESC", product.PriceText),
            Localization.Get("UI_LOCAL_STORE"),
            answer =>
            {
                Later(() => Settle(product, answer == MessageBox.DialogResult.Yes));
                return true;
            },
            MessageBox.Buttons.CancelConfirm
        );

    void Settle(Product product, bool accepted)
    {
        if ((accepted ? ObstacleTo(product.Id) : PurchaseFailureReason.UserCancelled) is { } reason)
        {
            listener?.OnPurchaseFailed(product.Id, reason);
            return;
        }
        var isSubscription = product.Definition.Type == ProductType.Subscription;
        Purchase purchase = new(
            $"local.{Guid.NewGuid():N}",
            Time.UtcNow,
            isSubscription ? Time.UtcNow.AddDays(product.Definition.SubscriptionDays) : null,
            IsOpen: true
        );
        Record(product.Id, purchase);
        Report(purchase.AppliedTo(product));
    }

    void Report(Product product)
    {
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
        Preferences.Set(LedgerKey, Json.Write(ledger));
        Preferences.Save();
    }

    sealed record Purchase(string TransactionId, DateTime Bought, DateTime? Expires, bool IsOpen)
    {
        public Product AppliedTo(Product product) =>
            product with
            {
                TransactionId = TransactionId,
                Receipt = ReceiptFor(product.Id),
                Expires = Expires,
            };

        /// <summary>Shaped like an Android receipt, JSON within JSON within JSON, but unsigned.</summary>
        string ReceiptFor(string productId)
        {
            var json = Json.Write(
                new
                {
                    orderId = TransactionId,
                    packageName = AppInfo.Identifier,
                    productId,
                    purchaseTime = new DateTimeOffset(Bought.Ticks, TimeSpan.Zero).ToUnixTimeMilliseconds(),
                    purchaseToken = TransactionId,
                }
            );
            return Json.Write(
                new
                {
                    Store = "GooglePlay",
                    TransactionID = TransactionId,
                    Payload = Json.Write(new { json, signature = "" }),
                }
            );
        }
    }
}
