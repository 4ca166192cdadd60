namespace Share.Configs;

/// <summary>The rewards of the legion war; a row's id is the clan's rank.</summary>
public sealed class ConfigLegionWarReward : IdTable<ConfigLegionWarRewardRecord>
{
    protected override void Prepare(ConfigLegionWarRewardRecord row) => row.ParseTime();
}

public sealed class ConfigLegionWarRewardRecord
{
    public int id;
    public string customReward = "";
    public int gemReward;
    public int percentReward;

    [NonSerialized]
    public List<CustomItemReward> customItemReward = [];

    public GiftPack? GetCustomReward() => GameShareUtils.ConvertCustomItemToGiftPack(customItemReward);

    public void ParseTime() => customItemReward = PackedCell.Rewards(customReward);
}
