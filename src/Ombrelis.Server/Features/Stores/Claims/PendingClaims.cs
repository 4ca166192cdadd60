namespace Ombrelis.Server.Features;

/// <summary>
/// The claim that names no offer, sent for a purchase that the client found no offer for: the server finds the offer
/// by the product, and delivers it as that offer's own claim would.
/// </summary>
[Handlers]
static class PendingClaims
{
    static HandlerPackConfirmResponse Confirm(Player player, HandlerPackConfirmRequest request)
    {
        var productId = request.prodId ?? "";
        if (PaidClaims.Undelivered(player, productId, request.transID, request.recipt) is not { } paid)
            return new(request);

        if (ConfigTables.ConfigGemShop.GetConfigRecordByCatalog(productId) is { } gems)
        {
            PaidClaims.Deliver(player, paid, GemShopClaims.Deliver(player, gems), announce: true);
            return new(request);
        }
        if (OfferDeliveries.Pending(player, paid) is { } refused)
            return refused == 0
                ? new(request)
                : PaidClaims.Void(player, paid, new HandlerPackConfirmResponse(request), refused);
        // Several levels may share a product: the lowest that the player may still have.
        foreach (var row in ConfigTables.ConfigVipPack.GetConfigRecordByProductId(productId))
        {
            var isPack2 = VipClaims.FirstOpenIsPack2(player, row.level);
            if (VipClaims.ObstacleTo(player, row, isPack2) is 0)
            {
                VipClaims.DeliverPack(player, paid, row, isPack2, announce: true);
                return new(request);
            }
        }
        if (OfferPendingDeliveries.TryDeliver(player, paid))
            return new(request);
        return PaidClaims.Void(
            player,
            paid,
            new HandlerPackConfirmResponse(request),
            NetAPIErrorCode.IAP_ITEM_NOT_FOUND
        );
    }
}
