namespace Ombrelis.Server.Features;

/// <summary>The arena's advert: one arena ticket, once a UTC day, from the arena's stage on.</summary>
static class ArenaTicketAdvert
{
    public static GiftPack Claim(Player player)
    {
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.Arena, player.Stage, 0), LOCK_FEATURE);
        Adverts.RestUntilTomorrow(ref player.Blocks.Reward.AdsReward.nextClaimArenaTicket);
        return Adverts.One(player, ItemRewardType.ARENA_TICKET);
    }
}
