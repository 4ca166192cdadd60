namespace Share.Configs;

/// <summary>The wishing bundles, each with four groups of rewards.</summary>
public sealed class ConfigWishingBundle : IdTable<ConfigWishingBundleRecord>
{
    Dictionary<int, ConfigWishingBundleRecord> wishingBundleRecords = [];

    /// <summary>The bundles of the table in force by id; of two rows with one id the later counts.</summary>
    public static IReadOnlyDictionary<int, ConfigWishingBundleRecord> WishingBundleRecords =>
        ConfigTables.ConfigWishingBundle.wishingBundleRecords;

    protected override void RebuildIndex()
    {
        // A fresh map, so that a reload forgets the bundles that left the file.
        wishingBundleRecords = [];
        base.RebuildIndex();
    }

    protected override void Prepare(ConfigWishingBundleRecord row)
    {
        row.Init();
        wishingBundleRecords[row.id] = row;
    }

    /// <summary>Unlike the lookup below it also finds id 0.</summary>
    public static ConfigWishingBundleRecord? GetWishingBundle(int id) => WishingBundleRecords.GetValueOrDefault(id);

    public ConfigWishingBundleRecord? GetConfigRecordById(int id) => id < 1 ? null : GetConfigById(id);

    public List<ConfigWishingBundleRecord> GetListWishingBundleActive() => Records.FindAll(row => row.active);

    /// <summary>The two kinds of wish; each value is also the id of its wishing bundle.</summary>
    public enum WishingType
    {
        Wish,
        Dream,
    }
}

public sealed class ConfigWishingBundleRecord
{
    public int id;
    public string title = "";
    public string banner = "";
    public int unlockAt;
    public bool active;
    public int vipUnlock;
    public string rewardsgroup1 = "";
    public string rewardsgroup2 = "";
    public string rewardsgroup3 = "";
    public string rewardsgroup4 = "";

    public Dictionary<string, ConfigWishingBundleRewardsGroup> RewardGroups { get; private set; } = [];

    public ConfigWishingBundleRewardsGroup RewardsGroup1 => RewardGroups[nameof(RewardsGroup1)];
    public ConfigWishingBundleRewardsGroup RewardsGroup2 => RewardGroups[nameof(RewardsGroup2)];
    public ConfigWishingBundleRewardsGroup RewardsGroup3 => RewardGroups[nameof(RewardsGroup3)];
    public ConfigWishingBundleRewardsGroup RewardsGroup4 => RewardGroups[nameof(RewardsGroup4)];

    public void Init() =>
        RewardGroups = new()
        {
            [nameof(RewardsGroup1)] = ParseGroup(rewardsgroup1),
            [nameof(RewardsGroup2)] = ParseGroup(rewardsgroup2),
            [nameof(RewardsGroup3)] = ParseGroup(rewardsgroup3),
            [nameof(RewardsGroup4)] = ParseGroup(rewardsgroup4),
        };

    static ConfigWishingBundleRewardsGroup ParseGroup(string cell)
    {
        var group = PackedCell.JsonObject<ConfigWishingBundleRewardsGroup>(cell);
        group.Init();
        return group;
    }
}
