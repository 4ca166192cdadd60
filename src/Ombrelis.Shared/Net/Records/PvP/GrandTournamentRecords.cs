using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Wagers one of three stakes on a side of a match.</summary>
[MessagePackObject, Command(NetAPICommand.GRAND_TOURNAMENT_WAGER)]
public sealed class GrandTournamentBetRequest(int region, int match, int phase, int idx, int typeBet)
    : NetRequest<GrandTournamentBetResponse>
{
    public const int TYPE_100 = 0;
    public const int TYPE_200 = 1;
    public const int TYPE_300 = 2;

    [Key(0)]
    public int region = region;

    [Key(1)]
    public int match = match;

    [Key(2)]
    public int phase = phase;

    [Key(3)]
    public int idx = idx;

    [Key(4)]
    public int typeBet = typeBet;

    public override bool IsValid() => typeBet is >= TYPE_100 and <= TYPE_300;
}

[MessagePackObject]
public sealed class GrandTournamentBetResponse : NetResponse
{
    public GrandTournamentBetResponse() { }

    public GrandTournamentBetResponse(INetData request)
        : base(request) { }
}

/// <summary>
/// Names a match of the bracket that a wager is on: its season, its place and its phase. Only its kinds travel, each
/// under its own command, so the base carries no mark of its own.
/// </summary>
public abstract class BetMatchRequest<TResponse>(int season, int match, int phase) : NetRequest<TResponse>
    where TResponse : NetResponse
{
    [Key(0)]
    public int season = season;

    [Key(1)]
    public int match = match;

    [Key(2)]
    public int phase = phase;
}

/// <summary>Marks a wager's outcome as seen.</summary>
[MessagePackObject, Command(NetAPICommand.GRAND_TOURNAMENT_WAGER_REPORT)]
public sealed class GrandTournamentViewBetReportRequest(int season, int match, int phase)
    : BetMatchRequest<GrandTournamentViewBetReportResponse>(season, match, phase);

[MessagePackObject]
public sealed class GrandTournamentViewBetReportResponse : NetResponse
{
    public GrandTournamentViewBetReportResponse() { }

    public GrandTournamentViewBetReportResponse(INetData request)
        : base(request) { }
}

/// <summary>Fetches a match's wager pool as JSON text; empty when there is none.</summary>
[MessagePackObject, Command(NetAPICommand.GRAND_TOURNAMENT_WAGER_POOL_INFO)]
public sealed class GrandTournamentGetBetPoolRequest(int season, int match, int phase)
    : BetMatchRequest<GrandTournamentGetBetPoolResponse>(season, match, phase);

[MessagePackObject]
public sealed class GrandTournamentGetBetPoolResponse : NetResponse
{
    [Key(0)]
    public string? data;

    public GrandTournamentGetBetPoolResponse() { }

    public GrandTournamentGetBetPoolResponse(INetData request)
        : base(request) { }
}

/// <summary>Fetches what the server keeps of the grand tournament.</summary>
[MessagePackObject, Command(NetAPICommand.GET_GRAND_TOURNAMENT_CACHE)]
public sealed class GetGrandTournamentCacheRequest(int type) : NetRequest<GetGrandTournamentCacheResponse>
{
    public const int ALL = 0;
    public const int INFO = 1;
    public const int TOP_PLAYER = 2;

    [Key(0)]
    public int cacheType = type;
}

[MessagePackObject]
public sealed class GetGrandTournamentCacheResponse : NetResponse
{
    [Key(0)]
    public Dictionary<int, string>? listData;

    public GetGrandTournamentCacheResponse() { }

    public GetGrandTournamentCacheResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
