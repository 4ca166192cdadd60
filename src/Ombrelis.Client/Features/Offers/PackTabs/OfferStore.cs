using System.Globalization;

namespace Ombrelis.Features.Offers;

/// <summary>
/// The road of every paid offer here: the store's purchase, then the offer's claim, and the purchase closed only once
/// the server has settled it, delivered now or before, or refused for good. A claim that fails otherwise leaves the
/// purchase open, and the next start delivers it.
/// </summary>
public static class OfferStore
{
    /// <summary>The claim hears the purchased product, and answers whether the purchase is settled.</summary>
    /// <param name="showLoading">Whether the loading indicator stands over the store's purchase, and not only its claim.</param>
    public static void Buy(
        string productId,
        Action<Product, Action<bool>> claim,
        Action<bool>? done = null,
        bool showLoading = true
    )
    {
        if (!PurchaseManager.IsStoreHere || !PurchaseManager.IsInstanceValid)
            return;
        if (showLoading)
            UIManager.ShowLoading();
        PurchaseManager.Instance.BuyProductID(
            productId,
            unit =>
            {
                if (!unit.ReadByTheRule())
                {
                    UIManager.HideLoading();
                    return;
                }
                var product = unit.product!;
                Log.Info(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "IAP Response - transactionID: {0}, receipt: {1}",
                        product.TransactionId,
                        product.Receipt
                    )
                );
                claim(
                    product,
                    settled =>
                    {
                        if (settled)
                            PurchaseManager.ConfirmPendingPurchase(product);
                        UIManager.HideLoading();
                        done?.Invoke(settled);
                    }
                );
            }
        );
    }

    /// <summary>Buys, then claims with the purchased product; the purchase is settled by the claim's outcome.</summary>
    public static void BuyAndClaim(
        string productId,
        Action<Product, Action<bool, ClientDataPlayer?>> claim,
        Action<bool, ClientDataPlayer?> onBought
    ) =>
        Buy(
            productId,
            (product, settle) =>
                claim(
                    product,
                    (success, player) =>
                    {
                        settle(success);
                        onBought(success, player);
                    }
                )
        );

    /// <summary>Sends a claim whose answer carries the reward: shown on success, and the error shown otherwise.</summary>
    /// <param name="errorLine">Written to the error log with the refusal's name, when the claim has a line of its own.</param>
    /// <param name="onTimeOut">Run when the claim goes unanswered, for a claim that says what then.</param>
    public static void Claim<TResponse>(
        NetRequest<TResponse> request,
        Func<TResponse, GiftPack?> reward,
        Action<bool, ClientDataPlayer?> callback,
        string? errorLine = null,
        Action? onTimeOut = null
    )
        where TResponse : NetResponse, new() =>
        ServerAPINetwork.SendRequest(
            request,
            (response, player) =>
            {
                callback(true, player);
                PopupGem.ShowReward(reward(response));
            },
            (_, error) =>
            {
                if (errorLine is not null)
                    Log.Warning(errorLine + Debugger.FindConstName<NetAPIErrorCode>(error));
                ServerErrorHandler.HandleError(error);
                callback(PurchaseClaims.Closes(error), null);
            },
            onTimeOut: onTimeOut
        );
}
