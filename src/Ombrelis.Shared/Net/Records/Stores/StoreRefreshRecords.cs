using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Restocks the daily deals.</summary>
[MessagePackObject, Command(NetAPICommand.REFRESH_DAILY_DEAL)]
public sealed class RefreshShopDailyDealRequest()
    : INetData(DeclaredHeader<RefreshShopDailyDealRequest>(ENetType.REQUEST)),
        INetRequest<RefreshShopDailyDealResponse>;

[MessagePackObject]
public sealed class RefreshShopDailyDealResponse : INetData, INetResponse
{
    [Key(0)]
    public List<PFShopDailyDealData>? listItem;

    [Key(1)]
    public long timeRefresh;

    public RefreshShopDailyDealResponse()
        : base(new ResponseHeader()) { }

    public RefreshShopDailyDealResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Restocks the barrack store.</summary>
[MessagePackObject, Command(NetAPICommand.REFRESH_BARRACK)]
public sealed class RefreshShopBarrackRequest()
    : INetData(DeclaredHeader<RefreshShopBarrackRequest>(ENetType.REQUEST)),
        INetRequest<RefreshShopBarrackResponse>;

[MessagePackObject]
public sealed class RefreshShopBarrackResponse : INetData, INetResponse
{
    [Key(0)]
    public List<PFShopBarrackData>? listItem;

    [Key(1)]
    public long timeRefresh;

    public RefreshShopBarrackResponse()
        : base(new ResponseHeader()) { }

    public RefreshShopBarrackResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Restocks the arena store.</summary>
[MessagePackObject, Command(NetAPICommand.REFRESH_ARENA_SHOP)]
public sealed class RefreshShopArenaRequest()
    : INetData(DeclaredHeader<RefreshShopArenaRequest>(ENetType.REQUEST)),
        INetRequest<RefreshShopArenaResponse>;

[MessagePackObject]
public sealed class RefreshShopArenaResponse : INetData, INetResponse
{
    [Key(0)]
    public List<PFShopArenaData>? listItem;

    [Key(1)]
    public DateTime timeRefresh;

    public RefreshShopArenaResponse()
        : base(new ResponseHeader()) { }

    public RefreshShopArenaResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Restocks the tournament store.</summary>
[MessagePackObject, Command(NetAPICommand.REFRESH_TOURNAMENT)]
public sealed class RefreshShopTournamentRequest()
    : INetData(DeclaredHeader<RefreshShopTournamentRequest>(ENetType.REQUEST)),
        INetRequest<RefreshShopTournamentResponse>;

[MessagePackObject]
public sealed class RefreshShopTournamentResponse : INetData, INetResponse
{
    [Key(0)]
    public List<PFShopTournamentData>? listItem;

    [Key(1)]
    public DateTime timeRefresh;

    public RefreshShopTournamentResponse()
        : base(new ResponseHeader()) { }

    public RefreshShopTournamentResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Restocks the challenger store.</summary>
[MessagePackObject, Command(NetAPICommand.REFRESH_CHALLENGER)]
public sealed class RefreshShopChallengerRequest()
    : INetData(DeclaredHeader<RefreshShopChallengerRequest>(ENetType.REQUEST)),
        INetRequest<RefreshShopChallengerResponse>;

[MessagePackObject]
public sealed class RefreshShopChallengerResponse : INetData, INetResponse
{
    [Key(0)]
    public List<PFShopChallengerData>? listItem;

    [Key(1)]
    public DateTime timeRefresh;

    public RefreshShopChallengerResponse()
        : base(new ResponseHeader()) { }

    public RefreshShopChallengerResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Restocks the clan store.</summary>
[MessagePackObject, Command(NetAPICommand.REFRESH_CLAN_SHOP)]
public sealed class RefreshShopClanRequest()
    : INetData(DeclaredHeader<RefreshShopClanRequest>(ENetType.REQUEST)),
        INetRequest<RefreshShopClanResponse>;

[MessagePackObject]
public sealed class RefreshShopClanResponse : INetData, INetResponse
{
    [Key(0)]
    public List<PFShopClanData>? listItem;

    [Key(1)]
    public DateTime timeRefresh;

    public RefreshShopClanResponse()
        : base(new ResponseHeader()) { }

    public RefreshShopClanResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
