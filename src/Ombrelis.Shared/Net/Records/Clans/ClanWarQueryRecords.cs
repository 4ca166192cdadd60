/*
 * Pairs the read-only queries about a clan war with their answers. The request types name their
 * command in an attribute, their answer through INetRequest and themselves in DeclaredHeader, so a
 * new pair has to get all three right. The server builds an answer from the request, which carries
 * the request's header over with error code 0, and then fills the keyed fields. MessagePack writes
 * those fields by key number, so both ends must agree on the numbers and types, not on the field
 * names.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Fetches both sides of the current war and its chat.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_GET_DATA)]
public sealed class ClanWarGetDataRequest()
    : INetData(DeclaredHeader<ClanWarGetDataRequest>(ENetType.REQUEST)),
        INetRequest<ClanWarGetDataResponse>;

[MessagePackObject]
public sealed class ClanWarGetDataResponse : INetData, INetResponse
{
    /// <summary>
    /// Null until the server fills it, and also null on the client after a refusal, because the
    /// body of CommonErrorResponse has no members to read.
    /// </summary>
    [Key(0)]
    public ClanWar? playerData;

    [Key(1)]
    public ClanOpponent? opponentData;

    [Key(2)]
    public ClanChatHistory? chatHistory;

    /// <summary>
    /// For the reader, which needs an object before it has any values; the header starts out empty.
    /// </summary>
    public ClanWarGetDataResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// For the server. Only the header comes from the request, so an answer sent without setting
    /// its fields still reports success, with nulls in the body.
    /// </summary>
    public ClanWarGetDataResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the clan war's leaderboard.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_GET_LEADERBOARD)]
public sealed class ClanWarGetLeaderboardRequest()
    : INetData(DeclaredHeader<ClanWarGetLeaderboardRequest>(ENetType.REQUEST)),
        INetRequest<ClanWarGetLeaderboardResponse>;

[MessagePackObject]
public sealed class ClanWarGetLeaderboardResponse : INetData, INetResponse
{
    [Key(0)]
    public List<ClanLeaderboard>? data;

    public ClanWarGetLeaderboardResponse()
        : base(new ResponseHeader()) { }

    public ClanWarGetLeaderboardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the leaders of past seasons.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_GET_HALL_OF_FAME)]
public sealed class ClanWarGetHallOfFameRequest()
    : INetData(DeclaredHeader<ClanWarGetHallOfFameRequest>(ENetType.REQUEST)),
        INetRequest<ClanWarGetHallOfFameResponse>;

[MessagePackObject]
public sealed class ClanWarGetHallOfFameResponse : INetData, INetResponse
{
    /// <summary>
    /// One list for each int key, where the plain leaderboard answer has a single list under the
    /// same key number; the two bodies are therefore not interchangeable.
    /// </summary>
    [Key(0)]
    public Dictionary<int, List<ClanLeaderboard>>? data;

    public ClanWarGetHallOfFameResponse()
        : base(new ResponseHeader()) { }

    public ClanWarGetHallOfFameResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches what each member has done in the war.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_GET_LOG_MEMBER)]
public sealed class ClanWarGetLogMemberStatusRequest()
    : INetData(DeclaredHeader<ClanWarGetLogMemberStatusRequest>(ENetType.REQUEST)),
        INetRequest<ClanWarGetLogMemberStatusResponse>;

[MessagePackObject]
public sealed class ClanWarGetLogMemberStatusResponse : INetData, INetResponse
{
    [Key(0)]
    public List<ClanWarMemberStatus>? data;

    public ClanWarGetLogMemberStatusResponse()
        : base(new ResponseHeader()) { }

    public ClanWarGetLogMemberStatusResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the attacks on a tower.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_GET_WAR_LOG)]
public sealed class ClanWarGetWarLogRequest(int towerId)
    : INetData(DeclaredHeader<ClanWarGetWarLogRequest>(ENetType.REQUEST)),
        INetRequest<ClanWarGetWarLogResponse>
{
    /// <summary>
    /// The only argument in this group of queries. The record has no parameterless constructor, so
    /// MessagePack builds it through the primary one, matching the parameter at position 0 with key
    /// 0.
    /// </summary>
    [Key(0)]
    public int towerId = towerId;
}

[MessagePackObject]
public sealed class ClanWarGetWarLogResponse : INetData, INetResponse
{
    /// <summary>
    /// Does not repeat the tower asked for; a caller with several of these queries open must keep
    /// track of which answer belongs to which tower.
    /// </summary>
    [Key(0)]
    public List<ClanWarLog>? data;

    public ClanWarGetWarLogResponse()
        : base(new ResponseHeader()) { }

    public ClanWarGetWarLogResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the results of past wars.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_GET_WAR_RESULT)]
public sealed class ClanWarGetWarResultRequest()
    : INetData(DeclaredHeader<ClanWarGetWarResultRequest>(ENetType.REQUEST)),
        INetRequest<ClanWarGetWarResultResponse>;

[MessagePackObject]
public sealed class ClanWarGetWarResultResponse : INetData, INetResponse
{
    [Key(0)]
    public List<ClanWarResult>? data;

    public ClanWarGetWarResultResponse()
        : base(new ResponseHeader()) { }

    public ClanWarGetWarResultResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
