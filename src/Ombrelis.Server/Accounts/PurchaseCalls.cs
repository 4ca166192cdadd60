using static Ombrelis.Backend.BackendRoutes;
using static Ombrelis.Backend.PlayFabErrorCode;

namespace Ombrelis.Server;

/// <summary>
/// The store's side of the backend: the practice store's receipts, and their validation. A receipt is valid only as
/// the server issued it, and only for the player it was issued to.
/// </summary>
static class PurchaseCalls
{
    public static void MapTo(BackendService backend)
    {
        backend.Map(IssuePracticeReceipt, Issue);
        backend.Map(ValidateGooglePlayPurchase, Validate);
        // This server issues no receipts of that store, so it knows none of them.
        backend.Map<ValidateIOSReceiptRequest, ValidateIOSReceiptResult>(
            ValidateIOSReceipt,
            (_, _) => throw new BackendRefusal(InvalidReceipt, "The receipt is not one of this store's.")
        );
    }

    static IssuePracticeReceiptResult Issue(Caller caller, IssuePracticeReceiptRequest request)
    {
        BackendRefusal.Unless(PurchaseCatalog.Sells(request.ProductId), InvalidParams, "That is not for sale.");
        var purchase = Features.PurchaseLedger.Issue(caller.Realm, caller.Player, request.ProductId!);
        return new()
        {
            OrderId = purchase.TransactionId,
            Json = purchase.Json,
            Signature = purchase.Signature,
        };
    }

    static ValidateGooglePlayPurchaseResult Validate(Caller caller, ValidateGooglePlayPurchaseRequest request)
    {
        var data = Receipts.Read<JsonData>(request.ReceiptJson);
        var purchase = Features.PurchaseLedger.Find(caller.Realm, data?.orderId);
        BackendRefusal.Unless(
            data?.packageName == AppInfo.Identifier
                && purchase is not null
                && Features.PurchaseLedger.Matches(purchase, request.ReceiptJson, request.Signature),
            InvalidReceipt,
            "The receipt was not issued here."
        );
        BackendRefusal.Unless(purchase.PlayerId == caller.Player.Id, ReceiptAlreadyUsed, "The receipt is another's.");
        BackendRefusal.Unless(
            purchase.State != Features.PurchaseState.Void,
            ReceiptCancelled,
            "The purchase was closed without its goods."
        );
        // Validating again is how a purchase that was never delivered comes back after a restart.
        if (purchase.State == Features.PurchaseState.Issued)
            Features.PurchaseLedger.Mark(caller.Realm, purchase, Features.PurchaseState.Validated);
        return new() { Fulfillments = [new() { ItemId = purchase.ProductId, TransactionId = purchase.TransactionId }] };
    }
}
