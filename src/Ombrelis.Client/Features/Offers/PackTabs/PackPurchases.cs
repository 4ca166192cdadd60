namespace Ombrelis.Features.Offers;

/// <summary>How a merchant pack is claimed: bought in the store, with its receipt, or free, with none.</summary>
public static class PackPurchases
{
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
