namespace Ombrelis.Server.Features;

/// <summary>The tournament's advert: one tournament ticket, once a UTC day, from the tournament's stage on.</summary>
static class TournamentTicketAdvert
{
    public static GiftPack Claim(Player player)
    {
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.Tournament, player.Stage, 0), LOCK_FEATURE);
        Adverts.RestUntilTomorrow(ref player.Blocks.Reward.AdsReward.nextClaimTournamentTicket);
        return Adverts.One(player, ItemRewardType.TOURNAMENT_TICKET);
    }
}
