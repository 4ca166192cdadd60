namespace Ombrelis.Features.PvE;

/// <summary>The pet event's packs: free bundles straight from the server, bought ones through the store first.</summary>
public static class PetEventPacks
{
    public const string Free = "FREE";

    public static void Buy(string productId, Action afterwards)
    {
        if (string.IsNullOrEmpty(productId))
            return;
        UIManager.ShowLoading();
        if (productId == Free)
        {
            SendRequestBuyIAPPack(new(productId, "", ""), afterwards);
            return;
        }
        PurchaseManager.Instance.BuyProductID(
            productId,
            purchase =>
            {
                if (purchase is not { MayClaim: true, product: { } product })
                {
                    Refused(purchase);
                    return;
                }
                SendRequestBuyIAPPack(
                    new(productId, product.TransactionId ?? "", product.Receipt ?? ""),
                    () =>
                    {
                        PurchaseManager.ConfirmPendingPurchase(product);
                        afterwards();
                    }
                );
            }
        );
    }

    /// <summary>
    /// A refusal, or any answer that carries an error (a purchase of the pack already in the store's hands among them),
    /// is told as a failure; a purchase left incomplete, or a store that cannot sell, only takes the loading down.
    /// </summary>
    static void Refused(PurchaseUnit purchase)
    {
        UIManager.HideLoading();
        if (purchase.purchaseState == PurchaseState.FAILED || purchase.errorCode != PlayFabErrorCode.Success)
            UIManager.ShowMessage(Localization.Get("UI_PURCHASE_FAILED"));
    }

    /// <summary>Has the server deliver a pack; a pack it already delivered counts as delivered.</summary>
    public static void SendRequestBuyIAPPack(EventNewPetBuyPackRequest request, Action onDelivered) =>
        ServerAPINetwork.SendRequest(
            request,
            (response, _) =>
            {
                UIManager.HideLoading();
                if (response.giftPack is { } pack && !pack.IsEmpty())
                    UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = pack });
                onDelivered();
            },
            (_, code) =>
            {
                ServerErrorHandler.HandleError(code);
                if (code == NetAPIErrorCode.IAP_CLAIMED)
                    onDelivered();
            }
        );
}
