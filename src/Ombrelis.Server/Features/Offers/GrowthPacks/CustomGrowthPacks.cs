namespace Ombrelis.Server.Features;

/// <summary>
/// The growth packs for a hero of the player's choice. They run in back-to-back windows; in each the player locks one
/// hero, once, and then buys the ladder's offers turned into that hero's items, each once the hero's first copy has
/// grown to it. The purchase carries no receipt, so it takes the oldest paid purchase of the step's product that is
/// not yet delivered.
/// </summary>
[Handlers]
static class CustomGrowthPacks
{
    public const int WindowDays = 28;

    static readonly DateTime FirstWindow = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    static ConfigHeroGrowthPackRecord? Row =>
        ConfigTables.ConfigHeroGrowthPack.GetConfigByCatalogId(CustomGrowthRules.Row);

    [On(Moment.Login)]
    static void ShowWindow(Player player)
    {
        var (start, end, window) = WindowOf(UtcTime.Now);
        var growth = player.Blocks.EventOffer.HeroGrowthCustom;
        growth.config = new() { startAt = start, endAt = end };
        growth.version = window;
        player.Blocks.Push(SyncEntityName.HERO_GROWTH_CUSTOM);
        Renew(player);
    }

    static (DateTime Start, DateTime End, int Window) WindowOf(DateTime now)
    {
        var window = (int)Math.Floor((now - FirstWindow).TotalDays / WindowDays);
        var start = FirstWindow.AddDays(window * WindowDays);
        return (start, start.AddDays(WindowDays), window);
    }

    // A new window starts the choice and the purchases afresh. The lock and every purchase mark the time of the last
    // change, so a record older than the window's start belongs to an earlier one.
    static ShopHeroGrowthCustom Renew(Player player)
    {
        var shop = player.Blocks.Shop.shopHeroGrowthCustom;
        if (shop.LastPurchased < WindowOf(UtcTime.Now).Start && (shop.IsLockedHero() || shop.BoughtPackInfo.Count > 0))
        {
            shop.hero = null;
            shop.BoughtPackInfo.Clear();
        }
        return shop;
    }

    static LockHeroGrowthCustomResponse Lock(Player player, LockHeroGrowthCustomRequest request)
    {
        var shop = Renew(player);
        Refuse.If(shop.IsLockedHero(), NetAPIErrorCode.PARAM_INVALID);
        var hero = ConfigTables.configHero.GetConfigRecordByCatalogId(request.hero ?? "");
        Refuse.Unless(
            hero is not null && CustomGrowthRules.CanChoose(hero, UtcTime.Now),
            NetAPIErrorCode.PARAM_INVALID
        );
        shop.hero = hero!.catalogId;
        shop.LastPurchased = UtcTime.Now;
        return new(request);
    }

    /// <summary>The player's lock of the window, made without a request. For staging.</summary>
    public static void LockFor(Player player, string heroCatalogId)
    {
        var shop = Renew(player);
        shop.hero = heroCatalogId;
        shop.LastPurchased = UtcTime.Now;
    }

    static BuyHeroGrowthCustomResponse Buy(Player player, BuyHeroGrowthCustomRequest request)
    {
        var step =
            Row?.ListOfferReward.Find(s => s.id == request.packId && !string.IsNullOrEmpty(s.packageId))
            ?? throw new Refusal(NetAPIErrorCode.IAP_ITEM_NOT_FOUND);
        Refuse.Unless(request.typePack == GrowthPackType.HeroTier, NetAPIErrorCode.PARAM_INVALID);
        Refuse.Unless(Renew(player).IsLockedHero(), NetAPIErrorCode.HERO_CUSTOM_NOT_LOCKED);
        var paid =
            PurchaseLedger.OldestUndelivered(player.Realm, player, step.packageId!)
            ?? throw new Refusal(NetAPIErrorCode.PURCHASE_RECEIPT_INVALID);
        if (ObstacleTo(player, step) is not 0 and var error)
            return PaidClaims.Void(player, paid, new BuyHeroGrowthCustomResponse(request), error);
        PaidClaims.Deliver(player, paid, Take(player, step));
        return new(request);
    }

    /// <summary>The first step of the chosen hero's ladder that sells the product, for a purchase whose claim was lost.</summary>
    public static bool TryDeliverPending(Player player, Purchase paid)
    {
        foreach (var step in Row?.ListOfferReward.Where(s => s.packageId == paid.ProductId) ?? [])
        {
            if (ObstacleTo(player, step) is not 0)
                continue;
            PaidClaims.Deliver(player, paid, Take(player, step), announce: true);
            return true;
        }
        return false;
    }

    static int ObstacleTo(Player player, PackageInfo step)
    {
        var shop = Renew(player);
        if (!shop.IsLockedHero())
            return NetAPIErrorCode.HERO_CUSTOM_NOT_LOCKED;
        if (step.maxVipRequired > player.VipLevel)
            return NetAPIErrorCode.NOT_ENOUGH_VIP_LEVEL;
        if (!CustomGrowthRules.IsReached(step, shop.hero!, player.Inventory.OfItem(shop.hero!).FirstOrDefault()))
            return NetAPIErrorCode.FEATURE_LOCK;
        if (!shop.CanClaimBoughtPack(shop.hero!, step.id, step.limit))
            return NetAPIErrorCode.REACH_MAX_BUY_ABLE_COUNT;
        return 0;
    }

    static GiftPack Take(Player player, PackageInfo step)
    {
        var shop = player.Blocks.Shop.shopHeroGrowthCustom;
        shop.SetUpClaimBoughtPack(shop.hero!, step.id);
        shop.LastPurchased = UtcTime.Now;
        GiftPack goods = new();
        goods.AddItems(CustomGrowthRules.ItemsFor(step, shop.hero!));
        goods.IncVipExp(step.vipPoint);
        return goods;
    }
}
