namespace Ombrelis.Backend;

/// <summary>Ranks the players by one statistic, highest first.</summary>
public sealed class GetLeaderboardRequest
{
    public string? StatisticName;
    public int StartPosition;
    public int MaxResultsCount = 10;
    public PlayerProfileViewConstraints? ProfileConstraints;
}

public sealed class GetLeaderboardAroundPlayerRequest
{
    /// <summary>Null for the caller.</summary>
    public string? PlayFabId;
    public string? StatisticName;
    public int MaxResultsCount = 10;
    public PlayerProfileViewConstraints? ProfileConstraints;
}

public sealed class GetLeaderboardResult
{
    public List<PlayerLeaderboardEntry> Leaderboard = [];
}

/// <summary>One line of a leaderboard.</summary>
public sealed class PlayerLeaderboardEntry
{
    public string PlayFabId = "";
    public string? DisplayName;
    public int StatValue;

    /// <summary>Counted from 0.</summary>
    public int Position;
    public PlayerProfileModel? Profile;
}
