namespace Share.Configs;

/// <summary>The chests of the collector event, which open as event items add up.</summary>
public sealed class ConfigTheCollector : IdTable<ConfigTheCollectorRecord>
{
    /// <summary>The rows of the collector table loaded last, for the static question.</summary>
    static List<ConfigTheCollectorRecord> _recordStatic = [];

    protected override void RebuildIndex()
    {
        _recordStatic = Records;
        base.RebuildIndex();
    }

    protected override void Prepare(ConfigTheCollectorRecord row) => row.Init();

    /// <summary>The last chest reached; the first when none is.</summary>
    public ConfigTheCollectorRecord FindRecordNearestToCollect(int value) =>
        Records.StepReached(row => row.itemRequired <= value);

    public static bool HasChestCanClaimable(int itemAccumulate, List<int>? listClaimed) =>
        _recordStatic.Exists(row => row.itemRequired <= itemAccumulate && listClaimed?.Contains(row.id) != true);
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
