using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>What a VIP level gives: its reward, claimed once, and its two packs, each bought once in the store.</summary>
[Handlers]
static class VipClaims
{
    static ClaimVipRewardResponse ClaimReward(Player player, ClaimVipRewardRequest request)
    {
        Refuse.If(request.level > player.VipLevel, NetAPIErrorCode.NOT_ENOUGH_VIP_LEVEL);
        var row =
            ConfigTables.ConfigVip.GetConfigRecordByLevel(request.level)
            ?? throw new Refusal(NetAPIErrorCode.PARAM_INVALID);
        Refuse.If(HasBit(player, STAT_VIP_REWARD, request.level), NetAPIErrorCode.ALREADY_CLAIMED_REWARD);
        SetBit(player, STAT_VIP_REWARD, request.level);
        return new(request) { reward = player.Grant(row.ListedRewards()) };
    }

    static ClaimVipPurchaseResponse ClaimPack(Player player, ClaimVipPurchaseRequest request)
    {
        var row =
            ConfigTables.ConfigVipPack.GetConfigRecordByLevel(request.level)
            ?? throw new Refusal(NetAPIErrorCode.IAP_ITEM_NOT_FOUND);
        if (PaidClaims.Undelivered(player, row.productId, request.transactionId, request.receipt) is not { } purchase)
            return new(request) { reward = new() };
        if (ObstacleTo(player, row, request.isPack2) is not 0 and var error)
            return PaidClaims.Void(player, purchase, new ClaimVipPurchaseResponse(request), error);
        return new(request) { reward = DeliverPack(player, purchase, row, request.isPack2) };
    }

    /// <summary>Why the player may not have this pack, or 0. Paid for, it is then closed without its goods.</summary>
    public static int ObstacleTo(Player player, ConfigVipPackRecord row, bool isPack2) =>
        row.level > player.VipLevel ? NetAPIErrorCode.NOT_ENOUGH_VIP_LEVEL
        : HasBit(player, MaskOf(isPack2), row.level) ? NetAPIErrorCode.ALREADY_PURCHASE_VIP_PACK
        : 0;

    public static GiftPack DeliverPack(
        Player player,
        Purchase purchase,
        ConfigVipPackRecord row,
        bool isPack2,
        bool announce = false
    )
    {
        SetBit(player, MaskOf(isPack2), row.level);
        GiftPack goods = new();
        goods.AddCustomRewards(isPack2 ? row.GetItemRewards2 : row.GetItemRewards);
        goods.IncVipExp(row.vipExp);
        return PaidClaims.Deliver(player, purchase, goods, announce);
    }

    /// <summary>Pack 1 until it is bought, then pack 2: a purchase that names no pack takes the first still open.</summary>
    public static bool FirstOpenIsPack2(Player player, int level) => HasBit(player, STAT_VIP_PURCHASE, level);

    static string MaskOf(bool isPack2) => isPack2 ? STAT_VIP_PURCHASE_2 : STAT_VIP_PURCHASE;

    static bool HasBit(Player player, string mask, int level) => (player.Statistics[mask] & Bit(level)) != 0;

    static void SetBit(Player player, string mask, int level) => player.Statistics[mask] |= Bit(level);

    static int Bit(int level) => 1 << (level % 32);
}
