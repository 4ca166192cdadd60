using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Fetches another player's state, with the formations asked for.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_GET_PLAYER)]
[method: SerializationConstructor]
public sealed class FriendGetPlayerRequest(string? playerId) : NetRequest<FriendGetPlayerResponse>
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
public sealed class FriendGetPlayerResponse : NetResponse
{
    [Key(0)]
    public SyncPlayerDataReceipt? Receipt;

    public FriendGetPlayerResponse() { }

    public FriendGetPlayerResponse(INetData request)
        : base(request) { }
}

/// <summary>Fetches another player's friends as JSON text.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_GET_OTHER_LIST_FRIEND)]
public sealed class GetPlayerListFriendRequest(string? pfId) : NetRequest<GetPlayerListFriendResponse>
{
    [Key(0)]
    public string? pfId = pfId;
}

[MessagePackObject]
public sealed class GetPlayerListFriendResponse : NetResponse
{
    [Key(0)]
    public string? SerializedfriendInfos;

    public GetPlayerListFriendResponse() { }

    public GetPlayerListFriendResponse(INetData request)
        : base(request) { }
}

/// <summary>Fetches how friends won the current campaign stage (log type 0) or tower level (1).</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_GET_BATTLE_LOG)]
public sealed class FriendGetBattleRequest(int typeLog) : NetRequest<FriendGetBattleResponse>
{
    public const int CAMPAIGN_LOG = 0;
    public const int TOWER_LOG = 1;

    [Key(0)]
    public int typeLog = typeLog;

    public override bool IsValid() => typeLog is CAMPAIGN_LOG or TOWER_LOG;
}

[MessagePackObject]
public sealed class FriendGetBattleResponse : NetResponse
{
    [Key(0)]
    public List<FriendBattleLog>? logs;

    public FriendGetBattleResponse() { }

    public FriendGetBattleResponse(INetData request)
        : base(request) { }
}

/// <summary>
/// Names a player to block or let through, with their server. Only its kinds travel, each under its own command, so the
/// base carries no mark of its own.
/// </summary>
public abstract class BlockListRequest<TResponse>(string? friendId, int friendServer) : NetRequest<TResponse>
    where TResponse : NetResponse
{
    [Key(0)]
    public string? friendId = friendId;

    [Key(1)]
    public int friendServer = friendServer;

    public override bool IsValid() => !string.IsNullOrEmpty(friendId);
}

/// <summary>Blocks a player.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_BLOCK)]
public sealed class FriendBlockRequest(string? friendId, int friendServer)
    : BlockListRequest<FriendBlockResponse>(friendId, friendServer);

[MessagePackObject]
public sealed class FriendBlockResponse : NetResponse
{
    public FriendBlockResponse() { }

    public FriendBlockResponse(INetData request)
        : base(request) { }
}

/// <summary>Lifts a block.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_UNBLOCK)]
public sealed class FriendUnBlockRequest(string? friendId, int friendServer)
    : BlockListRequest<FriendUnBlockResponse>(friendId, friendServer);

[MessagePackObject]
public sealed class FriendUnBlockResponse : NetResponse
{
    public FriendUnBlockResponse() { }

    public FriendUnBlockResponse(INetData request)
        : base(request) { }
}

/// <summary>Reports a player.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_REPORT_PLAYER)]
public sealed class SendReportPlayerRequest(string? friendId, string? reason) : NetRequest<SendReportPlayerResponse>
{
    [Key(0)]
    public string? friendId = friendId;

    [Key(1)]
    public string? reason = reason;

    public override bool IsValid() => !string.IsNullOrEmpty(friendId) && !string.IsNullOrEmpty(reason);
}

[MessagePackObject]
public sealed class SendReportPlayerResponse : NetResponse
{
    public SendReportPlayerResponse() { }

    public SendReportPlayerResponse(INetData request)
        : base(request) { }
}
