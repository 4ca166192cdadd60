namespace Ombrelis.Server.Features;

/// <summary>Gem packs bought in the store: their gems, their bonus, and the first purchase's double.</summary>
[Handlers]
static class GemShopClaims
{
    static ClaimGemShopResponse Claim(Player player, ClaimGemShopRequest request)
    {
        var pack =
            ConfigTables.ConfigGemShop.GetConfigRecordByCatalog(request.productId!)
            ?? throw new Refusal(NetAPIErrorCode.IAP_ITEM_NOT_FOUND);
        if (PaidClaims.Undelivered(player, pack.productId, request.transactionId, request.receipt) is not { } purchase)
            return new(request) { reward = new() };
        return new(request) { reward = PaidClaims.Deliver(player, purchase, Deliver(player, pack)) };
    }

    /// <summary>What the pack gives this player now, with its bought mark set.</summary>
    public static GiftPack Deliver(Player player, ConfigGemShopRecord pack)
    {
        var shop = player.Blocks.Shop.gemShop;
        GiftPack goods = new();
        goods.IncGem(GemsOf(pack, firstPurchase: !shop.IsBought(pack.id)));
        goods.IncVipExp(pack.vipExp);
        shop.SetBoughtProduct(pack.id);
        shop.UpdateTimePurchase(UtcTime.Now);
        return goods;
    }

    /// <summary>The pack's gems with its bonus share, and the same gems again the first time.</summary>
    public static int GemsOf(ConfigGemShopRecord pack, bool firstPurchase) =>
        pack.gemReward + pack.gemReward * pack.discountPercent / 100 + (firstPurchase ? pack.gemReward : 0);
}
