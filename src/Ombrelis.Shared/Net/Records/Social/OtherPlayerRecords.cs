using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Fetches another player's state, with the formations asked for.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_GET_PLAYER)]
[method: SerializationConstructor]
public sealed class FriendGetPlayerRequest(string? playerId)
    : INetData(DeclaredHeader<FriendGetPlayerRequest>(ENetType.REQUEST)),
        INetRequest<FriendGetPlayerResponse>
{
    /// <summary>The reader's: the frame's own header replaces this empty one.</summary>
    public FriendGetPlayerRequest()
        : this(null) => Header = new RequestHeader();

    [Key(0)]
    public string? playerId = playerId;

    [Key(1)]
    public bool getArenaFormation;

    [Key(2)]
    public bool getTournamentFormation;

    [Key(3)]
    public int server;

    [Key(4)]
    public bool getGrandTournamentFormation;

    public override bool IsValid() => !string.IsNullOrEmpty(playerId);
}

[MessagePackObject]
public sealed class FriendGetPlayerResponse : INetData, INetResponse
{
    [Key(0)]
    public SyncPlayerDataReceipt? Receipt;

    public FriendGetPlayerResponse()
        : base(new ResponseHeader()) { }

    public FriendGetPlayerResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches another player's friends as JSON text.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_GET_OTHER_LIST_FRIEND)]
public sealed class GetPlayerListFriendRequest(string? pfId)
    : INetData(DeclaredHeader<GetPlayerListFriendRequest>(ENetType.REQUEST)),
        INetRequest<GetPlayerListFriendResponse>
{
    [Key(0)]
    public string? pfId = pfId;
}

[MessagePackObject]
public sealed class GetPlayerListFriendResponse : INetData, INetResponse
{
    [Key(0)]
    public string? SerializedfriendInfos;

    public GetPlayerListFriendResponse()
        : base(new ResponseHeader()) { }

    public GetPlayerListFriendResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches how friends won the current campaign stage (log type 0) or tower level (1).</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_GET_BATTLE_LOG)]
public sealed class FriendGetBattleRequest(int typeLog)
    : INetData(DeclaredHeader<FriendGetBattleRequest>(ENetType.REQUEST)),
        INetRequest<FriendGetBattleResponse>
{
    public const int CAMPAIGN_LOG = 0;
    public const int TOWER_LOG = 1;

    [Key(0)]
    public int typeLog = typeLog;

    public override bool IsValid() => typeLog is CAMPAIGN_LOG or TOWER_LOG;
}

[MessagePackObject]
public sealed class FriendGetBattleResponse : INetData, INetResponse
{
    [Key(0)]
    public List<FriendBattleLog>? logs;

    public FriendGetBattleResponse()
        : base(new ResponseHeader()) { }

    public FriendGetBattleResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Blocks a player.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_BLOCK)]
public sealed class FriendBlockRequest(string? friendId, int friendServer)
    : INetData(DeclaredHeader<FriendBlockRequest>(ENetType.REQUEST)),
        INetRequest<FriendBlockResponse>
{
    [Key(0)]
    public string? friendId = friendId;

    [Key(1)]
    public int friendServer = friendServer;

    public override bool IsValid() => !string.IsNullOrEmpty(friendId);
}

[MessagePackObject]
public sealed class FriendBlockResponse : INetData, INetResponse
{
    public FriendBlockResponse()
        : base(new ResponseHeader()) { }

    public FriendBlockResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Lifts a block.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_UNBLOCK)]
public sealed class FriendUnBlockRequest(string? friendId, int friendServer)
    : INetData(DeclaredHeader<FriendUnBlockRequest>(ENetType.REQUEST)),
        INetRequest<FriendUnBlockResponse>
{
    [Key(0)]
    public string? friendId = friendId;

    [Key(1)]
    public int friendServer = friendServer;

    public override bool IsValid() => !string.IsNullOrEmpty(friendId);
}

[MessagePackObject]
public sealed class FriendUnBlockResponse : INetData, INetResponse
{
    public FriendUnBlockResponse()
        : base(new ResponseHeader()) { }

    public FriendUnBlockResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports a player.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_REPORT_PLAYER)]
public sealed class SendReportPlayerRequest(string? friendId, string? reason)
    : INetData(DeclaredHeader<SendReportPlayerRequest>(ENetType.REQUEST)),
        INetRequest<SendReportPlayerResponse>
{
    [Key(0)]
    public string? friendId = friendId;

    [Key(1)]
    public string? reason = reason;

    public override bool IsValid() => !string.IsNullOrEmpty(friendId) && !string.IsNullOrEmpty(reason);
}

[MessagePackObject]
public sealed class SendReportPlayerResponse : INetData, INetResponse
{
    public SendReportPlayerResponse()
        : base(new ResponseHeader()) { }

    public SendReportPlayerResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
