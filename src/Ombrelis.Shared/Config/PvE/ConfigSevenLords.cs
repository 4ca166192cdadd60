/*
 * Looks up ladder levels singly or as a window around a level, and turns each row's packed cells
 * into rewards and a ready enemy team. RebuildIndex keys the rows by level and then has each row
 * parse itself.
 */
namespace Share.Configs;

/// <summary>The ladder of the Seven Lords: each level's enemies and rewards.</summary>
public sealed class ConfigSevenLords : DVConfigDataTable<ConfigSevenLordsRecord>
{
    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigSevenLordsRecord.level));
        foreach (var row in Rows)
            row.Init();
    }

    /// <summary>
    /// Gives null for a level without a row, which the window query relies on: at level 1 with 2
    /// below and 1 above it asks for -1 to 2 and drops those that have no row.
    /// </summary>
    public ConfigSevenLordsRecord? GetConfigByLevel(int level) =>
        GetRecordByIndex(nameof(ConfigSevenLordsRecord.level), level);

    /// <summary>The levels from <paramref name="minFloor"/> below to <paramref name="maxFloor"/> above.</summary>
    public List<ConfigSevenLordsRecord> GetListConfigAtLevel(int level, int minFloor, int maxFloor) =>
        [
            .. Enumerable
                .Range(level - minFloor, Math.Max(minFloor + maxFloor + 1, 0))
                .Select(GetConfigByLevel)
                .OfType<ConfigSevenLordsRecord>(),
        ];
}

public sealed class ConfigSevenLordsRecord
{
    public int level;
    public int arenaId;
    public string enemyId = "";
    public string enemyGear = "";
    public int enemyLevel;
    public int enemyElderTree;
    public int enemySignature;
    public string itemRewards = "";

    [NonSerialized]
    public Dictionary<int, BattleHeroInfo> listEnemyInfo = [];

    public List<CustomItemReward> ItemRewards { get; private set; } = [];

    public void Init()
    {
        ItemRewards = PackedCell.Rewards(itemRewards);
        // Team must come first, since Train and Equip work on the heroes it creates.
        listEnemyInfo = EnemyLineups.Team(enemyId, PackedCell.Int);
        // Signature goes before elder tree; both are ints, so swapping them would still compile.
        EnemyLineups.Train(listEnemyInfo, enemyLevel, enemySignature, enemyElderTree);
        EnemyLineups.Equip(listEnemyInfo, enemyGear);
    }
}
