namespace Ombrelis.Server.Features;

/// <summary>
/// The investment packs: each bought once through the store, then paying a step's gems once the player has completed
/// its chapters. The first pack is sold only in its window, fourteen days from the account's first day; the other two
/// have none.
/// </summary>
[Handlers]
static class InvestmentClaims
{
    const int WindowDays = 14;

    static ClaimInvestmentPackResponse Buy(Player player, ClaimInvestmentPackRequest request)
    {
        var pack = InvestmentPacks.ByProduct(request.productId) ?? throw new Refusal(IAP_ITEM_NOT_FOUND);
        if (PaidClaims.Undelivered(player, request.productId!, request.transactionId, request.receipt) is not { } paid)
            return new(request) { reward = new() };
        if (ObstacleTo(player, pack) is not 0 and var error)
            return PaidClaims.Void(player, paid, new ClaimInvestmentPackResponse(request), error);
        return new(request) { reward = PaidClaims.Deliver(player, paid, Unlock(player, pack)) };
    }

    static ClaimInvestmentPackRewardResponse Claim(Player player, ClaimInvestmentPackRewardRequest request)
    {
        var step =
            ConfigTables.ConfigInvestmentPack.GetConfigById(request.recordId) ?? throw new Refusal(IAP_ITEM_NOT_FOUND);
        var pack = InvestmentPacks.ByStep(step) ?? throw new Refusal(IAP_ITEM_NOT_FOUND);
        var record = pack.RecordOf(player.Blocks.Shop);
        Refuse.Unless(record is { bought: true }, LOCK_FEATURE);
        Refuse.If(player.Stage / 100 - 1 < step.requireChapter, LOCK_FEATURE);
        Refuse.If(record.IsClaimedRecord(step.id), IAP_CLAIMED);
        record.SetClaimedRecord(step.id);
        GiftPack gems = new();
        gems.IncGem(step.gainGem);
        return new(request) { reward = player.Grant(gems) };
    }

    public static bool TryDeliverPending(Player player, Purchase paid)
    {
        if (InvestmentPacks.ByProduct(paid.ProductId) is not { } pack || ObstacleTo(player, pack) != 0)
            return false;
        PaidClaims.Deliver(player, paid, Unlock(player, pack), announce: true);
        return true;
    }

    static int ObstacleTo(Player player, InvestmentName pack)
    {
        if (pack.RecordOf(player.Blocks.Shop) is not { } record)
            return 0;
        if (record.bought)
            return ALREADY_PRUCHASE_PACK;
        if (pack == InvestmentName.INVESTMENT_PACK_PRODUCT_ID && UtcTime.Now >= record.ExpiredAt)
            return SPECIAL_PACK_TIME_INVALID;
        return 0;
    }

    /// <summary>The pack itself gives only the VIP experience of the table; its gems come step by step.</summary>
    static GiftPack Unlock(Player player, InvestmentName pack)
    {
        var record = pack.RecordOf(player.Blocks.Shop) ?? pack.Renew(player.Blocks.Shop);
        record.bought = true;
        record.UpdateTimePurchase(UtcTime.Now);
        GiftPack vip = new();
        vip.IncVipExp(ConfigTables.ConfigSingleValue.GetIntValue(ConfigSingleValueName.INVESTMENT_GAIN_VIP_EXP, 0));
        return vip;
    }

    [On(Moment.Login)]
    static void OpenWindow(Player player)
    {
        var first = player.Blocks.Shop.shopInvestment;
        if (first.ExpiredAt == default)
            first.ExpiredAt = player.Blocks.Reward.CreatePlayerAt.Date.AddDays(WindowDays);
    }
}
