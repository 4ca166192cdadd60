using System.Globalization;

namespace Ombrelis.Features.Offers;

/// <summary>How a limited pack is paid for and delivered; the other offer screens that sell packs go the same road.</summary>
public partial class BeginnerPackTab
{
    /// <summary>Tells the server which limited offer the player is about to buy, so that a late delivery finds it.</summary>
    public static void SendMessageSaveLimitOfferDestiny(int id, MerchantShopType merchantType, int merchantItemId)
    {
        Debugger.Write(
            string.Format(CultureInfo.InvariantCulture, "NET: Send {0}", (int)NetAPICommand.SAVE_LIMIT_OFFER_DESTINY)
        );
        ServerAPINetwork.SendMessage(new SaveLimitOfferDestinyRequest(id, (int)merchantType, merchantItemId));
    }

    /// <summary>A claim of a pack bought in the store, with the store's transaction and receipt.</summary>
    public delegate void PackClaim(
        string productId,
        MerchantShopType type,
        int shopId,
        bool isEventOffer,
        string transactionId,
        string receipt,
        Action<ClaimEnd, string, ClientDataPlayer?> callback
    );

    /// <summary>
    /// Buys the product in the store, then claims the pack with the store's receipt. Only a delivered pack closes the
    /// store's purchase: a refused claim leaves it open for the next start's delivery.
    /// </summary>
    public static void BuyFromStore(
        string productId,
        MerchantShopType type,
        int shopId,
        bool isEventOffer,
        Action<bool, string, ClientDataPlayer?> OnClaimRewardCompleted
    ) =>
        BuyFromStore(
            productId,
            type,
            shopId,
            isEventOffer,
            OnClaimRewardCompleted,
            closes: end => end.Delivered,
            RequestClaimReward
        );

    /// <summary>
    /// The road of every pack bought in the store: the purchase, then the claim with the store's receipt. The store's
    /// purchase is closed by the ends of the claim that <paramref name="closes"/> picks; the completion hears whether
    /// the pack was delivered.
    /// </summary>
    /// <param name="waitsForEarlierPurchase">Whether a purchase still in progress leaves the loading indicator up.</param>
    /// <param name="hidesLoadingFirst">Whether the answered claim takes the loading indicator down before the purchase
    /// is closed, and not after.</param>
    public static void BuyFromStore(
        string productId,
        MerchantShopType type,
        int shopId,
        bool isEventOffer,
        Action<bool, string, ClientDataPlayer?> OnClaimRewardCompleted,
        Func<ClaimEnd, bool> closes,
        PackClaim claim,
        bool waitsForEarlierPurchase = false,
        bool hidesLoadingFirst = false
    ) =>
        OfferStore.Buy(
            productId,
            (product, settle) =>
                claim(
                    productId,
                    type,
                    shopId,
                    isEventOffer,
                    product.TransactionId ?? "",
                    product.Receipt ?? "",
                    (end, id, player) =>
                    {
                        settle(closes(end));
                        OnClaimRewardCompleted(end.Delivered, id, player);
                    }
                ),
            waitsForEarlierPurchase: waitsForEarlierPurchase,
            hidesLoadingFirst: hidesLoadingFirst
        );

    /// <summary>
    /// Claims a pack: bought, with its receipt, or free, with none. The callback hears first, then the reward shows; a
    /// refusal is shown by the network layer.
    /// </summary>
    public static void RequestClaimReward(
        string productId,
        MerchantShopType type,
        int shopId,
        bool isEventOffer,
        string transactionId,
        string receipt,
        Action<bool, string, ClientDataPlayer?> callback
    ) => RequestClaimReward(productId, type, shopId, isEventOffer, transactionId, receipt, ClaimEndsIn(callback));

    /// <summary>The same claim, for a caller that tells a refusal for good from one that may pass later.</summary>
    public static void RequestClaimReward(
        string productId,
        MerchantShopType type,
        int shopId,
        bool isEventOffer,
        string transactionId,
        string receipt,
        Action<ClaimEnd, string, ClientDataPlayer?> callback
    ) =>
        OfferStore.Claim(
            new ClaimIAPPackRequest(productId, (int)type, shopId, isEventOffer, transactionId, receipt),
            response => response.reward,
            (end, player) => callback(end, productId, player),
            handleError: false
        );

    static Action<ClaimEnd, string, ClientDataPlayer?> ClaimEndsIn(Action<bool, string, ClientDataPlayer?> callback) =>
        (end, id, player) => callback(end.Delivered, id, player);
}
