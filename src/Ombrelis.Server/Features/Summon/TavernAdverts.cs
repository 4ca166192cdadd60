namespace Ombrelis.Server.Features;

/// <summary>
/// The tavern's adverts: a common scroll, a special scroll or one friend summon's worth of friend points, each once
/// a UTC day. A scroll lets the player summon with the card's own button, so the tavern's odds and room rules hold.
/// </summary>
static class TavernAdverts
{
    public static GiftPack CommonScroll(Player player)
    {
        var adverts = player.Blocks.Reward.AdsReward;
        Adverts.RestUntilTomorrow(ref adverts.nextClaimSummonCommon);
        adverts.claimedSummonCommon = true;
        return Adverts.One(player, ItemRewardType.HERO_SCROLL_COMMON);
    }

    public static GiftPack SpecialScroll(Player player)
    {
        var adverts = player.Blocks.Reward.AdsReward;
        Adverts.RestUntilTomorrow(ref adverts.nextClaimSummonSpecial);
        adverts.claimedSummonSpecial = true;
        return Adverts.One(player, ItemRewardType.HERO_SCROLL_SPECIAL);
    }

    public static GiftPack FriendPoints(Player player)
    {
        Adverts.RestUntilTomorrow(ref player.Blocks.Reward.AdsReward.nextClaimSummonFriend);
        GiftPack points = new();
        points.IncCurrency(PFConstants.FRIEND_POINT, ConfigSummonHero.GetPriceSummonByFriendPoint());
        return player.Grant(points);
    }
}
