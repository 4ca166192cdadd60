namespace Ombrelis.Config;

public sealed class ConfigColosseumSeasonRewardRecord
{
    public int id;
    public string rank = "";
    public string point = "";
    public float rateReduceLose;
    public string itemReward = "";
    public int gloryPoint;

    public List<CustomItemReward> ItemRewards { get; internal set; } = [];

    public (int min, int max) GetMinMaxPoint() => PointRange.Read(point);

    internal void ParseItemReward() => ItemRewards = PackedCell.Rewards(itemReward);

    /// <summary>"Silver_2" is division 2 of the league Silver; the top ranks have no division.</summary>
    public (string name, int division) GetRankName()
    {
        var parts = rank.Split('_');
        return (parts[0], parts.Length == 2 ? PackedCell.IntOrZero(parts[1]) : 0);
    }
}

/// <summary>The colosseum's ranks: their points, how they soften a defeat and what they pay when the season ends.</summary>
public sealed class ConfigColosseumSeasonReward : IdTable<ConfigColosseumSeasonRewardRecord>
{
    const string Champion = "Champion";
    const string Legendary = "Legendary";
    const int ChampionPoints = 12100;

    /// <summary>Each league's points, from the start of its first row to the end of its division 1.</summary>
    public OrderedDictionary<string, (int min, int max)> DictLeagueRange { get; } = [];

    public ConfigColosseumSeasonRewardRecord? GetConfigByPoint(int colosseumPoint)
    {
        if (colosseumPoint == 0)
            return null;
        return
            Records.Find(row => row.rank == Champion) is { } champion
            && colosseumPoint >= PackedCell.IntOrZero(champion.point)
            ? champion
            : Holding(colosseumPoint);
    }

    public float GetLoseReduceByRankPoint(int point) => Holding(point)?.rateReduceLose ?? 1;

    public string GetRankNameByPoint(int point) =>
        point switch
        {
            ChampionPoints => Champion,
            > ChampionPoints => Legendary,
            _ => DictLeagueRange.FirstOrDefault(league => league.Value.Holds(point)).Key ?? "Bronze",
        };

    public (int min, int max) GetRangePointByRankName(string rankName) => DictLeagueRange.GetValueOrDefault(rankName);

    protected override void RebuildIndex()
    {
        DictLeagueRange.Clear();
        RebuildIndexByField<int>("id");
        List<string> seen = [];
        // A league's first minimum may be 0, so "not set yet" is kept apart from the value.
        int? lo = null;
        int? hi = null;
        foreach (var row in Rows)
        {
            Prepare(row);
            var league = row.rank.Split('_')[0];
            if (league.Contains(Champion) || league.Contains(Legendary))
                continue;
            if (!seen.Contains(league))
            {
                seen.Add(league);
                lo = row.GetMinMaxPoint().min;
            }
            if (row.rank.Contains("_1"))
                hi = row.GetMinMaxPoint().max;
            if (lo is { } min && hi is { } max)
            {
                DictLeagueRange[league] = (min, max);
                (lo, hi) = (null, null);
            }
        }
    }

    protected override void Prepare(ConfigColosseumSeasonRewardRecord row) => row.ParseItemReward();

    ConfigColosseumSeasonRewardRecord? Holding(int point) => Records.Find(row => row.GetMinMaxPoint().Holds(point));
}
