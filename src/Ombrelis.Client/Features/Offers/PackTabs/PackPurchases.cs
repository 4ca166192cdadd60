namespace Ombrelis.Features.Offers;

/// <summary>How a merchant pack is paid for and delivered: bought in the store and claimed with its receipt, or claimed free.</summary>
public static class PackPurchases
{
    /// <summary>
    /// Buys the product in the store, then claims the pack with the store's receipt; the completion hears whether the
    /// pack was delivered.
    /// </summary>
    /// <param name="waitsForEarlierPurchase">Whether a purchase still in progress leaves the loading indicator up.</param>
    /// <param name="handleError">Whether a refused claim is shown here too, besides what the network layer shows of it.</param>
    public static void BuyFromStore(
        string productId,
        MerchantShopType type,
        int shopId,
        bool isEventOffer,
        Action<bool, string, ClientDataPlayer?> OnClaimRewardCompleted,
        bool waitsForEarlierPurchase = false,
        bool handleError = true
    ) =>
        OfferStore.Buy(
            productId,
            (product, settle) =>
                RequestClaimReward(
                    productId,
                    type,
                    shopId,
                    isEventOffer,
                    product.TransactionId ?? "",
                    product.Receipt ?? "",
                    (end, id, player) =>
                    {
                        settle(end.Closes);
                        OnClaimRewardCompleted(end.Delivered, id, player);
                    },
                    handleError
                ),
            waitsForEarlierPurchase: waitsForEarlierPurchase
        );

    /// <summary>Claims a pack: bought, with its receipt, or free, with none. The callback hears how the claim ended.</summary>
    /// <param name="handleError">Whether a refusal is shown here too, besides what the network layer shows of it.</param>
    public static void RequestClaimReward(
        string productId,
        MerchantShopType type,
        int shopId,
        bool isEventOffer,
        string transactionId,
        string receipt,
        Action<ClaimEnd, string, ClientDataPlayer?> callback,
        bool handleError = true
    )
    {
        Debugger.Write("NET: RequestClaimReward...");
        OfferStore.Claim(
            new ClaimIAPPackRequest(productId, (int)type, shopId, isEventOffer, transactionId, receipt),
            response => response.reward,
            (end, player) => callback(end, productId, player),
            "Receive error RequestClaim, error=",
            handleError: handleError
        );
    }
}
