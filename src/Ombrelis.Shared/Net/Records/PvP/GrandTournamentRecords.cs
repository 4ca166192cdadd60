/*
 * Carries the grand tournament's messages: placing a wager, marking its outcome as seen, and
 * fetching a match's wager pool or the data the server keeps. Requests identify a match by plain
 * numbers and choose a stake or a kind of data by the constants declared beside them. The two
 * fetches answer with text inside the MessagePack reply, which the client has to parse in a second
 * step.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Wagers one of three stakes on a side of a match.</summary>
[MessagePackObject, Command(NetAPICommand.GRAND_TOURNAMENT_WAGER)]
public sealed class GrandTournamentBetRequest(int region, int match, int phase, int idx, int typeBet)
    : INetData(DeclaredHeader<GrandTournamentBetRequest>(ENetType.REQUEST)),
        INetRequest<GrandTournamentBetResponse>
{
    /// <summary>
    /// These are codes and not amounts: a stake of TYPE_200 travels as 1. IsValid relies on them
    /// being consecutive, so a further stake must extend the range there as well.
    /// </summary>
    public const int TYPE_100 = 0;
    public const int TYPE_200 = 1;
    public const int TYPE_300 = 2;

    /// <summary>
    /// Key 0 is the region here but the season in the two other requests that name a match and a
    /// phase. Both are ints, so a mix-up would not show at compile time.
    /// </summary>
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

    /// <summary>
    /// Checks the stake alone: 0, 1 and 2 pass, while -1 and 3 fail. The region, match, phase and
    /// idx are not looked at here.
    /// </summary>
    public override bool IsValid() => typeBet is >= TYPE_100 and <= TYPE_300;
}

[MessagePackObject]
public sealed class GrandTournamentBetResponse : INetData, INetResponse
{
    public GrandTournamentBetResponse()
        : base(new ResponseHeader()) { }

    public GrandTournamentBetResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Marks a wager's outcome as seen.</summary>
[MessagePackObject, Command(NetAPICommand.GRAND_TOURNAMENT_WAGER_REPORT)]
public sealed class GrandTournamentViewBetReportRequest(int season, int match, int phase)
    : INetData(DeclaredHeader<GrandTournamentViewBetReportRequest>(ENetType.REQUEST)),
        INetRequest<GrandTournamentViewBetReportResponse>
{
    [Key(0)]
    public int season = season;

    [Key(1)]
    public int match = match;

    [Key(2)]
    public int phase = phase;
}

[MessagePackObject]
public sealed class GrandTournamentViewBetReportResponse : INetData, INetResponse
{
    public GrandTournamentViewBetReportResponse()
        : base(new ResponseHeader()) { }

    public GrandTournamentViewBetReportResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches a match's wager pool as JSON text; empty when there is none.</summary>
[MessagePackObject, Command(NetAPICommand.GRAND_TOURNAMENT_WAGER_POOL_INFO)]
public sealed class GrandTournamentGetBetPoolRequest(int season, int match, int phase)
    : INetData(DeclaredHeader<GrandTournamentGetBetPoolRequest>(ENetType.REQUEST)),
        INetRequest<GrandTournamentGetBetPoolResponse>
{
    [Key(0)]
    public int season = season;

    [Key(1)]
    public int match = match;

    [Key(2)]
    public int phase = phase;
}

[MessagePackObject]
public sealed class GrandTournamentGetBetPoolResponse : INetData, INetResponse
{
    /// <summary>
    /// A new reply holds null, not empty text, until the pool's JSON is assigned.
    /// </summary>
    [Key(0)]
    public string? data;

    public GrandTournamentGetBetPoolResponse()
        : base(new ResponseHeader()) { }

    public GrandTournamentGetBetPoolResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches what the server keeps of the grand tournament.</summary>
[MessagePackObject, Command(NetAPICommand.GET_GRAND_TOURNAMENT_CACHE)]
public sealed class GetGrandTournamentCacheRequest(int type)
    : INetData(DeclaredHeader<GetGrandTournamentCacheRequest>(ENetType.REQUEST)),
        INetRequest<GetGrandTournamentCacheResponse>
{
    /// <summary>
    /// Values for cacheType. ALL is 0, the default of an int, so a message without the key asks for
    /// everything.
    /// </summary>
    public const int ALL = 0;
    public const int INFO = 1;
    public const int TOP_PLAYER = 2;

    /// <summary>
    /// Set from the parameter type; MessagePack pairs them by position, so the names may differ.
    /// </summary>
    [Key(0)]
    public int cacheType = type;
}

[MessagePackObject]
public sealed class GetGrandTournamentCacheResponse : INetData, INetResponse
{
    /// <summary>
    /// The values are strings, so the structure inside them is not checked when the reply is
    /// deserialised.
    /// </summary>
    [Key(0)]
    public Dictionary<int, string>? listData;

    public GetGrandTournamentCacheResponse()
        : base(new ResponseHeader()) { }

    public GetGrandTournamentCacheResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
