namespace Ombrelis.Server.Features;

/// <summary>The grand summon's advert: one grand scroll a day, from the grand summon's stage on.</summary>
static class GrandSummonAdvert
{
    public static GiftPack Claim(Player player)
    {
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.GrandSummon, player.Stage, 0), LOCK_FEATURE);
        var adverts = player.Blocks.Reward.AdsReward;
        Refuse.If(adverts.nextClaimSummonGrand > UtcTime.Now, ADS_REWARD_TIME_INVALID);
        adverts.nextClaimSummonGrand = UtcTime.Tomorrow;
        GiftPack scroll = new();
        scroll.AddItem(nameof(ItemRewardType.GRAND_SCROLL), 1);
        return player.Grant(scroll);
    }
}
