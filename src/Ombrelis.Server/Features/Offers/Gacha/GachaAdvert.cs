namespace Ombrelis.Server.Features;

/// <summary>The lucky wheel's advert: one ticket, once each UTC day, while a window runs.</summary>
static class GachaAdvert
{
    public static GiftPack Claim(Player player)
    {
        GachaShop.Running(player);
        var adverts = player.Blocks.Reward.AdsReward;
        Refuse.If(adverts.nextClaimGacha > UtcTime.Now, ADS_REWARD_TIME_INVALID);
        (adverts.claimedGacha, adverts.nextClaimGacha) = (true, UtcTime.Tomorrow);
        GiftPack ticket = new();
        ticket.AddItem(GachaShop.Ticket, 1);
        return player.Grant(ticket);
    }
}
