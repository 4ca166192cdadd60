namespace Ombrelis.Server.Features;

/// <summary>
/// The small packs of the limited offer and of the wishing bundle's shop. A limited pack is sold while the limited offer
/// event runs, up to its limit in that window, once the player has passed its stage; a wishing pack up to its limit in a
/// UTC day. A pack is free only when its row's price reads exactly 0; any other is delivered only for a validated
/// purchase of its product.
/// </summary>
[Handlers]
static class ExtendPacks
{
    static IAPPackExtendBuyResponse Buy(Player player, IAPPackExtendBuyRequest request)
    {
        var pack = PackOf(request.type, request.productId) ?? throw new Refusal(IAP_ITEM_NOT_FOUND);
        if (FreeOffers.IsFree(pack.Price))
        {
            if (ObstacleTo(player, pack) is not 0 and var refused)
                throw new Refusal(refused);
            return new(request) { reward = player.Grant(Take(player, pack)) };
        }
        if (PaidClaims.Undelivered(player, pack.ProductId, request.transactionId, request.receipt) is not { } paid)
            return new(request) { reward = new() };
        if (ObstacleTo(player, pack) is not 0 and var error)
            return PaidClaims.Void(player, paid, new IAPPackExtendBuyResponse(request), error);
        return new(request) { reward = PaidClaims.Deliver(player, paid, Take(player, pack)) };
    }

    /// <summary>A purchase whose own claim was lost: the limited or wishing pack of its product, when one sells it.</summary>
    public static int? DeliverPending(Player player, Purchase purchase)
    {
        var pack =
            PackOf(IAPPackExtendBuyRequest.ExtendFeatureType.TheLimitedOffer, purchase.ProductId)
            ?? PackOf(IAPPackExtendBuyRequest.ExtendFeatureType.WishingBundle, purchase.ProductId);
        if (pack is null || FreeOffers.IsFree(pack.Price))
            return null;
        if (ObstacleTo(player, pack) is not 0 and var error)
            return error;
        PaidClaims.Deliver(player, purchase, Take(player, pack), announce: true);
        return 0;
    }

    /// <summary>One pack of either table, read the same way.</summary>
    sealed record Pack(
        IAPPackExtendBuyRequest.ExtendFeatureType Type,
        int Id,
        string ProductId,
        string Price,
        int Limit,
        int Stage,
        int VipExp,
        List<CustomItemReward> Rewards
    );

    static Pack? PackOf(IAPPackExtendBuyRequest.ExtendFeatureType type, string? productId)
    {
        if (string.IsNullOrEmpty(productId))
            return null;
        return type switch
        {
            IAPPackExtendBuyRequest.ExtendFeatureType.TheLimitedOffer =>
                ConfigTables.ConfigIAPTheLimitedOfferPack.GetConfigRecordByProductId(productId) is { } row
                    ? new(
                        type,
                        row.id,
                        row.productId,
                        row.price,
                        row.maxBuy,
                        row.chapterUnlock,
                        row.vipExp,
                        row.GetItemRewards
                    )
                    : null,
            IAPPackExtendBuyRequest.ExtendFeatureType.WishingBundle =>
                ConfigTables.ConfigIAPWishingBundlePack.GetConfigRecordByProductId(productId) is { } row
                    ? new(type, row.id, row.productId, row.price, row.maxPerDay, 0, row.vipExp, row.GetItemRewards)
                    : null,
            _ => null,
        };
    }

    static int ObstacleTo(Player player, Pack pack)
    {
        Renew(player);
        if (pack.Type == IAPPackExtendBuyRequest.ExtendFeatureType.WishingBundle)
        {
            if (!WishingBundleRolls.IsOpen(player))
                return LOCK_FEATURE;
            return player.Blocks.Shop.keyShopWishingBundle.IsPackAvailable(pack.Id, pack.Limit)
                ? 0
                : REACH_MAX_BUY_ABLE_COUNT;
        }
        if (LimitedWindow() is null)
            return SPECIAL_PACK_TIME_INVALID;
        if (player.Stage < pack.Stage)
            return LOCK_FEATURE;
        return player.Blocks.Shop.keyShopTheLimitedOffer.IsPackAvailable(pack.Id, pack.Limit) > 0
            ? 0
            : REACH_MAX_BUY_ABLE_COUNT;
    }

    static GiftPack Take(Player player, Pack pack)
    {
        var shop = player.Blocks.Shop;
        if (pack.Type == IAPPackExtendBuyRequest.ExtendFeatureType.WishingBundle)
            (shop.keyShopWishingBundle.packBought ??= []).Add(pack.Id);
        else
            (shop.keyShopTheLimitedOffer.packBought ??= []).Add(pack.Id);
        GiftPack goods = new();
        goods.AddCustomRewards(pack.Rewards);
        goods.IncVipExp(pack.VipExp);
        return goods;
    }

    static ConfigEventRecord? LimitedWindow() =>
        ConfigEvent.GetEvent(GameEventType.LimitedOffer) is { IsOpen: true } window ? window : null;

    [On(Moment.Login)]
    static void RenewAtLogin(Player player) => Renew(player);

    /// <summary>
    /// The limited offer's counts last for its event's window, and start again empty in the next; the wishing packs'
    /// last for a UTC day.
    /// </summary>
    [On(Moment.NewDay)]
    static void Renew(Player player)
    {
        var shop = player.Blocks.Shop;
        var limited = shop.keyShopTheLimitedOffer;
        if (LimitedWindow() is { } window)
        {
            if (limited.resetTime != window.dtExpiredAt)
                (limited.resetTime, limited.packBought) = (window.dtExpiredAt, []);
        }
        else if (limited.resetTime != default && limited.resetTime <= UtcTime.Now)
            (limited.resetTime, limited.packBought) = (default, []);

        var wishing = shop.keyShopWishingBundle;
        if (wishing.resetTime <= UtcTime.Now)
            (wishing.resetTime, wishing.packBought) = (UtcTime.Tomorrow, []);
    }
}
