namespace DRAV.GameDefine;

// What another player's card asks of the friend list: each answer's error code, 0 for success.
public static partial class PFFriendManager
{
    /// <summary>The player has asked the other to be friends, who has not answered yet.</summary>
    public static bool IsRequestSent(string? playerId) => IsSentFriendRequest(playerId);

    /// <summary>The other has asked the player to be friends.</summary>
    public static bool IsWaitingApproval(string? playerId) => CanApproveFriendRequest(playerId);

    public static int CountBlocked() => GetBlockedList().Count;

    public static void BlockPlayer(string playerId, int server, Action<int> answered) =>
        RequestBlockFriend(playerId, (error, _) => answered(error));

    public static void UnblockPlayer(string playerId, int server, Action<int> answered) =>
        RequestUnBlockFriend(playerId, (error, _) => answered(error));

    public static void AddFriend(string playerId, int server, Action<int> answered) =>
        RequestAddFriend(playerId, (error, _) => answered(error));

    public static void ApproveFriends(List<string> playerIds, bool approve, Action<int> answered) =>
        ServerAPINetwork.SendRequest(
            new FriendApproveRequest([.. playerIds], [.. playerIds.Select(_ => approve)]),
            (_, _) => answered(0),
            (_, error) =>
            {
                LogRefusal("Receive error RequestApproveFriends, error=", error);
                answered(error);
            }
        );

    public static void DeleteFriend(string playerId, int server, Action<int> answered) =>
        ServerAPINetwork.SendRequest(
            new FriendRemoveRequest(playerId),
            (_, _) =>
            {
                FriendInfos?.RemoveAll(friend => friend.FriendPlayFabId == playerId);
                answered(0);
                MessageBus.Send(MessageType.OnDownloadFriendCompleted);
            },
            // A refusal redraws the lists all the same, as a removal does.
            (_, error) =>
            {
                LogRefusal("Receive error RequestDeleteFriend, error=", error);
                answered(error);
                MessageBus.Send(MessageType.OnDownloadFriendCompleted);
            }
        );
}
