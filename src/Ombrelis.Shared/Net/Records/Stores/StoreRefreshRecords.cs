using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Restocks the daily deals.</summary>
[MessagePackObject, Command(NetAPICommand.REFRESH_DAILY_DEAL)]
public sealed class RefreshShopDailyDealRequest : NetRequest<RefreshShopDailyDealResponse>;

[MessagePackObject]
public sealed class RefreshShopDailyDealResponse : NetResponse
{
    [Key(0)]
    public List<PFShopDailyDealData>? listItem;

    [Key(1)]
    public long timeRefresh;

    public RefreshShopDailyDealResponse() { }

    public RefreshShopDailyDealResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Restocks the barrack store.</summary>
[MessagePackObject, Command(NetAPICommand.REFRESH_BARRACK)]
public sealed class RefreshShopBarrackRequest : NetRequest<RefreshShopBarrackResponse>;

[MessagePackObject]
public sealed class RefreshShopBarrackResponse : NetResponse
{
    [Key(0)]
    public List<PFShopBarrackData>? listItem;

    [Key(1)]
    public long timeRefresh;

    public RefreshShopBarrackResponse() { }

    public RefreshShopBarrackResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Restocks the arena store.</summary>
[MessagePackObject, Command(NetAPICommand.REFRESH_ARENA_SHOP)]
public sealed class RefreshShopArenaRequest : NetRequest<RefreshShopArenaResponse>;

[MessagePackObject]
public sealed class RefreshShopArenaResponse : NetResponse
{
    [Key(0)]
    public List<PFShopArenaData>? listItem;

    [Key(1)]
    public DateTime timeRefresh;

    public RefreshShopArenaResponse() { }

    public RefreshShopArenaResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Restocks the tournament store.</summary>
[MessagePackObject, Command(NetAPICommand.REFRESH_TOURNAMENT)]
public sealed class RefreshShopTournamentRequest : NetRequest<RefreshShopTournamentResponse>;

[MessagePackObject]
public sealed class RefreshShopTournamentResponse : NetResponse
{
    [Key(0)]
    public List<PFShopTournamentData>? listItem;

    [Key(1)]
    public DateTime timeRefresh;

    public RefreshShopTournamentResponse() { }

    public RefreshShopTournamentResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Restocks the challenger store.</summary>
[MessagePackObject, Command(NetAPICommand.REFRESH_CHALLENGER)]
public sealed class RefreshShopChallengerRequest : NetRequest<RefreshShopChallengerResponse>;

[MessagePackObject]
public sealed class RefreshShopChallengerResponse : NetResponse
{
    [Key(0)]
    public List<PFShopChallengerData>? listItem;

    [Key(1)]
    public DateTime timeRefresh;

    public RefreshShopChallengerResponse() { }

    public RefreshShopChallengerResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Restocks the clan store.</summary>
[MessagePackObject, Command(NetAPICommand.REFRESH_CLAN_SHOP)]
public sealed class RefreshShopClanRequest : NetRequest<RefreshShopClanResponse>;

[MessagePackObject]
public sealed class RefreshShopClanResponse : NetResponse
{
    [Key(0)]
    public List<PFShopClanData>? listItem;

    [Key(1)]
    public DateTime timeRefresh;

    public RefreshShopClanResponse() { }

    public RefreshShopClanResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
