/*
 * Maps colosseum points to league rewards. Each row's single reward is parsed from JSON once, when
 * the row is prepared, while its point range is read from the text again on every lookup.
 */
namespace Ombrelis.Config;

public sealed class ConfigColosseumLeagueRewardRecord
{
    public int id;
    public string rank = "";
    public string point = "";
    public string itemReward = "";

    public CustomItemReward? ItemReward { get; internal set; }

    public (int min, int max) GetMinMaxPoint() => PointRange.Read(point);

    internal void ParseItemReward() => ItemReward = Json.Read<CustomItemReward>(itemReward);
}

/// <summary>The one-off reward for reaching each league of the colosseum.</summary>
public sealed class ConfigColosseumLeagueReward : IdTable<ConfigColosseumLeagueRewardRecord>
{
    /// <summary>
    /// Matches any part of the rank, with case, so "Silver" also finds a row ranked "Silver_2".
    /// </summary>
    public List<ConfigColosseumLeagueRewardRecord> GetConfigsByRankName(string rankName) =>
        Records.FindAll(row => row.rank.Contains(rankName));

    /// <summary>
    /// Both ends of a range count, so 199 falls in "100-199"; null when no range holds the points.
    /// </summary>
    public ConfigColosseumLeagueRewardRecord? GetConfigByPoint(int point) =>
        Records.Find(row => row.GetMinMaxPoint().Holds(point));

    /// <summary>Every league that the points have reached.</summary>
    public List<ConfigColosseumLeagueRewardRecord> GetListConfigByPoint(int point) =>
        Records.FindAll(row => row.GetMinMaxPoint().min <= point);

    protected override void Prepare(ConfigColosseumLeagueRewardRecord row) => row.ParseItemReward();
}
