using System.Globalization;

namespace Ombrelis.Features.Offers;

/// <summary>
/// How the claim of a purchase ended. A delivery closes the purchase; so does a refusal after which it can never be
/// delivered, though nothing came of it. Only a delivery runs the offer's own steps.
/// </summary>
public readonly record struct ClaimEnd(bool Delivered, bool Closes)
{
    public static readonly ClaimEnd Delivery = new(true, true);

    public static ClaimEnd Refusal(int error) => new(false, PurchaseClaims.Closes(error));
}

/// <summary>
/// The road of every paid offer here: the store's purchase, then the offer's claim, and the purchase closed only once
/// the claim has settled it: delivered, or for the few offers that say so, refused for good. A claim that fails
/// otherwise leaves the purchase open, and the next start delivers it.
/// </summary>
public static class OfferStore
{
    /// <summary>What the purchase log writes in the receipt's place.</summary>
    public const string WithheldReceipt = "(withheld)";

    /// <summary>The claim hears the purchased product, and answers whether the purchase is settled.</summary>
    /// <param name="showLoading">Whether the loading indicator stands over the store's purchase, and not only its claim.</param>
    /// <param name="failureClosable">Whether a tap beside the failed purchase's message closes it.</param>
    /// <param name="waitsForEarlierPurchase">Whether a purchase still in progress leaves the loading indicator up.</param>
    /// <param name="unsupportedErrorFails">Whether an unsupported purchase that carries an error says the purchase failed.</param>
    /// <param name="inProgressIsError">Whether a purchase still in progress is written as an error.</param>
    /// <param name="loadingOverClaim">Whether the loading indicator stays up from the purchase into its claim, or the
    /// claim's request brings its own.</param>
    /// <param name="logsResponse">Whether the purchase's transaction is written to the log before its claim.</param>
    /// <param name="hidesLoadingFirst">Whether the settled claim takes the loading indicator down before the purchase is
    /// closed, and not after.</param>
    public static void Buy(
        string productId,
        Action<Product, Action<bool>> claim,
        Action<bool>? done = null,
        bool showLoading = true,
        bool failureClosable = false,
        bool waitsForEarlierPurchase = false,
        bool unsupportedErrorFails = false,
        bool inProgressIsError = false,
        bool loadingOverClaim = true,
        bool logsResponse = true,
        bool hidesLoadingFirst = false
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
                if (
                    !unit.ReadByTheRule(
                        failureClosable,
                        waitsForEarlierPurchase,
                        inProgressIsError,
                        unsupportedErrorFails
                    )
                )
                    return;
                var product = unit.product!;
                if (!loadingOverClaim)
                    UIManager.HideLoading();
                // The receipt carries the purchase's token, which claims it: it stays out of the log.
                if (logsResponse)
                    Log.Info(
                        string.Format(
                            CultureInfo.InvariantCulture,
                            "IAP Response - transactionID: {0}, receipt: {1}",
                            product.TransactionId,
                            WithheldReceipt
                        )
                    );
                claim(
                    product,
                    settled =>
                    {
                        if (hidesLoadingFirst)
                            UIManager.HideLoading();
                        if (settled)
                            PurchaseManager.ConfirmPendingPurchase(product);
                        if (!hidesLoadingFirst)
                            UIManager.HideLoading();
                        done?.Invoke(settled);
                    }
                );
            }
        );
    }

    /// <summary>
    /// Buys, then claims with the purchased product; the purchase is closed only once delivered, and
    /// <paramref name="onBought"/> hears whether it was. A refused one stays open for the next start to deliver.
    /// </summary>
    /// <param name="waitsForEarlierPurchase">Whether a purchase still in progress leaves the loading indicator up.</param>
    /// <param name="logsResponse">Whether the store's answer is written to the log before the claim.</param>
    public static void BuyAndClaim(
        string productId,
        Action<Product, Action<ClaimEnd, ClientDataPlayer?>> claim,
        Action<bool, ClientDataPlayer?> onBought,
        bool waitsForEarlierPurchase = false,
        bool logsResponse = true
    ) =>
        Buy(
            productId,
            (product, settle) =>
                claim(
                    product,
                    (end, player) =>
                    {
                        settle(end.Delivered);
                        onBought(end.Delivered, player);
                    }
                ),
            waitsForEarlierPurchase: waitsForEarlierPurchase,
            logsResponse: logsResponse
        );

    /// <summary>
    /// Sends a claim whose answer carries the reward: shown on success, whatever it holds. A refusal is shown by the network layer, and
    /// once more by the error handler unless <paramref name="handleError"/> is off.
    /// </summary>
    /// <param name="errorLine">Written to the error log with the refusal's name, when the claim has a line of its own.</param>
    /// <param name="onTimeOut">Run when the claim goes unanswered, for a claim that says what then.</param>
    /// <param name="refused">Hears the code of a refusal, before the callback does.</param>
    /// <param name="rewardFirst">Whether a delivery takes the loading indicator down and opens the reward before the
    /// callback hears of it, and not after.</param>
    public static void Claim<TResponse>(
        INetRequest<TResponse> request,
        Func<TResponse, GiftPack?> reward,
        Action<ClaimEnd, ClientDataPlayer?> callback,
        string? errorLine = null,
        Action? onTimeOut = null,
        bool handleError = true,
        Action<int>? refused = null,
        bool rewardFirst = false
    )
        where TResponse : INetData, INetResponse =>
        ServerAPINetwork.SendRequest(
            request,
            (response, player) =>
            {
                if (rewardFirst)
                {
                    UIManager.HideLoading();
                    ShowReward(reward(response));
                    callback(ClaimEnd.Delivery, player);
                    return;
                }
                callback(ClaimEnd.Delivery, player);
                ShowReward(reward(response));
            },
            (_, error) =>
            {
                if (errorLine is not null)
                    OrdinaryErrors.Write(errorLine + Debugger.FindConstName<NetAPIErrorCode>(error));
                if (handleError)
                    ServerErrorHandler.HandleError(error);
                refused?.Invoke(error);
                callback(ClaimEnd.Refusal(error), null);
            },
            onTimeOut: onTimeOut
        );

    static void ShowReward(GiftPack? rewards) =>
        UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = rewards });
}
