/*
 * Turns a store purchase into an owned pack, and an owned pack's milestones into gems. Buy and
 * TryDeliverPending both check listBought, then go through Unlock, which records the pack number
 * there. Claim reads that list, so a pack must be unlocked before its milestones pay, and it notes
 * each paid row in listIdClaimed. Both lists live in the player's shopClimber block.
 */
namespace Ombrelis.Server.Features;

/// <summary>
/// The climber packs: each bought once through the store, then paying its milestones' gems as the player climbs the
/// tower. The purchase itself gives nothing but the pack.
/// </summary>
[Handlers]
static class ClimberPacks
{
    static ClaimClimberPackResponse Buy(Player player, ClaimClimberPackRequest request)
    {
        var productId = ConfigTables.ConfigClimberPack.GetProductIdByPack(request.pack);
        Refuse.If(productId == "", IAP_ITEM_NOT_FOUND);
        if (PaidClaims.Undelivered(player, productId, request.transactionId, request.receipt) is not { } paid)
            return new(request) { reward = new() };
        if (Bought(player).Contains(request.pack))
            return PaidClaims.Void(player, paid, new ClaimClimberPackResponse(request), ALREADY_PRUCHASE_PACK);
        return new(request) { reward = PaidClaims.Deliver(player, paid, Unlock(player, request.pack)) };
    }

    static ClaimClimberPackRewardResponse Claim(Player player, ClaimClimberPackRewardRequest request)
    {
        var row =
            ConfigTables.ConfigClimberPack.GetConfigById(request.recordId) ?? throw new Refusal(IAP_ITEM_NOT_FOUND);
        var climber = player.Blocks.Shop.shopClimber;
        Refuse.Unless(Bought(player).Contains(row.pack), LOCK_FEATURE);
        // The statistic must be at least one above requireTower: for 10, a value of 10 gives 9 and
        // is refused, while 11 passes.
        Refuse.If(player.Statistics[PFConstants.STAT_TOWER_LEVEL] - 1 < row.requireTower, LOCK_FEATURE);
        Refuse.If(Claimed(player).Contains(row.id), IAP_CLAIMED);
        // The list can't be null here, because the Claimed call just above creates it when
        // missing.
        climber.listIdClaimed!.Add(row.id);
        GiftPack gems = new();
        gems.IncGem(row.gainGem);
        return new(request) { reward = player.Grant(gems) };
    }

    public static bool TryDeliverPending(Player player, Purchase paid)
    {
        var pack = ConfigTables.ConfigClimberPack.GetPackByProductId(paid.ProductId);
        // Pack 0 counts as no match; either case returns before anything is unlocked or delivered.
        if (pack == 0 || Bought(player).Contains(pack))
            return false;
        PaidClaims.Deliver(player, paid, Unlock(player, pack), announce: true);
        return true;
    }

    static GiftPack Unlock(Player player, int pack)
    {
        Bought(player).Add(pack);
        return new();
    }

    static List<int> Bought(Player player) => player.Blocks.Shop.shopClimber.listBought ??= [];

    static List<int> Claimed(Player player) => player.Blocks.Shop.shopClimber.listIdClaimed ??= [];
}
