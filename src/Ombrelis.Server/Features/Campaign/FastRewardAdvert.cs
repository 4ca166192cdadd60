namespace Ombrelis.Server.Features;

/// <summary>
/// The fast reward's advert: the idle rewards of the day's first fast reward, once a UTC day, without taking one of
/// the day's uses.
/// </summary>
static class FastRewardAdvert
{
    public static GiftPack Claim(Player player)
    {
        Refuse.Unless(
            ConfigFeatureUnlock.IsUnlocked(GameFeature.FastReward, player.Stage, player.VipLevel),
            LOCK_FEATURE
        );
        var first = ConfigTables.ConfigFastReward.GetConfigById(0) ?? throw new Refusal(LOCK_FEATURE);
        Adverts.RestUntilTomorrow(ref player.Blocks.Reward.AdsReward.nextClaimFastReward);
        return player.Grant(IdleYields.Forward(player, first.consumeMinutes));
    }
}
