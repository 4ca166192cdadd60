/*
 * Parses each row's JSON cell into a dictionary of names and amounts when the table prepares the
 * row.
 */
namespace Share.Configs;

/// <summary>The rewards for the world boss points of the whole server.</summary>
public sealed class ConfigWorldBossServerReward : IdTable<ConfigWorldBossServerRewardRecord>
{
    protected override void Prepare(ConfigWorldBossServerRewardRecord row) => row.LoadListReward();
}

public sealed class ConfigWorldBossServerRewardRecord
{
    public int id;
    public int requiredPoint;
    public string catatlogId = "";
    public int totalRequired;

    /// <summary>
    /// Empty until LoadListReward runs; a later change to catatlogId shows here only after another
    /// call.
    /// </summary>
    public Dictionary<string, int> ListReward { get; private set; } = [];

    public void LoadListReward() => ListReward = PackedCell.FromJson<Dictionary<string, int>>(catatlogId);
}
