namespace Ombrelis.Config;

public sealed class ConfigColosseumHeroRewardRecord
{
    public int id;
    public string nameReward = "";
    public int pointRequire;
    public string itemReward = "";

    public List<CustomItemReward> ItemRewards { get; internal set; } = [];
}

/// <summary>The hero rewards of the colosseum, by the points that they need.</summary>
public sealed class ConfigColosseumHeroReward : IdTable<ConfigColosseumHeroRewardRecord>
{
    protected override void Prepare(ConfigColosseumHeroRewardRecord row) =>
        row.ItemRewards = PackedCell.Rewards(row.itemReward);
}
