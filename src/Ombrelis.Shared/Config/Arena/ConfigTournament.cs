namespace Ombrelis.Config;

public sealed class ConfigTournamentRecord
{
    public int id;
    public string name = "";
    public int tournamentPoint;
    public int gladiatorCoinReward;
    public int championPointReward;
    public int botLevel;
    public int botTier;
    public int botDivision;
    public int estimatePower;
    public int botSignature;
    public int botLevelTree;
    public string botGearRarity = "";
    public int botGearStone;
}

/// <summary>The tournament's ranks, with their rewards and the strength of their bots.</summary>
public sealed class ConfigTournament : IdTable<ConfigTournamentRecord>
{
    List<ConfigTournamentRecord>? listChampions;

    public ConfigTournamentRecord? GetConfigByTournamentPoint(int point) =>
        Records.Find(row => row.tournamentPoint == point);

    /// <summary>The ranks that pay champion points, best first.</summary>
    public List<ConfigTournamentRecord> GetListChampionsPoint()
    {
        if (listChampions is { Count: > 0 })
            return listChampions;
        // A stable sort: ranks of equal points keep their file order.
        return listChampions = [
            .. Records.Where(row => row.championPointReward >= 1).OrderByDescending(row => row.championPointReward),
        ];
    }
}
