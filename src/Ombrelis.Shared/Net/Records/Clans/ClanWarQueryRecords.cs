using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Fetches both sides of the current war and its chat.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_GET_DATA)]
public sealed class ClanWarGetDataRequest : NetRequest<ClanWarGetDataResponse>;

[MessagePackObject]
public sealed class ClanWarGetDataResponse : NetResponse
{
    [Key(0)]
    public ClanWar? playerData;

    [Key(1)]
    public ClanOpponent? opponentData;

    [Key(2)]
    public ClanChatHistory? chatHistory;

    public ClanWarGetDataResponse() { }

    public ClanWarGetDataResponse(INetData request)
        : base(request) { }
}

/// <summary>Fetches the clan war's leaderboard.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_GET_LEADERBOARD)]
public sealed class ClanWarGetLeaderboardRequest : NetRequest<ClanWarGetLeaderboardResponse>;

[MessagePackObject]
public sealed class ClanWarGetLeaderboardResponse : NetResponse
{
    [Key(0)]
    public List<ClanLeaderboard>? data;

    public ClanWarGetLeaderboardResponse() { }

    public ClanWarGetLeaderboardResponse(INetData request)
        : base(request) { }
}

/// <summary>Fetches the leaders of past seasons.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_GET_HALL_OF_FAME)]
public sealed class ClanWarGetHallOfFameRequest : NetRequest<ClanWarGetHallOfFameResponse>;

[MessagePackObject]
public sealed class ClanWarGetHallOfFameResponse : NetResponse
{
    [Key(0)]
    public Dictionary<int, List<ClanLeaderboard>>? data;

    public ClanWarGetHallOfFameResponse() { }

    public ClanWarGetHallOfFameResponse(INetData request)
        : base(request) { }
}

/// <summary>Fetches what each member has done in the war.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_GET_LOG_MEMBER)]
public sealed class ClanWarGetLogMemberStatusRequest : NetRequest<ClanWarGetLogMemberStatusResponse>;

[MessagePackObject]
public sealed class ClanWarGetLogMemberStatusResponse : NetResponse
{
    [Key(0)]
    public List<ClanWarMemberStatus>? data;

    public ClanWarGetLogMemberStatusResponse() { }

    public ClanWarGetLogMemberStatusResponse(INetData request)
        : base(request) { }
}

/// <summary>Fetches the attacks on a tower.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_GET_WAR_LOG)]
public sealed class ClanWarGetWarLogRequest(int towerId) : NetRequest<ClanWarGetWarLogResponse>
{
    [Key(0)]
    public int towerId = towerId;
}

[MessagePackObject]
public sealed class ClanWarGetWarLogResponse : NetResponse
{
    [Key(0)]
    public List<ClanWarLog>? data;

    public ClanWarGetWarLogResponse() { }

    public ClanWarGetWarLogResponse(INetData request)
        : base(request) { }
}

/// <summary>Fetches the results of past wars.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_GET_WAR_RESULT)]
public sealed class ClanWarGetWarResultRequest : NetRequest<ClanWarGetWarResultResponse>;

[MessagePackObject]
public sealed class ClanWarGetWarResultResponse : NetResponse
{
    [Key(0)]
    public List<ClanWarResult>? data;

    public ClanWarGetWarResultResponse() { }

    public ClanWarGetWarResultResponse(INetData request)
        : base(request) { }
}
