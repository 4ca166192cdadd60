/*
 * Keeps the monthly cards indexed by both id and alias, with two packed reward cells parsed per
 * row. Both lookups depend on RebuildIndex, which builds the two indexes and then runs Init on the
 * rows.
 */
namespace Share.Configs;

/// <summary>The monthly cards: a reward at purchase and another on each following day.</summary>
public sealed class ConfigMonthlyCard : DVConfigDataTable<ConfigMonthlyCardRecord>
{
    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigMonthlyCardRecord.id));
        RebuildIndexByField<string>(nameof(ConfigMonthlyCardRecord.alias));
        foreach (var row in Rows)
            row.Init();
    }

    public ConfigMonthlyCardRecord? GetConfigRecordById(int id) =>
        GetRecordByIndex(nameof(ConfigMonthlyCardRecord.id), id);

    public ConfigMonthlyCardRecord? GetConfigRecordByAlias(string alias) =>
        GetRecordByIndex(nameof(ConfigMonthlyCardRecord.alias), alias);
}

public sealed class ConfigMonthlyCardRecord
{
    public int id;
    public string name = "";
    public string productId = "";
    public string alias = "";
    public string price = "";
    public string remindMailTitle = "";
    public string remindMailDesc = "";
    public string rewardFirstReward = "";
    public string rewardDailyReward = "";

    /// <summary>
    /// Empty until Init runs, as is the daily list.
    /// </summary>
    public List<CustomItemReward> ItemFirstReward { get; private set; } = [];

    public List<CustomItemReward> ItemDailyReward { get; private set; } = [];

    /// <summary>
    /// Replaces both lists instead of appending, so a repeated call does not double the rewards. A
    /// later change to either cell's text shows only after another call.
    /// </summary>
    public void Init()
    {
        ItemFirstReward = PackedCell.Rewards(rewardFirstReward);
        ItemDailyReward = PackedCell.Rewards(rewardDailyReward);
    }
}
