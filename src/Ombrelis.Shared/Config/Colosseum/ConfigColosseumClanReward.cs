/*
 * Unpacks each row's reward cell into a list of items while the table prepares the row, so readers
 * get the parsed list; the point cell stays text.
 */
namespace Ombrelis.Config;

public sealed class ConfigColosseumClanRewardRecord
{
    public int id;
    public string point = "";
    public string itemReward = "";

    public List<CustomItemReward> ItemRewards { get; internal set; } = [];
}

/// <summary>What a clan earns with its members' colosseum points.</summary>
public sealed class ConfigColosseumClanReward : IdTable<ConfigColosseumClanRewardRecord>
{
    protected override void Prepare(ConfigColosseumClanRewardRecord row) =>
        row.ItemRewards = PackedCell.Rewards(row.itemReward);
}
