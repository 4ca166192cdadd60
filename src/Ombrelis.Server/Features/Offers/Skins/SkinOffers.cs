/*
 * Sells hero skins against paid purchases and opens skin packages. At login the player's offer
 * block is filled from OfferOfTheWeek, and ObstacleTo asks the same method whether a discounted
 * product may be delivered. Claim and TryDeliverPending both resolve the product with RowOf, check
 * it with ObstacleTo and build the pack with Goods; an obstacle makes Claim void the purchase,
 * while TryDeliverPending returns false and delivers nothing. Open involves no purchase: it spends
 * a package the player holds.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Skins sold in the store, at full price or, during the week that a skin is on offer, at its discount; and skin
/// packages, each opened for one skin the player lacks.
/// </summary>
[Handlers]
static class SkinOffers
{
    public const int OfferDays = 7;

    /// <summary>The weeks start on this Monday; each puts the next skin on sale in turn.</summary>
    static readonly DateTime FirstWeek = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    static List<ConfigHeroSkinShopRecord> OnSale =>
        ConfigTables.ConfigHeroSkinShop.Records.FindAll(row => row.available);

    [On(Moment.Login)]
    static void ListOffers(Player player)
    {
        var offers = player.Blocks.EventOffer.EventSkinOffer;
        offers.skinOfferConfigs = OfferOfTheWeek(UtcTime.Now) is { } offer ? [offer] : [];
        offers.version = (int)((UtcTime.Now - FirstWeek).TotalDays / OfferDays);
        player.Blocks.Push(SyncEntityName.EVENT_SKIN_OFFER);
    }

    public static SkinOfferConfig? OfferOfTheWeek(DateTime now)
    {
        var rows = OnSale;
        if (rows.Count == 0)
            return null;
        // Floor, unlike a cast, rounds down before FirstWeek too: 10 days after it is 1.43, so
        // week 1 starting 8 January; 3 days before it is -0.43, so week -1.
        var week = (int)Math.Floor((now - FirstWeek).TotalDays / OfferDays);
        var start = FirstWeek.AddDays(week * OfferDays);
        // The second modulo keeps the index in range for negative weeks: with 5 rows, week 7 picks
        // row 2 and week -1 picks row 4. The number and order of available rows set the rotation,
        // so changing either can change the skin on offer mid-week.
        var row = rows[((week % rows.Count) + rows.Count) % rows.Count];
        return new()
        {
            skinCatalogId = SkinItem(row.skinId),
            startDate = start,
            endDate = start.AddDays(OfferDays),
        };
    }

    static string SkinItem(int skinId) => $"heroSkin_{skinId}";

    // The claim carries no receipt: it takes the player's oldest paid purchase of the product that is not yet delivered.
    static ClaimSkinPackResponse Claim(Player player, ClaimSkinPackRequest request)
    {
        var productId = request.productId ?? "";
        var (row, discounted) = RowOf(productId) ?? throw new Refusal(NetAPIErrorCode.IAP_ITEM_NOT_FOUND);
        var paid =
            PurchaseLedger.OldestUndelivered(player.Realm, player, productId)
            ?? throw new Refusal(NetAPIErrorCode.PURCHASE_RECEIPT_INVALID);
        if (ObstacleTo(player, row, discounted) is not 0 and var error)
            return PaidClaims.Void(player, paid, new ClaimSkinPackResponse(request), error);
        return new(request) { giftPack = PaidClaims.Deliver(player, paid, Goods(row, discounted)) };
    }

    public static bool TryDeliverPending(Player player, Purchase paid)
    {
        if (RowOf(paid.ProductId) is not var (row, discounted) || ObstacleTo(player, row, discounted) is not 0)
            return false;
        PaidClaims.Deliver(player, paid, Goods(row, discounted), announce: true);
        return true;
    }

    /// <summary>
    /// Full-price ids are tried first; the flag records which id matched and later selects the week
    /// check and the VIP points.
    /// </summary>
    static (ConfigHeroSkinShopRecord Row, bool Discounted)? RowOf(string productId) =>
        ConfigTables.ConfigHeroSkinShop.GetConfigByProductId(productId) is { } full ? (full, false)
        : ConfigTables.ConfigHeroSkinShop.GetConfigByDiscountProductId(productId) is { } cut ? (cut, true)
        : null;

    static int ObstacleTo(Player player, ConfigHeroSkinShopRecord row, bool discounted)
    {
        if (!row.available)
            return NetAPIErrorCode.IAP_ITEM_NOT_FOUND;
        // Judged by the week of delivery, not of payment. With no offer the left side is null,
        // which matches no skin, so the discount is refused.
        if (discounted && OfferOfTheWeek(UtcTime.Now)?.skinCatalogId != SkinItem(row.skinId))
            return NetAPIErrorCode.IAP_ITEM_NOT_FOUND;
        if (player.Inventory.Count(SkinItem(row.skinId)) > 0)
            return NetAPIErrorCode.ITEM_BOUGHT;
        return 0;
    }

    static GiftPack Goods(ConfigHeroSkinShopRecord row, bool discounted)
    {
        GiftPack goods = new();
        goods.AddItem(SkinItem(row.skinId), 1);
        goods.IncVipExp(discounted ? row.vipPointDiscount : row.vipPoint);
        return goods;
    }

    static OpenSkinPackageResponse Open(Player player, OpenSkinPackageRequest request)
    {
        Refuse.If(player.Inventory.Count(ITEM_SKIN_PACKAGE) < 1, NetAPIErrorCode.SKIN_PACKAGE_NOT_FOUND);
        // Draws from the whole skin table, including skins the shop does not have available.
        var lacking = ConfigTables.configHeroSkin.Records.FindAll(skin =>
            player.Inventory.Count(SkinItem(skin.id)) == 0
        );
        // Checked before the package is consumed, so a player who owns every skin keeps it.
        Refuse.If(lacking.Count == 0, NetAPIErrorCode.OPEN_SKIN_PACKAGE_FAILED);
        player.Inventory.Consume(ITEM_SKIN_PACKAGE, 1);
        GiftPack goods = new();
        goods.AddItem(SkinItem(lacking[Dice.Source.Next(lacking.Count)].id), 1);
        return new(request) { giftPack = player.Grant(goods) };
    }
}
