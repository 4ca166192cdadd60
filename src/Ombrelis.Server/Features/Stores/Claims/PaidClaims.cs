using System.Globalization;

namespace Ombrelis.Server.Features;

/// <summary>
/// What every claim of a paid offer shares: the purchase that it names must be the claimant's own, of the offer's
/// product, shown with the receipt the server issued and validated; it is delivered once.
/// </summary>
static class PaidClaims
{
    /// <summary>The purchase to deliver, or null when it was delivered already, which its claim answers as done.</summary>
    public static Purchase? Undelivered(Player player, string productId, string? transactionId, string? receipt)
    {
        var purchase = PurchaseLedger.Find(player.Realm, transactionId);
        var payload = GooglePurchase.FromJson(receipt)?.PayloadData;
        Refuse.Unless(
            purchase is not null
                && purchase.PlayerId == player.Id
                && purchase.ProductId == productId
                && payload is not null
                && PurchaseLedger.Matches(purchase, payload.json, payload.signature),
            NetAPIErrorCode.PURCHASE_RECEIPT_INVALID
        );
        // Unvalidated, it has not been shown to the backend; void, it was closed without goods.
        Refuse.If(
            purchase.State is PurchaseState.Issued or PurchaseState.Void,
            NetAPIErrorCode.PURCHASE_RECEIPT_INVALID
        );
        return purchase.State == PurchaseState.Delivered ? null : purchase;
    }

    /// <summary>
    /// Grants the goods, and counts what the player spent. A claim whose answer carries no reward announces them, so
    /// that the player still sees what arrived.
    /// </summary>
    public static GiftPack Deliver(Player player, Purchase purchase, GiftPack goods, bool announce = false)
    {
        PurchaseLedger.Mark(player.Realm, purchase, PurchaseState.Delivered);
        BigOffers.OnPaidPurchase(player);
        ClanDays.OnPaidPurchase(player, purchase.ProductId);
        player.Statistics.Add(PFConstants.STAT_SPEND_MONEY, WholeDollars(purchase.ProductId));
        if (!announce)
            return player.Grant(goods);
        player.GrantAndAnnounce(goods);
        return goods;
    }

    /// <summary>
    /// Closes a purchase whose offer refuses it after payment, and answers the offer's error. The mark is kept, unlike
    /// what a refused request changes, so that the purchase is not claimed again at every start.
    /// </summary>
    public static TResponse Void<TResponse>(Player player, Purchase purchase, TResponse response, int errorCode)
        where TResponse : INetData, INetResponse
    {
        PurchaseLedger.Mark(player.Realm, purchase, PurchaseState.Void);
        ((ResponseHeader)response.Header).Error = errorCode;
        return response;
    }

    static int WholeDollars(string productId) =>
        decimal.TryParse(
            (
                ConfigTables.ConfigProductID.GetConfigRecordByProductId(productId)?.price
                ?? ConfigTables.ConfigLimitOfferProduct.GetConfigRecordByProductId(productId)?.price
            )?.TrimStart('$'),
            NumberStyles.Number,
            CultureInfo.InvariantCulture,
            out var price
        )
            ? (int)Math.Round(price, MidpointRounding.AwayFromZero)
            : 0;
}
