/*
 * Defines the MessagePack messages that read rankings and cached text from the API server. Each
 * request names its command in an attribute, hands its own type to DeclaredHeader for the base
 * header, and is tied by INetRequest to the response type that answers it. A response can be built
 * from that request, taking over its header, and its payload field is set afterwards. Integer keys
 * are array positions in the payload, so both ends must agree on the numbers and types.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Fetches a page of a named leaderboard.</summary>
[MessagePackObject, Command(NetAPICommand.GET_LEADERBOARD_MATCHMAKING)]
public sealed class GetLeaderboardAPIRequest(string? nameLeaderboard, int maxCount, int start)
    : INetData(DeclaredHeader<GetLeaderboardAPIRequest>(ENetType.REQUEST)),
        INetRequest<GetLeaderboardAPIResponse>
{
    [Key(0)]
    public string? nameLeaderboard = nameLeaderboard;

    /// <summary>
    /// Keys 1 and 2 are both ints, and the constructor takes them in key order. Exchanging the two
    /// numbers would still deserialize, but maxCount 20 with start 40 would reach an unchanged peer
    /// as maxCount 40 with start 20.
    /// </summary>
    [Key(1)]
    public int maxCount = maxCount;

    [Key(2)]
    public int start = start;
}

[MessagePackObject]
public sealed class GetLeaderboardAPIResponse : INetData, INetResponse
{
    /// <summary>
    /// Neither constructor sets the list, so a reader has to expect null as well as an empty list.
    /// </summary>
    [Key(0)]
    public List<CacheLeaderboardEntry>? data;

    /// <summary>
    /// Needs no request, which lets MessagePack create the object first and assign the keyed field
    /// after.
    /// </summary>
    public GetLeaderboardAPIResponse()
        : base(new ResponseHeader()) { }

    public GetLeaderboardAPIResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches a page of one group's leaderboard in a game mode.</summary>
[MessagePackObject, Command(NetAPICommand.GET_LEADERBOARD_GAMEMODE)]
public sealed class GetLeaderboardGameModeRequest(GameMode gameMode, string? key, int maxCount, int start)
    : INetData(DeclaredHeader<GetLeaderboardGameModeRequest>(ENetType.REQUEST)),
        INetRequest<GetLeaderboardGameModeResponse>
{
    /// <summary>
    /// The mode takes key 0, so the board key, maxCount and start each sit one position higher than
    /// their counterparts in GetLeaderboardAPIRequest.
    /// </summary>
    [Key(0)]
    public GameMode gameMode = gameMode;

    [Key(1)]
    public string? key = key;

    [Key(2)]
    public int maxCount = maxCount;

    [Key(3)]
    public int start = start;
}

[MessagePackObject]
public sealed class GetLeaderboardGameModeResponse : INetData, INetResponse
{
    /// <summary>
    /// The entries are CachePlayerInfoEntry, not the CacheLeaderboardEntry of the named boards, so
    /// the two lists cannot share reading code as they are.
    /// </summary>
    [Key(0)]
    public List<CachePlayerInfoEntry>? data;

    public GetLeaderboardGameModeResponse()
        : base(new ResponseHeader()) { }

    public GetLeaderboardGameModeResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the player's neighbours on a named leaderboard.</summary>
[MessagePackObject, Command(NetAPICommand.GET_LEADERBOARD_AROUND_PLAYER)]
public sealed class GetCustomLeaderboardAroundPlayerRequest(string? nameLeaderboard, int maxCount)
    : INetData(DeclaredHeader<GetCustomLeaderboardAroundPlayerRequest>(ENetType.REQUEST)),
        INetRequest<GetCustomLeaderboardAroundPlayerResponse>
{
    [Key(0)]
    public string? nameLeaderboard = nameLeaderboard;

    /// <summary>
    /// The payload holds no start position and no player id: the count alone sizes the window, and
    /// the player has to be known from outside these fields.
    /// </summary>
    [Key(1)]
    public int maxCount = maxCount;
}

[MessagePackObject]
public sealed class GetCustomLeaderboardAroundPlayerResponse : INetData, INetResponse
{
    [Key(0)]
    public List<CacheLeaderboardEntry>? data;

    public GetCustomLeaderboardAroundPlayerResponse()
        : base(new ResponseHeader()) { }

    public GetCustomLeaderboardAroundPlayerResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the player's rank on a named leaderboard.</summary>
[MessagePackObject, Command(NetAPICommand.GET_LEADERBOARD_PLAYER_POSITION)]
public sealed class GetPlayerLeaderboardPositionRequest(string? nameLeaderboard)
    : INetData(DeclaredHeader<GetPlayerLeaderboardPositionRequest>(ENetType.REQUEST)),
        INetRequest<GetPlayerLeaderboardPositionResponse>
{
    [Key(0)]
    public string? nameLeaderboard = nameLeaderboard;
}

[MessagePackObject]
public sealed class GetPlayerLeaderboardPositionResponse : INetData, INetResponse
{
    /// <summary>
    /// An int cannot be null, so a rank that was never assigned reads as 0.
    /// </summary>
    [Key(0)]
    public int rank;

    public GetPlayerLeaderboardPositionResponse()
        : base(new ResponseHeader()) { }

    public GetPlayerLeaderboardPositionResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches a page of a ranking of names by score.</summary>
[MessagePackObject, Command(NetAPICommand.GET_SORTED_API)]
public sealed class GetSortedAPIRequest(string? nameLeaderboard, int maxCount, int start)
    : INetData(DeclaredHeader<GetSortedAPIRequest>(ENetType.REQUEST)),
        INetRequest<GetSortedAPIResponse>
{
    [Key(0)]
    public string? nameLeaderboard = nameLeaderboard;

    [Key(1)]
    public int maxCount = maxCount;

    [Key(2)]
    public int start = start;
}

[MessagePackObject]
public sealed class GetSortedAPIResponse : INetData, INetResponse
{
    /// <summary>
    /// MessagePack writes each tuple by position, so ("Ann", 120) becomes a two-element array. The
    /// names Name and Score exist only at compile time; the order is what both ends must keep.
    /// </summary>
    [Key(0)]
    public List<(string Name, int Score)>? data;

    public GetSortedAPIResponse()
        : base(new ResponseHeader()) { }

    public GetSortedAPIResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the JSON text that the server keeps under a key; empty when there is none.</summary>
[MessagePackObject, Command(NetAPICommand.GET_CACHE_DATA)]
public sealed class GetCacheRequest(string? key)
    : INetData(DeclaredHeader<GetCacheRequest>(ENetType.REQUEST)),
        INetRequest<GetCacheResponse>
{
    [Key(0)]
    public string? key = key;
}

[MessagePackObject]
public sealed class GetCacheResponse : INetData, INetResponse
{
    /// <summary>
    /// The JSON travels as one string and is not parsed here, so malformed text only shows up when
    /// the receiver parses it.
    /// </summary>
    [Key(0)]
    public string? data;

    public GetCacheResponse()
        : base(new ResponseHeader()) { }

    public GetCacheResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
