/*
 * Pairs a point requirement with its rewards, which Prepare has each row parse from its text cell.
 */
namespace Share.Configs;

/// <summary>The rewards for a player's own world boss points.</summary>
public sealed class ConfigWorldBossIndividualReward : IdTable<ConfigWorldBossIndividualRewardRecord>
{
    protected override void Prepare(ConfigWorldBossIndividualRewardRecord row) => row.LoadListReward();
}

public sealed class ConfigWorldBossIndividualRewardRecord
{
    public int id;
    public int requiredPoint;
    public string catatlogId = "";

    public Dictionary<string, int> ListReward { get; private set; } = [];

    /// <summary>
    /// Despite its name, the cell holds a JSON object of names and whole numbers, not a single id.
    /// </summary>
    public void LoadListReward() => ListReward = PackedCell.FromJson<Dictionary<string, int>>(catatlogId);
}
