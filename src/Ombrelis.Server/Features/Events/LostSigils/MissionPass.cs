/*
 * Turns finished lost-sigil challenges into points and levels, and pays out the levels once the
 * card is bought. Fought adds the points after a completion, ActivateCard sets isPaid, and Claim
 * checks both the level and that flag. They share one LostSigilsMission kept inside the player's
 * lostSigil record, so that record must be made ready for the open window before Pass reads it.
 * Claim and ActivateCard do this through Joined, while Fought relies on the completion it follows.
 */
namespace Ombrelis.Server.Features;

/// <summary>
/// The lost sigils' mission pass: every challenge fought earns points, points raise the pass's level, and the rewards
/// of the levels reached are collected once each, once the pass's extra card has been bought.
/// </summary>
[Handlers]
static class MissionPass
{
    public const string Alias = "LOSTSIGILS";
    public const string Card = "lostsigils";
    public const int PointsForWin = 20;
    public const int PointsForLoss = 10;

    static ClaimLostSigilsMissionRewardResponse Claim(Player player, ClaimLostSigilsMissionRewardRequest request)
    {
        Refuse.Unless(request.alias == Alias, NetAPIErrorCode.PARAM_INVALID);
        var pass = Pass(player, Joined(player));
        Refuse.Unless(pass.isPaid, NetAPIErrorCode.NOT_PASS_REQUIREMENT);
        var levels = request.claimList!;
        // Refuses a list such as [2, 2] before any level is marked as claimed.
        Refuse.If(levels.Distinct().Count() != levels.Count, NetAPIErrorCode.PARAM_INVALID);
        GiftPack reward = new();
        foreach (var level in levels)
        {
            var row =
                ConfigLostSigilsMission.LOSTSIGILS.GetValueOrDefault(level)
                ?? throw new Refusal(NetAPIErrorCode.PARAM_INVALID);
            Refuse.If(level > pass.level, NetAPIErrorCode.NOT_PASS_REQUIREMENT);
            Refuse.If(pass.claimed.Contains(level), NetAPIErrorCode.ALREADY_CLAIMED_REWARD);
            pass.claimed.Add(level);
            reward.AddGiftPack(row.GetPaidGiftPack());
        }
        return new(request) { reward = player.Grant(reward) };
    }

    static ClaimLostSigilsMissionRewardResponse ActivateCard(
        Player player,
        ActiveLostSigilsMissionExtraCardRequest request
    )
    {
        var card =
            ConfigTables.configIAPEventActivePack.GetConfigByAlias(Card)
            ?? throw new Refusal(NetAPIErrorCode.IAP_ITEM_NOT_FOUND);
        Refuse.Unless(request.productId == card.productId, NetAPIErrorCode.IAP_ITEM_NOT_FOUND);
        var pass = Pass(player, Joined(player));
        // A purchase with nothing left to deliver gets an empty reward, so repeating the request
        // does not pay twice.
        if (PaidClaims.Undelivered(player, card.productId, request.transactionId, request.receipt) is not { } purchase)
            return new(request) { reward = new() };
        if (pass.isPaid)
            return PaidClaims.Void(
                player,
                purchase,
                new ClaimLostSigilsMissionRewardResponse(request),
                NetAPIErrorCode.ALREADY_CLAIMED_REWARD
            );
        // Claim tests only this flag and the level, so levels reached before the purchase become
        // collectable too.
        pass.isPaid = true;
        return new(request) { reward = PaidClaims.Deliver(player, purchase, card.GetGiftPack()) };
    }

    /// <summary>Every challenge fought to its end earns points, more for a win; one reported too late earns none.</summary>
    [Follows]
    static void Fought(Player player, LostSigilCompletedRequest request, LostSigilCompletedResponse response)
    {
        // A late completion is answered with an error instead of thrown, so it must be stopped
        // here or its points would land on another window's pass.
        if (((ResponseHeader)response.Header).Error != SUCCESSFUL)
            return;
        var pass = Pass(player, ConfigEvent.GetEvent(GameEventType.Lost_Sigil)!);
        if (pass.level >= ConfigLostSigilsMission.LOSTSIGILS_MAX_LEVEL)
            return;
        pass.lostsigilsMissionPoint += request.result == BattleResult.WIN ? PointsForWin : PointsForLoss;
        var points = ConfigLostSigilsMission.LOSTSIGILS_EXP_TREE;
        // Points are never deducted, so the thresholds are running totals: at level 3 the total is
        // held against points[4]. One fight can raise several levels, and the maximum is tested
        // first to bound the lookup.
        while (
            pass.level < ConfigLostSigilsMission.LOSTSIGILS_MAX_LEVEL
            && pass.lostsigilsMissionPoint >= points[pass.level + 1]
        )
            pass.level++;
    }

    /// <summary>
    /// Requires an open window, not one still in play, so rewards can be collected after the
    /// battles conclude.
    /// </summary>
    static ConfigEventRecord Joined(Player player) =>
        EventWindows.Joined(player, GameEventType.Lost_Sigil, ref player.Blocks.Event.lostSigil);

    /// <summary>The player's pass of the window open now, which lasts as long as the window.</summary>
    static LostSigilsMission Pass(Player player, ConfigEventRecord window)
    {
        var sigils = player.Blocks.Event.lostSigil;
        var pass = sigils.lostsigilsMission ??= new();
        (pass.startAt, pass.endAt) = (window.dtActiveAt, window.dtExpiredAt);
        return pass;
    }
}
