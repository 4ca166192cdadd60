namespace Ombrelis.Server.Features;

/// <summary>
/// Rewards for watching an advert. Each placement has its own gift and its own wait before the next; a placement
/// without a gift is refused.
/// </summary>
[Handlers]
static class Adverts
{
    static AdsRewardResponse Claim(Player player, AdsRewardRequest request) =>
        new(request)
        {
            giftPack = request.adsType switch
            {
                AdsPlacement.Rune => RuneAdvert.Claim(player),
                AdsPlacement.Summon_Pet => PetAdvert.Claim(player),
                AdsPlacement.Gacha => GachaAdvert.Claim(player),
                AdsPlacement.Grand_Summon => GrandSummonAdvert.Claim(player),
                AdsPlacement.Summon_Common => TavernAdverts.CommonScroll(player),
                AdsPlacement.Summon_Special => TavernAdverts.SpecialScroll(player),
                AdsPlacement.Friend_Summon => TavernAdverts.FriendPoints(player),
                AdsPlacement.Fast_Reward => FastRewardAdvert.Claim(player),
                AdsPlacement.Refresh_Daily_Store => StoreRefreshAdvert.Claim(player, StoreType.DAILY_DEAL),
                AdsPlacement.Refresh_Clan_Store => StoreRefreshAdvert.Claim(player, StoreType.CLAN),
                AdsPlacement.Refresh_Bounty_Hunter => BountyBoard.AdvertRefresh(player),
                AdsPlacement.Dungeon_Elixir => ElixirAdvert.Claim(player),
                AdsPlacement.Arena_Ticket => ArenaTicketAdvert.Claim(player),
                AdsPlacement.Tournament_Ticket => TournamentTicketAdvert.Claim(player),
                _ => throw new Refusal(FEATURE_NOT_SUPPORTED),
            },
        };

    /// <summary>The placements that pay once a day (the store and board refreshes) open again at 00:00 UTC.</summary>
    [On(Moment.NewDay)]
    static void Renew(Player player) => player.Blocks.Reward.AdsReward.ResetNextDay();

    /// <summary>Refused while the placement rests; otherwise it rests until the next UTC midnight.</summary>
    public static void RestUntilTomorrow(ref DateTime nextClaim)
    {
        Refuse.If(nextClaim > UtcTime.Now, ADS_REWARD_TIME_INVALID);
        nextClaim = UtcTime.Tomorrow;
    }

    /// <summary>A single item, granted.</summary>
    public static GiftPack One(Player player, ItemRewardType item)
    {
        GiftPack gift = new();
        gift.AddItem(item.ToString(), 1);
        return player.Grant(gift);
    }
}
