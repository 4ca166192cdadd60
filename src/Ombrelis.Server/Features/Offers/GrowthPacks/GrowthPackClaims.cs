/*
 * Turns a growth pack row's steps into goods, either for a free claim or for a store purchase.
 * ClaimFree and Buy start from a request and get the row and its list of steps from Ladder, while
 * TryDeliverPending starts from a purchase and searches the available rows for a step that sells
 * it. Both purchase paths ask ObstacleTo first and only then call Deliver, which records the
 * purchase without checking anything itself. What a player has taken is kept in shopHeroGrowthPack
 * under the row, the step and the ladder type.
 */
namespace Ombrelis.Server.Features;

/// <summary>
/// A hero's or pet's growth ladder while its window is open: each step's free reward once the copy has reached it,
/// and its offer bought in the store up to the step's limit.
/// </summary>
[Handlers]
static class GrowthPackClaims
{
    static GetFreePackResponse ClaimFree(Player player, GetFreePackRequest request)
    {
        var (pack, steps) = Ladder(request.catalogId, request.typePack, free: true);
        var step = steps.Find(s => s.id == request.packId) ?? throw new Refusal(NetAPIErrorCode.PARAM_INVALID);
        // A step with a packageId is sold in the store, so it is refused here rather than given
        // away.
        Refuse.Unless(string.IsNullOrEmpty(step.packageId), NetAPIErrorCode.PARAM_INVALID);
        var shop = player.Blocks.Shop.shopHeroGrowthPack;
        Refuse.If(
            shop.IsClaimedFreePack(pack.catalogId, step.id, request.typePack),
            NetAPIErrorCode.ALREADY_CLAIMED_REWARD
        );
        Refuse.Unless(Reached(player, pack, step, request.typePack), NetAPIErrorCode.FEATURE_LOCK);
        // The claim is recorded before the grant, so a repeated request stops at the
        // IsClaimedFreePack check above.
        shop.SetUpClaimFreePack(pack.catalogId, step.id, request.typePack);
        GiftPack goods = new();
        goods.AddItems(step.r);
        return new(request) { giftPack = player.Grant(goods) };
    }

    static BuyHeroGrowthPackResponse Buy(Player player, BuyHeroGrowthPackRequest request)
    {
        var (pack, steps) = Ladder(request.catalogId, request.typePack, free: false);
        var step =
            steps.Find(s => s.id == request.packId && !string.IsNullOrEmpty(s.packageId))
            ?? throw new Refusal(NetAPIErrorCode.IAP_ITEM_NOT_FOUND);
        // With no undelivered purchase to serve, the reply is a plain response and nothing is
        // recorded or granted.
        if (PaidClaims.Undelivered(player, step.packageId!, request.transactionId, request.receipt) is not { } paid)
            return new(request);
        // Checked once the purchase is in hand, because a refusal has to pass that purchase to
        // PaidClaims.Void along with the error.
        if (ObstacleTo(player, pack, step, request.typePack) is not 0 and var error)
            return PaidClaims.Void(player, paid, new BuyHeroGrowthPackResponse(request), error);
        PaidClaims.Deliver(player, paid, Deliver(player, pack, step, request.typePack));
        return new(request);
    }

    /// <summary>The first open step that sells the product, for a purchase whose claim was lost.</summary>
    public static bool TryDeliverPending(Player player, Purchase paid)
    {
        foreach (var pack in ConfigTables.ConfigHeroGrowthPack.GetListAvailable())
        foreach (var (ladder, steps) in Offers(pack))
        foreach (var step in steps.Where(s => s.packageId == paid.ProductId))
        {
            // Several steps may sell one product, so a blocked step does not end the search: if
            // the first is at its limit, the purchase goes to the next one that is open to the
            // player.
            if (ObstacleTo(player, pack, step, ladder) is not 0)
                continue;
            PaidClaims.Deliver(player, paid, Deliver(player, pack, step, ladder), announce: true);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Pairs each offer list with the ladder type its claims are recorded under. HeroTier comes
    /// first, so it wins when both lists sell the product.
    /// </summary>
    static (GrowthPackType, List<PackageInfo>)[] Offers(ConfigHeroGrowthPackRecord pack) =>
        [(GrowthPackType.HeroTier, pack.ListOfferReward), (GrowthPackType.HeroGrowth, pack.ListOfferRewardGrowthPack)];

    /// <summary>
    /// Returns 0 when the step can be bought, otherwise the code of the first check that fails, so
    /// the order of the checks decides which error the player gets.
    /// </summary>
    static int ObstacleTo(Player player, ConfigHeroGrowthPackRecord pack, PackageInfo step, GrowthPackType ladder)
    {
        if (!IsOpen(pack))
            return NetAPIErrorCode.IAP_ITEM_NOT_FOUND;
        if (step.minVipRequired > player.VipLevel)
            return NetAPIErrorCode.NOT_ENOUGH_VIP_LEVEL;
        if (!Reached(player, pack, step, ladder))
            return NetAPIErrorCode.FEATURE_LOCK;
        if (!player.Blocks.Shop.shopHeroGrowthPack.CanClaimBoughtPack(pack.catalogId, step.id, step.limit, ladder))
            return NetAPIErrorCode.REACH_MAX_BUY_ABLE_COUNT;
        return 0;
    }

    /// <summary>
    /// Callers pass the result as an argument to PaidClaims.Deliver, so the purchase is counted
    /// against the step's limit before that call begins.
    /// </summary>
    static GiftPack Deliver(Player player, ConfigHeroGrowthPackRecord pack, PackageInfo step, GrowthPackType ladder)
    {
        var shop = player.Blocks.Shop.shopHeroGrowthPack;
        shop.SetUpClaimBoughtPack(pack.catalogId, step.id, ladder);
        shop.LastPurchased = UtcTime.Now;
        GiftPack goods = new();
        goods.AddItems(step.r);
        goods.IncVipExp(step.vipPoint);
        return goods;
    }

    // The free step of the same row carries the requirement, as the ladder's two lists run side by side.
    static bool Reached(Player player, ConfigHeroGrowthPackRecord pack, PackageInfo step, GrowthPackType ladder)
    {
        // Without a free step of the same id, the step's own requirement applies. The free step's
        // VIP level counts for the offer too: with 2 on the offer and 4 on the free step, a player
        // at 3 passes the VIP check in ObstacleTo but gets FEATURE_LOCK from here.
        var free =
            (ladder == GrowthPackType.HeroTier ? pack.ListFreeReward : pack.ListFreeRewardGrowthPack).Find(s =>
                s.id == step.id
            ) ?? step;
        return free.minVipRequired <= player.VipLevel
            && GrowthStepRules.IsReached(
                pack.catalogId,
                free,
                ladder,
                player.Inventory.OfItem(pack.catalogId),
                player.Blocks.EquippedGear,
                player.Inventory.Find
            );
    }

    static (ConfigHeroGrowthPackRecord Pack, List<PackageInfo> Steps) Ladder(
        string? catalogId,
        GrowthPackType ladder,
        bool free
    )
    {
        var pack = ConfigTables.ConfigHeroGrowthPack.GetConfigByCatalogId(catalogId ?? "");
        // The chosen hero's ladder names general rewards, and is sold only for the hero locked to it.
        Refuse.If(
            pack is null || pack.catalogId == CustomGrowthRules.Row || !IsOpen(pack),
            NetAPIErrorCode.IAP_ITEM_NOT_FOUND
        );
        var steps = (ladder, free) switch
        {
            (GrowthPackType.HeroTier, true) => pack.ListFreeReward,
            (GrowthPackType.HeroTier, false) => pack.ListOfferReward,
            (GrowthPackType.HeroGrowth, true) => pack.ListFreeRewardGrowthPack,
            (GrowthPackType.HeroGrowth, false) => pack.ListOfferRewardGrowthPack,
            _ => throw new Refusal(NetAPIErrorCode.PARAM_INVALID),
        };
        return (pack, steps);
    }

    /// <summary>
    /// The start is inclusive and the end exclusive, so a row is already closed at the instant of
    /// dtEnd.
    /// </summary>
    static bool IsOpen(ConfigHeroGrowthPackRecord pack) => pack.dtStart <= UtcTime.Now && UtcTime.Now < pack.dtEnd;
}
