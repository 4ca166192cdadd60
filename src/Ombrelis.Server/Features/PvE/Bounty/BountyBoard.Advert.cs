using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

static partial class BountyBoard
{
    /// <summary>
    /// The board's advert: the normal board's open quests rolled anew, once a UTC day, without raising the price of
    /// the paid refresh. A board with nothing open is refused as the paid refresh is, and the day's advert is kept.
    /// </summary>
    public static GiftPack AdvertRefresh(Player player)
    {
        var hunter = Open(player);
        var adverts = player.Blocks.Reward.AdsReward;
        Refuse.If(adverts.refreshedBountyHunter, ADS_REWARD_TIME_INVALID);
        var board = Board(hunter, (int)BountyType.Normal);
        Refuse.Unless(board.Exists(IsOpen), BOUNTY_REFRESH_EMPTY);
        adverts.refreshedBountyHunter = true;
        board.RemoveAll(IsOpen);
        Fill(player, hunter, (int)BountyType.Normal);
        return new();
    }
}
