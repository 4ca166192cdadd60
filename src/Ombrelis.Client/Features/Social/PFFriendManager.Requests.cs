/*
 * Sends the player's friend operations and list queries to the API server and passes the outcome
 * to the caller's callback, as an error code with 0 for success or as a success flag. Removing a
 * friend also edits the held FriendInfos, while suggestions and other players' lists are answered
 * from caches that a successful answer fills. Blocking and unblocking share one sender, which asks
 * the chat server to read the list again before the caller hears of success. Refused list queries
 * go to the common error handler and leave the callback uncalled.
 */
namespace DRAV.GameDefine;

public static partial class PFFriendManager
{
    /// <summary>Seconds a friend request waits for its answer; one that times out never calls back.</summary>
    public const int AddFriendTimeOut = 10;

    /// <summary>
    /// Success changes nothing in FriendInfos here, so IsSentFriendRequest turns true only once a
    /// later pull brings the new entry.
    /// </summary>
    public static void RequestAddFriend(string friendId, Action<int, ClientDataPlayer?>? callback) =>
        ServerAPINetwork.SendRequest(
            new FriendAddRequest(friendId),
            (_, player) => callback?.Invoke(0, player),
            (_, error) =>
            {
                LogRefusal("Receive error RequestAddFriend, error=", error);
                callback?.Invoke(error, null);
            },
            timeOut: AddFriendTimeOut,
            showLoadingAfter: 0f
        );

    /// <summary>
    /// The two lists pair up by position, so the caller must build them with equal lengths: ids [A,
    /// B] with [true, false] accept A and turn B down. Both are copied when the request is built.
    /// </summary>
    public static void RequestApproveFriends(
        List<string> friendIds,
        List<bool> isApprove,
        Action<bool, ClientDataPlayer?>? callback
    ) =>
        ServerAPINetwork.SendRequest(
            new FriendApproveRequest([.. friendIds], [.. isApprove]),
            (_, player) => callback?.Invoke(true, player),
            (_, error) =>
            {
                LogRefusal("Receive error RequestApproveFriends, error=", error);
                callback?.Invoke(false, null);
            }
        );

    public static void RequestDeleteFriend(string friendId, Action<bool, ClientDataPlayer?>? callback) =>
        ServerAPINetwork.SendRequest(
            new FriendRemoveRequest(friendId),
            (_, player) =>
            {
                // The entry goes before the callback and the message, so handlers that read the
                // list no longer find this friend and need not wait for a new pull. With no list
                // held there is nothing to remove.
                FriendInfos?.RemoveAll(friend => friend.FriendPlayFabId == friendId);
                callback?.Invoke(true, player);
                MessageBus.Send(MessageType.OnDownloadFriendCompleted);
            },
            (_, error) =>
            {
                LogRefusal("Receive error RequestDeleteFriend, error=", error);
                callback?.Invoke(false, null);
                MessageBus.Send(MessageType.OnDownloadFriendCompleted);
            }
        );

    /// <summary>
    /// Either list may be null and is passed on as it is. A refusal reaches the caller as a bare
    /// false, without its code, and the message goes out after both outcomes.
    /// </summary>
    public static void RequestSendAndReceiveGift(
        List<string>? sendList,
        List<string>? receiveList,
        Action<bool, ClientDataPlayer?>? callback
    ) =>
        ServerAPINetwork.SendRequest(
            new FriendSendAndReceiveGiftRequest(sendList, receiveList),
            (_, player) =>
            {
                callback?.Invoke(true, player);
                MessageBus.Send(MessageType.OnDownloadFriendCompleted);
            },
            (_, _) =>
            {
                callback?.Invoke(false, null);
                MessageBus.Send(MessageType.OnDownloadFriendCompleted);
            }
        );

    public static void RequestBlockFriend(string friendId, Action<int, ClientDataPlayer?>? callback) =>
        SendBlock(
            new FriendBlockRequest(friendId, 1),
            (
                "NET: RequestBlockFriend...",
                "NET: RequestBlockFriend SUCCESS",
                "Receive error RequestBlockFriend, error="
            ),
            callback
        );

    public static void RequestUnBlockFriend(string friendId, Action<int, ClientDataPlayer?>? callback) =>
        SendBlock(
            new FriendUnBlockRequest(friendId, 1),
            (
                "NET: RequestUnBlockFriend...",
                "NET: RequestUnBlockFriend SUCCESS",
                "Receive error RequestUnBlockFriend, error="
            ),
            callback
        );

    /// <param name="lines">What the debug log says on sending, on success and, with the refusal's name, on a refusal.</param>
    static void SendBlock<TResponse>(
        INetRequest<TResponse> request,
        (string Sending, string Done, string Refused) lines,
        Action<int, ClientDataPlayer?>? callback
    )
        where TResponse : INetData, INetResponse
    {
        Debugger.Write(lines.Sending);
        ServerAPINetwork.SendRequest(
            request,
            (_, player) =>
            {
                Debugger.Write(lines.Done);
                // The chat is told only once the API server has accepted the change, because it
                // reads the list anew and would otherwise find the old state. FriendInfos is not
                // edited, so IsBlocked and GetBlockedList answer from the last pull until the next
                // one.
                SyncListFiendToServerChat();
                callback?.Invoke(0, player);
            },
            (_, error) =>
            {
                LogRefusal(lines.Refused, error);
                callback?.Invoke(error, null);
            }
        );
    }

    /// <summary>Tells the server how many entries the list holds, requests and blocks counted with the friends.</summary>
    public static void UpdateFriendNumToServer(Action? callback)
    {
        // With no list pulled yet, or an empty one, nothing is sent and the callback does not run,
        // so a step that must happen cannot hang on it.
        if (FriendInfos is not { Count: > 0 } entries)
            return;
        ServerAPINetwork.SendRequest(
            new FriendUpdateFriendNumRequest(entries.Count),
            (_, _) => callback?.Invoke(),
            (_, error) => ServerErrorHandler.HandleError(error)
        );
    }

    public static void GetListFriendSuggest(Action<List<CacheLeaderboardEntry>>? callback)
    {
        // Only a non-empty list counts as held: after an empty answer the next call asks the
        // server again. The callback receives the cached list itself, so a caller that sorts or
        // trims it changes what later callers get.
        if (listFriendSuggest.Count > 0)
        {
            callback?.Invoke(listFriendSuggest);
            return;
        }
        ServerAPINetwork.SendRequest(
            new GetListFriendSuggestRequest(),
            (response, _) =>
            {
                listFriendSuggest = response.list ?? [];
                callback?.Invoke(listFriendSuggest);
            },
            (_, error) => ServerErrorHandler.HandleError(error)
        );
    }

    /// <summary>Another player's list as far as it concerns the player, kept until the cache is cleared.</summary>
    public static void GetPlayerFriendList(string pfId, Action<List<FriendInfo>>? callback)
    {
        // An empty list counts as held here, because the key alone decides. The lookup after a
        // pull finds its key, as PullPlayerFriendList stores the list just before it calls back.
        if (playerFriends.TryGetValue(pfId, out var known))
            callback?.Invoke(known);
        else
            PullPlayerFriendList(pfId, () => callback?.Invoke(playerFriends[pfId]));
    }

    /// <summary>
    /// Asks the server even when a list is held and replaces it, so this is the way to refresh one
    /// player's entry.
    /// </summary>
    public static void PullPlayerFriendList(string pfId, Action? callback) =>
        ServerAPINetwork.SendRequest(
            new GetPlayerListFriendRequest(pfId),
            (response, _) =>
            {
                playerFriends[pfId] = Json.Read<List<FriendInfo>>(response.SerializedfriendInfos ?? "") ?? [];
                callback?.Invoke();
            },
            (_, error) => ServerErrorHandler.HandleError(error)
        );

    /// <summary>
    /// Searches the other player's held list for an entry with the player's own id tagged BLOCKED.
    /// It sends nothing and answers false while that list is not held, so fetch it through
    /// GetPlayerFriendList first.
    /// </summary>
    public static bool IsBlockedByPlayer(string pfId) =>
        playerFriends.TryGetValue(pfId, out var theirs)
        && theirs.Exists(friend => friend.FriendPlayFabId == MyId && HasTag(friend, FriendStatus.BLOCKED));

    /// <summary>The chat reads the friend list again, so that a block or its end counts there at once.</summary>
    public static void SyncListFiendToServerChat()
    {
        var chat = ServerChatNetwork.Instance.OrNull();
        // Without a chat instance, or before it has a player, the sync is skipped silently; a
        // block already accepted by the API server stands regardless.
        if (chat?.PlayerMe is null)
            return;
        chat.SendRequest(
            new ChatSyncFriendsRequest(),
            (_, _) => Debugger.Write("NET: SyncListFiendToServerChat SUCCESS"),
            (_, error) => LogRefusal("Receive error SyncListFiendToServerChat, error=", error)
        );
    }

    static void LogRefusal(string line, int error) =>
        Debugger.Write(line + Debugger.FindConstName<NetAPIErrorCode>(error));
}
