namespace Ombrelis.Server.Features;

/// <summary>A block of idle rewards taken at once, a few times a day, each use at its own price.</summary>
[Handlers]
static class FastRewards
{
    static ClaimFastRewardResponse Claim(Player player, ClaimFastRewardRequest request)
    {
        // The client hides the button until the feature opens; a request sent anyway is refused here too.
        Refuse.Unless(
            ConfigFeatureUnlock.IsUnlocked(GameFeature.FastReward, player.Stage, player.VipLevel),
            NetAPIErrorCode.LOCK_FEATURE
        );
        var today = player.Blocks.Reward.FastReward;
        today.MaxDailyClaim = UsesPerDay(player);
        Refuse.If(today.CurrentIndex >= today.MaxDailyClaim, NetAPIErrorCode.LOCK_FEATURE);
        // The price the player saw must be the price of this use, or they would pay what they never agreed to.
        Refuse.Unless(request.DailyIndex == today.CurrentIndex, NetAPIErrorCode.PARAM_INVALID);
        var offer =
            ConfigTables.ConfigFastReward.GetConfigById(today.CurrentIndex)
            ?? throw new Refusal(NetAPIErrorCode.LOCK_FEATURE);
        Refuse.Unless(request.SpendGem == offer.gemPrice, NetAPIErrorCode.PARAM_INVALID);

        if (offer.gemPrice > 0)
            player.Wallet.Spend(PFConstants.GEM, offer.gemPrice);
        today.CurrentIndex++;
        today.CountClaim++;
        today.ForwardMintutes = offer.consumeMinutes;
        today.LastClaimAt = UtcTime.Now;
        return new(request) { reward = player.Grant(IdleYields.Forward(player, offer.consumeMinutes)) };
    }

    [On(Moment.NewDay)]
    static void Renew(Player player)
    {
        var today = player.Blocks.Reward.FastReward;
        today.CurrentIndex = 0;
        today.CountClaim = 0;
        today.MaxDailyClaim = UsesPerDay(player);
    }

    static int UsesPerDay(Player player) =>
        ConfigTables.ConfigVip.GetConfigRecordByLevel(player.VipLevel)?.fastRewardCount ?? 0;
}
