/*
 * Loads the bounty levels and works out what a quest pays. RebuildIndex indexes and parses the
 * rows, then fills static dictionaries from the first row and takes the highest level from the
 * last, so the static reward lookups work only after a load. Gold is computed apart from those
 * rewards, as a level factor times an hour of idle gold times a rarity factor. A rarity's numeric
 * value is its position in the lists, so the data must follow the enum's order.
 */
namespace Share.Configs;

/// <summary>The bounty levels. The first row also holds the quests' durations and base rewards, by rarity.</summary>
public sealed class ConfigBounty : DVConfigDataTable<ConfigBountyRecord>
{
    const int DefaultMaxLevel = 8;
    const int IdleMinutesPerQuest = 60;

    /// <summary>
    /// One factor per level, read at lv - 1: levels 1 to 8 are valid, and any other throws.
    /// </summary>
    static readonly float[] normalLevelFactor = [3.5f, 2.7f, 1.84f, 1.5f, 1.42f, 1.13f, 1.1f, 1.05f];
    static readonly float[] eliteLevelFactor = [5, 4, 3, 2, 2, 2, 2, 2];
    /// <summary>
    /// Indexed by the rarity's numeric value, so only values 0 to 5 have a factor.
    /// </summary>
    static readonly float[] rarityFactor = [1, 1.76f, 3.06f, 4.6f, 6.66f, 9.6f];

    static int maxLevel = DefaultMaxLevel;

    // Shared by the whole process: a later load replaces the rarities it gives and leaves the others as they were.
    public static readonly Dictionary<ItemRarity, int> durations = [];
    public static readonly Dictionary<ItemRarity, BountyReward> normalRewards = [];
    public static readonly Dictionary<ItemRarity, BountyReward> eliteRewards = [];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigBountyRecord.level));
        foreach (var row in Rows)
            row.Parse();
        var first = Records.RequireFirst();
        // The last row is taken as the highest level, so the rows must be in rising order.
        maxLevel = Records[^1].level;
        // Every cell of the first row is needed: an empty one fails the load.
        FillByRarity(durations, first.duration.Split(';').Select(PackedCell.Int));
        FillByRarity(normalRewards, PackedCell.JsonObject<List<BountyReward>>(first.normalReward));
        FillByRarity(eliteRewards, PackedCell.JsonObject<List<BountyReward>>(first.eliteReward));
    }

    public ConfigBountyRecord? GetConfigByLevel(int lv) => GetRecordByIndex(nameof(ConfigBountyRecord.level), lv);

    /// <summary>
    /// With 100 gold per minute, level 2 and a rarity of value 1 give 2.7 * 6000 * 1.76 = 28512.
    /// </summary>
    public static int GetGoldNormalReward(ConfigIdleRewardRecord idleReward, int lv, ItemRarity rarity) =>
        Gold(normalLevelFactor[lv - 1], idleReward, rarity);

    public static int GetGoldEliteReward(ConfigIdleRewardRecord idleReward, int lv, ItemRarity rarity) =>
        Gold(eliteLevelFactor[lv - 1], idleReward, rarity);

    /// <summary>
    /// Throws for a rarity that no load has filled.
    /// </summary>
    public static BountyReward GetNormalReward(ItemRarity rarity) => normalRewards[rarity];

    public static BountyReward GetEliteReward(ItemRarity rarity) => eliteRewards[rarity];

    /// <summary>
    /// Tests equality, so a level above the highest gives false.
    /// </summary>
    public static bool IsMaxLevel(int level) => level == maxLevel;

    /// <summary>
    /// The product is rounded to the nearest whole number, with halves going to the even one.
    /// </summary>
    static int Gold(float levelFactor, ConfigIdleRewardRecord idleReward, ItemRarity rarity) =>
        (int)MathF.Round(levelFactor * idleReward.GetGoldProfitEach(IdleMinutesPerQuest) * rarityFactor[(int)rarity]);

    static void FillByRarity<T>(Dictionary<ItemRarity, T> byRarity, IEnumerable<T> values)
    {
        // The first value goes to rarity 0, the next to rarity 1 and so on. Assigning through the
        // indexer lets a second load overwrite a key where Add would throw.
        foreach (var (index, value) in values.Index())
            byRarity[(ItemRarity)index] = value;
    }
}

public sealed class ConfigBountyRecord
{
    public int level;
    public string normalQuest = "";
    public string eliteQuest = "";
    public int rarityRequired;
    public string duration = "";
    public string normalReward = "";
    public string eliteReward = "";

    /// <summary>How many normal quests of which rarity raise the level.</summary>
    [NonSerialized]
    public Dictionary<int, int> normalLevelRequired = [];

    [NonSerialized]
    public Dictionary<int, int> eliteLevelRequired = [];

    /// <summary>
    /// Both maps stay empty until this has run; RebuildIndex calls it for each row.
    /// </summary>
    public void Parse()
    {
        normalLevelRequired = Requirement(normalQuest);
        eliteLevelRequired = Requirement(eliteQuest);
    }

    static Dictionary<int, int> Requirement(string cell)
    {
        var (rarity, count) = PackedCell.Pair(cell, ';');
        return new() { [rarity] = count };
    }
}
