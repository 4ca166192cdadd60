namespace Ombrelis.Server.Features;

/// <summary>
/// The two rows of a friendship, changed together. Each side that changes hears of it by a notice, sent after the commit
/// to whichever side is online.
/// </summary>
static class Ties
{
    /// <summary>A friend list holds no more, on either side.</summary>
    public const int MostFriends = 30;

    /// <summary>Requests that one player may have waiting for answers at once.</summary>
    public const int MostRequestsSent = 30;

    public const int MostBlocked = 50;

    public static int FriendCount(Player player) => player.Friends.Count(FriendStatus.FRIEND);

    /// <summary>Another player who has entered the game, never the caller.</summary>
    public static Player Other(Player player, string? otherId)
    {
        var other = player.Realm.RequirePlayer(otherId);
        Refuse.If(other == player || !other.HasEntered, WRONG_REQUEST);
        return other;
    }

    /// <summary>Makes the two friends, as long as neither list is full.</summary>
    public static void Befriend(Player player, Player other)
    {
        Refuse.If(FriendCount(player) >= MostFriends, YOUR_FRIEND_LIST_FULL);
        Refuse.If(FriendCount(other) >= MostFriends, OTHER_FRIEND_LIST_FULL);
        player.Friends[other.Id] = FriendStatus.FRIEND;
        other.Friends[player.Id] = FriendStatus.FRIEND;
    }

    /// <summary>Forgets what the two were to each other, but a block of the other's stays.</summary>
    public static void Part(Player player, Player other)
    {
        player.Friends[other.Id] = FriendStatus.NOT_EXIST;
        if (other.Friends[player.Id] != FriendStatus.BLOCKED)
            other.Friends[player.Id] = FriendStatus.NOT_EXIST;
    }

    public static void Notify(Player player, int what) => player.Push(new FriendNotifyFromServerMessage(what));
}
