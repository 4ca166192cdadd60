using MessagePack;

namespace Share.APIServer.Request;

// Only the kinds of these bases travel, each under its own command, so the bases carry no mark of their own.

/// <summary>Fetches a page of a board by its name: at most so many rows from a place.</summary>
public abstract class LeaderboardPageRequest<TResponse>(string? nameLeaderboard, int maxCount, int start)
    : NetRequest<TResponse>
    where TResponse : NetResponse
{
    [Key(0)]
    public string? nameLeaderboard = nameLeaderboard;

    [Key(1)]
    public int maxCount = maxCount;

    [Key(2)]
    public int start = start;
}

/// <summary>The rows of a named leaderboard.</summary>
public abstract class LeaderboardEntriesResponse : NetResponse
{
    protected LeaderboardEntriesResponse() { }

    protected LeaderboardEntriesResponse(INetData request)
        : base(request) { }

    [Key(0)]
    public List<CacheLeaderboardEntry>? data;
}

/// <summary>Fetches a page of a named leaderboard.</summary>
[MessagePackObject, Command(NetAPICommand.GET_LEADERBOARD_MATCHMAKING)]
public sealed class GetLeaderboardAPIRequest(string? nameLeaderboard, int maxCount, int start)
    : LeaderboardPageRequest<GetLeaderboardAPIResponse>(nameLeaderboard, maxCount, start);

[MessagePackObject]
public sealed class GetLeaderboardAPIResponse : LeaderboardEntriesResponse
{
    public GetLeaderboardAPIResponse() { }

    public GetLeaderboardAPIResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Fetches a page of one group's leaderboard in a game mode.</summary>
[MessagePackObject, Command(NetAPICommand.GET_LEADERBOARD_GAMEMODE)]
public sealed class GetLeaderboardGameModeRequest(GameMode gameMode, string? key, int maxCount, int start)
    : NetRequest<GetLeaderboardGameModeResponse>
{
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
public sealed class GetLeaderboardGameModeResponse : NetResponse
{
    [Key(0)]
    public List<CachePlayerInfoEntry>? data;

    public GetLeaderboardGameModeResponse() { }

    public GetLeaderboardGameModeResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Fetches the player's neighbours on a named leaderboard.</summary>
[MessagePackObject, Command(NetAPICommand.GET_LEADERBOARD_AROUND_PLAYER)]
public sealed class GetCustomLeaderboardAroundPlayerRequest(string? nameLeaderboard, int maxCount)
    : NetRequest<GetCustomLeaderboardAroundPlayerResponse>
{
    [Key(0)]
    public string? nameLeaderboard = nameLeaderboard;

    [Key(1)]
    public int maxCount = maxCount;
}

[MessagePackObject]
public sealed class GetCustomLeaderboardAroundPlayerResponse : LeaderboardEntriesResponse
{
    public GetCustomLeaderboardAroundPlayerResponse() { }

    public GetCustomLeaderboardAroundPlayerResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Fetches the player's rank on a named leaderboard.</summary>
[MessagePackObject, Command(NetAPICommand.GET_LEADERBOARD_PLAYER_POSITION)]
public sealed class GetPlayerLeaderboardPositionRequest(string? nameLeaderboard)
    : NetRequest<GetPlayerLeaderboardPositionResponse>
{
    [Key(0)]
    public string? nameLeaderboard = nameLeaderboard;
}

[MessagePackObject]
public sealed class GetPlayerLeaderboardPositionResponse : NetResponse
{
    [Key(0)]
    public int rank;

    public GetPlayerLeaderboardPositionResponse() { }

    public GetPlayerLeaderboardPositionResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Fetches a page of a ranking of names by score.</summary>
[MessagePackObject, Command(NetAPICommand.GET_SORTED_API)]
public sealed class GetSortedAPIRequest(string? nameLeaderboard, int maxCount, int start)
    : LeaderboardPageRequest<GetSortedAPIResponse>(nameLeaderboard, maxCount, start);

[MessagePackObject]
public sealed class GetSortedAPIResponse : NetResponse
{
    [Key(0)]
    public List<(string Name, int Score)>? data;

    public GetSortedAPIResponse() { }

    public GetSortedAPIResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Fetches the JSON text that the server keeps under a key; empty when there is none.</summary>
[MessagePackObject, Command(NetAPICommand.GET_CACHE_DATA)]
public sealed class GetCacheRequest(string? key) : NetRequest<GetCacheResponse>
{
    [Key(0)]
    public string? key = key;
}

[MessagePackObject]
public sealed class GetCacheResponse : NetResponse
{
    [Key(0)]
    public string? data;

    public GetCacheResponse() { }

    public GetCacheResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
