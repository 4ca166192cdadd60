/*
 * Checks a purchase's life in the local store, from the question to the confirmation. The class is
 * itself the store's listener: Open hands it to a new store with two products, Buy starts a
 * purchase and answers the question, and the callbacks fill bought and failures. ProcessPurchase
 * answers Pending, so a purchase stays open until a test confirms it. Pending purchases outlive
 * the store object, so calling Open again stands for another start of the game.
 */
namespace Ombrelis.Client.Tests.Services;

public sealed class LocalStoreTests : ServiceTest, IStoreListener
{
    readonly List<Product> bought = [];
    readonly List<PurchaseFailureReason> failures = [];

    [Fact]
    public void APurchaseIsReportedAtEveryStartUntilItIsConfirmed()
    {
        var store = Open();
        Buy(store, "gems");
        // A confirmation with a foreign transaction id settles nothing, so the next Open reports
        // the purchase again, as bought[1].
        store.ConfirmPendingPurchase(bought[0] with { TransactionId = "another" });

        Open().ConfirmPendingPurchase(bought[1]);
        Open();

        // One entry comes from the purchase and one from the second start; the third start adds
        // none, because bought[1] was confirmed.
        Assert.Equal([bought[0], bought[0]], bought);
        Assert.Equal("$4.99", bought[0].PriceText);
    }

    [Fact]
    public void ASubscriptionIsOwnedUntilItRunsOut()
    {
        var store = Open();
        Buy(store, "week");
        store.ConfirmPendingPurchase(bought[0]);
        Assert.NotNull(store.Products[1].Receipt);

        // The week is still running, so this is refused with no question to tap; after its seven
        // days Buy goes through again.
        store.InitiatePurchase("week");
        Host.Step();
        Host.Clock.Advance(TimeSpan.FromDays(7));
        Buy(store, "week");

        Assert.Equal([PurchaseFailureReason.DuplicateTransaction], failures);
        Assert.Equal(2, bought.Count);
    }

    [Fact]
    public void EachRefusalNamesItsReason()
    {
        var store = Open();
        Buy(store, "gems", "Cancel");
        store.InitiatePurchase("unknown");
        Host.Step();
        Buy(store, "gems");
        store.InitiatePurchase("gems");
        Host.Step();
        store.Fails = true;
        // The gems are still pending from the Buy above, so the declined payment is tried on the
        // other product.
        store.InitiatePurchase("week");
        Host.Step();

        Assert.Equal(
            [
                PurchaseFailureReason.UserCancelled,
                PurchaseFailureReason.ProductUnavailable,
                PurchaseFailureReason.ExistingPurchasePending,
                PurchaseFailureReason.PaymentDeclined,
            ],
            failures
        );
        Assert.Single(bought);
    }

    // The back key leaves the question standing, so that a purchase never stays open with nobody to settle it.
    [Fact]
    public void TheStoresQuestionOutlastsTheBackKey()
    {
        var store = Open();
        store.InitiatePurchase("gems");
        Host.Wait(0.5f);
        Host.Press(Engine.Key.Back);
        // Tap needs exactly one visible text with this label, so it would throw had the back key
        // closed the question.
        Tap("Cancel");

        Assert.Equal([PurchaseFailureReason.UserCancelled], failures);
        Assert.Empty(bought);
    }

    void IStoreListener.OnInitialized() { }

    void IStoreListener.OnInitializeFailed(string reason, string? message) => Assert.Fail(reason);

    void IStoreListener.OnPurchaseFailed(string productId, PurchaseFailureReason reason) => failures.Add(reason);

    PurchaseProcessingResult IStoreListener.ProcessPurchase(Product? product)
    {
        bought.Add(product!);
        return PurchaseProcessingResult.Pending;
    }

    LocalStore Open()
    {
        LocalStore store = new() { Issuer = IssueHere };
        store.Initialize(
            [new("gems", ProductType.Consumable, 4.99m), new("week", ProductType.Subscription, 1.99m, 7)],
            this
        );
        Host.Step();
        return store;
    }

    /// <summary>
    /// Answers within the call itself, with a new order id each time, and never calls failed.
    /// </summary>
    static void IssueHere(string productId, Action<IssuePracticeReceiptResult> issued, Action failed) =>
        issued(
            new()
            {
                OrderId = $"local.{Guid.NewGuid():N}",
                Json = productId,
                Signature = "signed",
            }
        );

    void Buy(LocalStore store, string productId, string answer = "Confirm")
    {
        store.InitiatePurchase(productId);
        Tap(answer);
    }
}
