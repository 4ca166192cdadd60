/*
 * Defines the messages for friendships: asking, approving, removing, exchanging gifts and
 * reporting the friend count, plus a notice that the server sends unasked. Requests pair with a
 * response through INetRequest; the notice implements INetServerMessage instead and has no
 * response. Constructors store their arguments unchecked, and IsValid judges the fields as they
 * stand when it is called. Apart from the notice's id, all data flows in the requests: the
 * responses here carry a header and nothing else.
 */
using MessagePack;
using static Share.APIServer.Request.RecordRules;

namespace Share.APIServer.Request;

/// <summary>Asks a player to be friends.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_ADD)]
public sealed class FriendAddRequest(string? friendId)
    : INetData(DeclaredHeader<FriendAddRequest>(ENetType.REQUEST)),
        INetRequest<FriendAddResponse>
{
    /// <summary>
    /// Filled from the constructor's parameter of the same name; inside IsValid the name means this
    /// field, so a later assignment counts.
    /// </summary>
    [Key(0)]
    public string? friendId = friendId;

    /// <summary>
    /// Tests only that an id is present; whether such a player exists can't be seen from here.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(friendId);
}

[MessagePackObject]
public sealed class FriendAddResponse : INetData, INetResponse
{
    public FriendAddResponse()
        : base(new ResponseHeader()) { }

    public FriendAddResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Accepts or refuses friend requests, paired by index.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_APPROVE)]
public sealed class FriendApproveRequest(string[]? friendIds, bool[]? isApprove)
    : INetData(DeclaredHeader<FriendApproveRequest>(ENetType.REQUEST)),
        INetRequest<FriendApproveResponse>
{
    /// <summary>
    /// Entry i goes with isApprove[i], so sorting or filtering one array without the other would
    /// give answers to the wrong players.
    /// </summary>
    [Key(0)]
    public string[]? friendIds = friendIds;

    [Key(1)]
    public bool[]? isApprove = isApprove;

    /// <summary>
    /// Arrays are ICollections, so ArePaired can compare their counts. Two ids with two answers
    /// pass; two ids with one answer fail, and so do null or empty arrays. Only lengths are
    /// compared, so an empty or repeated id inside friendIds isn't noticed.
    /// </summary>
    public override bool IsValid() => ArePaired(friendIds, isApprove);
}

/// <summary>
/// Holds no result for each id: one response covers the whole batch.
/// </summary>
[MessagePackObject]
public sealed class FriendApproveResponse : INetData, INetResponse
{
    public FriendApproveResponse()
        : base(new ResponseHeader()) { }

    public FriendApproveResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Ends a friendship.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_REMOVE)]
public sealed class FriendRemoveRequest(string? friendId)
    : INetData(DeclaredHeader<FriendRemoveRequest>(ENetType.REQUEST)),
        INetRequest<FriendRemoveResponse>
{
    [Key(0)]
    public string? friendId = friendId;

    public override bool IsValid() => !string.IsNullOrEmpty(friendId);
}

[MessagePackObject]
public sealed class FriendRemoveResponse : INetData, INetResponse
{
    public FriendRemoveResponse()
        : base(new ResponseHeader()) { }

    public FriendRemoveResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Sends gifts to friends and collects theirs.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_SEND_AND_RECEIVE, NetType = ENetType.MESSAGE)]
[method: SerializationConstructor]
public sealed class FriendSendAndReceiveGiftRequest(List<string>? sendList, List<string>? receiveList)
    : INetData(DeclaredHeader<FriendSendAndReceiveGiftRequest>(ENetType.REQUEST)),
        INetRequest<FriendSendAndReceiveGiftResponse>
{
    /// <summary>The reader's: the frame's own header replaces this empty one.</summary>
    public FriendSendAndReceiveGiftRequest()
        : this(null, null) => Header = new RequestHeader();

    /// <summary>
    /// Stays null when the reader's constructor is used and nothing fills it, which differs from an
    /// empty list: a pattern such as { Count: &lt;= 30 } matches an empty list but never null.
    /// </summary>
    [Key(0)]
    public List<string>? sendList = sendList;

    /// <summary>
    /// Independent of sendList: the two aren't paired by index and may differ in length.
    /// </summary>
    [Key(1)]
    public List<string>? receiveList = receiveList;

    public override bool IsValid() => sendList is { Count: <= 30 } || receiveList is { Count: <= 20 };
}

[MessagePackObject]
public sealed class FriendSendAndReceiveGiftResponse : INetData, INetResponse
{
    public FriendSendAndReceiveGiftResponse()
        : base(new ResponseHeader()) { }

    public FriendSendAndReceiveGiftResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports how many friends the player has.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_UPDATE_FRIEND_NUM)]
public sealed class FriendUpdateFriendNumRequest(int friendNum)
    : INetData(DeclaredHeader<FriendUpdateFriendNumRequest>(ENetType.REQUEST)),
        INetRequest<FriendUpdateFriendNumResponse>
{
    [Key(0)]
    public int friendNum = friendNum;

    /// <summary>
    /// Zero is valid, since a player may have no friends; only negative counts are refused.
    /// </summary>
    public override bool IsValid() => friendNum >= 0;
}

[MessagePackObject]
public sealed class FriendUpdateFriendNumResponse : INetData, INetResponse
{
    public FriendUpdateFriendNumResponse()
        : base(new ResponseHeader()) { }

    public FriendUpdateFriendNumResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Something changed among the player's friends or mercenaries.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_NOTIFY_FROM_SERVER)]
[method: SerializationConstructor]
public sealed class FriendNotifyFromServerMessage(int notifyId)
    : INetData(DeclaredHeader<FriendNotifyFromServerMessage>(ENetType.MESSAGE)),
        INetServerMessage
{
    /// <summary>The reader's: the frame's own header replaces this empty one.</summary>
    public FriendNotifyFromServerMessage()
        : this(0) => Header = new RequestHeader();

    /// <summary>
    /// These numbers travel in notifyId, so a value in use must keep its meaning: a client built
    /// with the old numbers would take a renumbered notice for another event.
    /// </summary>
    public const int NEW_FRIEND_REQUEST = 1;
    public const int NEW_FRIEND_APPROVE = 2;
    public const int NEW_FRIEND_SEND_REWARD = 3;
    public const int HAVE_BEEN_REMOVE = 4;
    public const int APPROVE_REJECT_MERCENARY = 5;
    public const int RECEIVE_MERCENARY_REQUEST = 6;
    public const int REVOKE_MERCENARY_REQUEST = 7;

    /// <summary>
    /// Tells what kind of change happened, not who caused it, so a client that needs details has to
    /// fetch them separately. It is 0 after the reader's constructor, which matches none of the
    /// constants.
    /// </summary>
    [Key(0)]
    public int notifyId = notifyId;

    public override bool IsValid() => notifyId is >= NEW_FRIEND_REQUEST and <= HAVE_BEEN_REMOVE;
}
