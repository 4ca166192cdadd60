namespace Ombrelis.Server.Features;

/// <summary>The dungeon's advert: one elixir, once a UTC day, from the dungeon's stage on.</summary>
static class ElixirAdvert
{
    public static GiftPack Claim(Player player)
    {
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.Dungeon, player.Stage, 0), LOCK_FEATURE);
        var adverts = player.Blocks.Reward.AdsReward;
        Adverts.RestUntilTomorrow(ref adverts.nextClaimDungeonElixir);
        adverts.claimedDungeonElixir = true;
        return Adverts.One(player, ItemRewardType.ELIXIR);
    }
}
