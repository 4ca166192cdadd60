using static Share.APIServer.Request.FriendNotifyFromServerMessage;

namespace Ombrelis.Server.Features;

/// <summary>
/// The daily gifts between friends: one to each friend, up to <see cref="MostSent"/> a day, and up to
/// <see cref="MostCollected"/> of today's gifts from friends taken, each worth <see cref="PointsPerGift"/> friend points.
/// </summary>
[Handlers]
static class FriendGifts
{
    public const int MostSent = 30;
    public const int MostCollected = 20;
    public const int PointsPerGift = 10;

    static FriendSendAndReceiveGiftResponse Exchange(Player player, FriendSendAndReceiveGiftRequest request)
    {
        List<string> sending = request.sendList ?? [],
            collecting = request.receiveList ?? [];
        Refuse.If(sending.Count + collecting.Count == 0, WRONG_REQUEST);
        Refuse.If(HasRepeats(sending) || HasRepeats(collecting), WRONG_REQUEST);
        sending.ForEach(friendId => Send(player, friendId));
        collecting.ForEach(friendId => Collect(player, friendId));
        return new(request);
    }

    static bool HasRepeats(List<string> ids) => ids.Distinct().Count() != ids.Count;

    /// <summary>Refuses, and so undoes the whole request, past the day's allowance or to anyone but a friend.</summary>
    public static void Send(Player player, string friendId)
    {
        var gifts = Today(player);
        Refuse.Unless(player.Friends[friendId] == FriendStatus.FRIEND, NOT_A_FRIEND);
        Refuse.If(gifts.todaySent.Contains(friendId), ALREADY_CLAIMED_REWARD);
        Refuse.If(gifts.todaySent.Count >= MostSent, WRONG_REQUEST);
        var friend = player.Realm.RequirePlayer(friendId);
        gifts.todaySent.Add(friendId);
        var theirs = Today(friend);
        if (!theirs.todayGiftsFromFriends.Contains(player.Id))
            theirs.todayGiftsFromFriends.Add(player.Id);
        Ties.Notify(friend, NEW_FRIEND_SEND_REWARD);
    }

    /// <summary>Only a gift that a friend sent today, once, within the day's allowance.</summary>
    public static void Collect(Player player, string friendId)
    {
        var gifts = Today(player);
        Refuse.Unless(player.Friends[friendId] == FriendStatus.FRIEND, NOT_A_FRIEND);
        Refuse.Unless(gifts.todayGiftsFromFriends.Contains(friendId), WRONG_REQUEST);
        Refuse.If(gifts.todayReceived.Contains(friendId), ALREADY_CLAIMED_REWARD);
        Refuse.If(gifts.todayReceived.Count >= MostCollected, WRONG_REQUEST);
        gifts.todayReceived.Add(friendId);
        player.Wallet.Add(PFConstants.FRIEND_POINT, PointsPerGift);
    }

    /// <summary>
    /// The player's gifts of today, those of an earlier day cleared first. A gift can land on a friend who has not come
    /// back since midnight; this keeps it from being cleared when they do, without running the rest of their new day.
    /// </summary>
    public static FriendReward Today(Player player)
    {
        var gifts = player.Blocks.Friend.friendReward;
        if (gifts.lastUpdate < UtcTime.ToDay)
        {
            gifts.Clear();
            gifts.lastUpdate = UtcTime.Now;
        }
        return gifts;
    }

    [On(Moment.NewDay)]
    static void NewDay(Player player) => Today(player);
}
