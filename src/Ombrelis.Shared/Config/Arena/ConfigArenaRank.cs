namespace Ombrelis.Config;

public sealed class ConfigArenaRankRecord
{
    public int id;
    public string name = "";
    public int pointRequired;
    public string icon = "";
}

/// <summary>The arena's ranks by rising points. The last two are the top ranks, told apart by leaderboard position.</summary>
public sealed class ConfigArenaRank : IdTable<ConfigArenaRankRecord>
{
    const int TopRankPoints = 2000;
    const int LastChampionPosition = 9;

    /// <summary>The rank a leaderboard entry shows; none while the table lacks the rows asked for.</summary>
    public ConfigArenaRankRecord? GetConfigByRankPoint(int rank, int rankPoint)
    {
        if (rankPoint >= TopRankPoints)
            return Records.ElementAtOrDefault(Records.Count - (rank <= LastChampionPosition ? 1 : 2));
        return Records.ElementAtOrDefault(Math.Max(OrdinaryRankIndex(rankPoint), 0));
    }

    /// <summary>The band of points within which opponents are sought.</summary>
    public (int min, int max) GetMatchmakingLadderPoint(int ladderPoint)
    {
        if (ladderPoint >= TopRankPoints)
            return (TopRankPoints, 9999);
        var index = OrdinaryRankIndex(ladderPoint);
        return index < 0 ? (0, 1099) : (Records[index].pointRequired, Records[index + 1].pointRequired - 1);
    }

    int OrdinaryRankIndex(int points) =>
        Records.Count < 3 ? -1 : Records.FindLastIndex(Records.Count - 3, row => row.pointRequired <= points);
}
