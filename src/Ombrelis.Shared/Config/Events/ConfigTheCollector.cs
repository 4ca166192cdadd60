namespace Share.Configs;

/// <summary>The chests of the collector event, which open as event items add up.</summary>
public sealed class ConfigTheCollector : IdTable<ConfigTheCollectorRecord>
{
    protected override void Prepare(ConfigTheCollectorRecord row) => row.Init();

    /// <summary>The last chest reached; the first when none is.</summary>
    public ConfigTheCollectorRecord FindRecordNearestToCollect(int value) =>
        Records.StepReached(row => row.itemRequired <= value);

    public static bool HasChestCanClaimable(int itemAccumulate, List<int>? listClaimed) =>
        ConfigTables.ConfigTheCollector.Records.Exists(row =>
            row.itemRequired <= itemAccumulate && listClaimed?.Contains(row.id) != true
        );
}

public sealed class ConfigTheCollectorRecord
{
    public int id;
    public string chestIcon = "";
    public int itemRequired;
    public string itemReward = "";

    [NonSerialized]
    public List<CustomItemReward> listRewards = [];

    public void Init() => listRewards = PackedCell.Rewards(itemReward);
}
