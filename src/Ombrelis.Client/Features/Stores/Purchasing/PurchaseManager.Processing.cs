/*
 * Carries a purchase from ProcessPurchase through Validate to either HandlePurchaseSuccess or
 * ShowPurchasePFError, and ends in Answer, which calls the buyer's callback from purchaseHandlers.
 * A validated purchase with no entry there goes to the pending delivery instead. Before a buyer
 * hears of success the game server must respond; if it does not, the product waits in
 * _purchaseHandling until a re-login. Success here does not close the purchase in the store: that
 * takes ConfirmPendingPurchase, once the goods are delivered.
 */
using System.Globalization;

namespace Ombrelis.Features.Stores;

// From the store's report of a completed purchase to the buyer's answer.
public sealed partial class PurchaseManager
{
    /// <summary>
    /// Both texts go out through Log.Error although nothing has failed; sharing the constants keeps
    /// the logged text equal to the text allowed in the static constructor.
    /// </summary>
    const string ValidatedLine = "Validation successful!";
    const string SendingLine = "CheckNetworkAndSendRequest";

    // Both mark the steps of every purchase the store validates.
    static PurchaseManager() => Log.AllowOnOrdinaryPaths(ValidatedLine, SendingLine);

    const float HelloDelay = 0.01f;

    /// <summary>
    /// Only these validation errors make ShowPurchasePFError close the purchase; after another
    /// error it stays open in the store.
    /// </summary>
    static PlayFabErrorCode[] ClosingValidations =>
        [PlayFabErrorCode.InvalidReceipt, PlayFabErrorCode.ReceiptAlreadyUsed, PlayFabErrorCode.ReceiptCancelled];

    /// <summary>
    /// True while OnReLoginSuccessful is subscribed, so that WaitForReLogin and OnDestroy know
    /// whether there is a subscription to remove.
    /// </summary>
    bool listensForReLogin;

    /// <summary>
    /// Complete lets the store close the transaction at once, and is returned when there is nothing
    /// to validate. Pending keeps it open, because the validation answer arrives only after this
    /// method has returned.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(Product? product)
    {
        if (!IsInitialized)
        {
            Log.Info("Purchase not Initialized");
            purchaseHandlers.Clear();
            return PurchaseProcessingResult.Complete;
        }
        if (product is null)
        {
            Log.Info("Attempted to process purchase with unknown product. Ignoring");
            purchaseHandlers.Clear();
            return PurchaseProcessingResult.Complete;
        }
        if (string.IsNullOrEmpty(product.Receipt))
        {
            Log.Info("Attempted to process purchase with no receipt: ignoring");
            Answer(product.Id, new(product, PurchaseState.FAILED, PlayFabErrorCode.InvalidReceipt));
            return PurchaseProcessingResult.Complete;
        }
        Log.Info($"Processing transaction: {product.TransactionId}");
        // Bought here and now, by whoever is signed in: written before anything can interrupt the delivery.
        if (purchaseHandlers.ContainsKey(product.Id) && ServerAPINetwork.GetPlayerMe() is { } buyer)
        {
            // The pending delivery looks up this entry by transaction and claims only if it names
            // the signed-in player, so without it a purchase met again after a restart would not
            // be claimed. A purchase with no waiting handler gets no entry, since the player
            // signed in now may not be its buyer.
            Preferences.Set(product.TransactionId!, buyer.PlayerId);
            Preferences.Save();
        }
        Validate(product);
        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(string productId, PurchaseFailureReason reason)
    {
        OrdinaryErrors.Write(
            string.Format(
                CultureInfo.InvariantCulture,
                "OnPurchaseFailed: FAIL. Product: '{0}', PurchaseFailureReason: {1}",
                productId,
                reason
            )
        );
        // A cancel or a refusal answers no buyer: every waiting screen only sees its loading indicator go.
        purchaseHandlers.Clear();
        UIManager.HideLoading();
    }

    void Validate(Product product)
    {
        var receipt = GooglePurchase.FromJson(product.Receipt);
        // A receipt that parses to null fails this comparison too. InvalidReceipt is one of the
        // closing errors, so the purchase is also confirmed in the store.
        if (receipt?.Store != GooglePurchase.GooglePlay || receipt.PayloadData is not { } payload)
        {
            ShowPurchasePFError(
                new() { Error = PlayFabErrorCode.InvalidReceipt, ErrorMessage = "Unknown store." },
                product
            );
            return;
        }
        // The price travels as whole hundredths: 4.99 becomes 499, and the cast drops any smaller
        // fraction.
        PlayFabClientAPI.Call(
            BackendRoutes.ValidateGooglePlayPurchase,
            new()
            {
                CurrencyCode = product.CurrencyCode,
                PurchasePrice = (uint)(PriceOfPurchase(product) * 100m),
                ReceiptJson = payload.json,
                Signature = payload.signature,
            },
            _ => HandlePurchaseSuccess(product),
            error => ShowPurchasePFError(error, product)
        );
    }

    void HandlePurchaseSuccess(Product product)
    {
        Log.Error(ValidatedLine);
        // Nobody waits for this product, as after a restart, so its offer is claimed directly and
        // the revenue reports below are skipped.
        if (!purchaseHandlers.ContainsKey(product.Id))
        {
            OnHandlerPendingSuccessProduct(product);
            return;
        }
        // COMPLETED tells the buyer that the payment is validated, not that goods were delivered.
        // The reports below do not wait for this answer.
        CheckNetworkAndSendRequest(
            product,
            reachable =>
            {
                if (reachable)
                    Answer(product.Id, new(product, PurchaseState.COMPLETED, PlayFabErrorCode.Success));
            }
        );

        var price = (double)PriceOfPurchase(product);
        var player = ServerAPINetwork.GetPlayerMe();
        var level = player?.Statistic.Stage.ToString(CultureInfo.InvariantCulture) ?? "";
        if (GooglePurchase.FromJson(product.Receipt) is { PayloadData: { } payload } receipt)
        {
            Phone.Attribution.ValidateAndSendInAppPurchase(
                AndroidPublicKey,
                payload.signature ?? "",
                payload.json ?? "",
                price.ToString(CultureInfo.InvariantCulture),
                product.CurrencyCode,
                null,
                OnPurchaseRevenueValidated
            );
            GameAnalytic.IAP(product.Id, price, receipt.TransactionID, product.CurrencyCode, 1, level);
        }
        GameAnalytic.CheckSendFirstPurchase(player, product.Id, price, product.CurrencyCode);
        PFDataManager.SendUpdateTransaction(product.TransactionId!);
        if (player is not null)
            GameAnalytic.IAP_SDK(player, price, product.CurrencyCode);
    }

    static void OnPurchaseRevenueValidated(ServiceAnswer answer) =>
        Log.Info(
            (answer.Succeeded ? "Purchase revenue validated: " : "Purchase revenue not validated: ") + answer.Text
        );

    /// <summary>
    /// Fails the purchase for its buyer in either case, but closes it only for a final error:
    /// ReceiptAlreadyUsed confirms it and then answers FAILED, while other errors answer FAILED and
    /// leave it open.
    /// </summary>
    void ShowPurchasePFError(PlayFabError error, Product product)
    {
        Log.Info($"Validation failed: {error.GenerateErrorReport()}");
        if (ClosingValidations.Contains(error.Error))
            ConfirmPendingPurchase(product);
        Answer(product.Id, new(product, PurchaseState.FAILED, error.Error));
    }

    /// <summary>
    /// Sends only a hello, to learn whether the server responds. OnSuccess gets false without a
    /// player and true after an answered hello; on a lost connection it is not called at all, and
    /// OnReLoginSuccessful answers the buyer in its place.
    /// </summary>
    void CheckNetworkAndSendRequest(Product product, Action<bool> OnSuccess)
    {
        Log.Error(SendingLine);
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
        {
            OnSuccess(false);
            return;
        }
        if (player.IsValidConnection)
            After(
                HelloDelay,
                () =>
                    APINetworkHelper.SayHello(
                        (answered, _) =>
                        {
                            if (answered)
                                OnSuccess(true);
                            else
                                WaitForReLogin(product);
                        }
                    )
            );
        else
            WaitForReLogin(product);
    }

    void WaitForReLogin(Product product)
    {
        _purchaseHandling = product;
        // Removing the earlier subscription keeps a single one registered, which matters because
        // the handler and OnDestroy each unsubscribe just once.
        if (listensForReLogin)
            MessageBus.Unsubscribe(MessageType.OnReLoginSuccessful, OnReLoginSuccessful);
        listensForReLogin = true;
        MessageBus.Subscribe(MessageType.OnReLoginSuccessful, OnReLoginSuccessful, immediate: true);
        Log.Info("listening OnReLoginSuccessful");
    }

    void OnReLoginSuccessful(BusMessage _)
    {
        // Product and transaction only: a receipt holds the purchase token.
        OrdinaryErrors.Write(
            "OnReLoginSuccessful. _purchaseHandling = "
                + (_purchaseHandling is { } remembered ? $"{remembered.Id} {remembered.TransactionId}" : "")
        );
        MessageBus.Unsubscribe(MessageType.OnReLoginSuccessful, OnReLoginSuccessful);
        listensForReLogin = false;
        if (_purchaseHandling is not { } product)
            return;
        // Emptied before the callback runs, so that a product stored as a result of that callback
        // is not wiped afterwards.
        _purchaseHandling = null;
        Answer(product.Id, new(product, PurchaseState.COMPLETED, PlayFabErrorCode.Success));
    }

    /// <summary>
    /// Removes the handler before calling it, so a purchase is answered at most once and the
    /// callback may buy the same product again; BuyProductID turns a product away while its entry
    /// exists. An unknown product or a null callback is passed over.
    /// </summary>
    void Answer(string productId, PurchaseUnit unit)
    {
        if (purchaseHandlers.Remove(productId, out var callback))
            callback?.Invoke(unit);
    }

    protected override void OnDestroy()
    {
        if (listensForReLogin)
            MessageBus.Unsubscribe(MessageType.OnReLoginSuccessful, OnReLoginSuccessful);
        base.OnDestroy();
    }

    /// <summary>
    /// The preregistration product counts as 0 whatever price the store lists, both for validation
    /// and for the revenue reports.
    /// </summary>
    static decimal PriceOfPurchase(Product product) =>
        product.Id == $"{AppInfo.Identifier}.preregistration" ? 0m : product.Price;
}
