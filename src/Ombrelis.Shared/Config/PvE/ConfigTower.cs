/*
 * Serves tower floors by level, with their enemy team, pet and rewards. RebuildIndex first keys
 * the rows by level and then lets each row's Init parse its text cells into the lists and objects
 * that callers use. A failure while parsing is reported instead of thrown on. Enemy power is kept
 * apart in a static dictionary, shared by all tables of this type.
 */
namespace Share.Configs;

/// <summary>The floors of one tower: their enemies and rewards.</summary>
public sealed class ConfigTower : DVConfigDataTable<ConfigTowerRecord>
{
    /// <summary>The enemies' power by floor, for whoever measures it; nothing fills it yet, and no load reads it.</summary>
    public static Dictionary<int, long> dictTowerEnemyPower => TowerEnemyPower.ByLevel;

    /// <summary>
    /// Gives 0 for a level that has no entry.
    /// </summary>
    public static long GetTowerEnemyPower(int level) => dictTowerEnemyPower.GetValueOrDefault(level);

    static class TowerEnemyPower
    {
        public static readonly Dictionary<int, long> ByLevel = [];
    }

    protected override void RebuildIndex()
    {
        // Built before any floor is parsed, so a failure below does not cost the lookup by level.
        RebuildIndexByField<int>(nameof(ConfigTowerRecord.level));
        // A broken floor ends the walk, but the floors before it stay playable and the table counts as loaded.
        try
        {
            // If floor 3 of 5 throws, floors 4 and 5 can still be looked up, but their Init has
            // not run and their parsed lists are as they were before.
            foreach (var row in Rows)
                row.Init();
        }
        catch (Exception error)
        {
            ReportProblem($"Tower floor is malformed: {error.Message}");
        }
    }

    public ConfigTowerRecord? GetConfigByLevel(int level) => GetRecordByIndex(nameof(ConfigTowerRecord.level), level);
}

public sealed class ConfigTowerRecord
{
    public int level;
    public int arenaId;
    public string enemyId = "";
    public string enemyGear = "";
    public int enemyElderTree;
    public string enemyPet = "";
    public int goldReward;
    public int gemReward;
    public int heroExpReward;
    public int playerExpReward;
    public int heroReward;
    public int heroEssence;
    public int rareSoulStone;
    public int epicSoulStone;
    public string gearReward = "";
    public int rareCard;
    public int epicCard;
    public int legendaryCard;
    public int enhanceToken;
    public string customItemReward = "";

    [NonSerialized]
    public Dictionary<int, BattleHeroInfo> listEnemyInfo = [];

    [NonSerialized]
    public List<int> listGearReward = [];

    public List<CustomItemReward> CustomItemReward { get; private set; } = [];

    public BattlePetData EnemyPet { get; private set; } = new();

    /// <summary>
    /// Reads the parsed gear list, so Init must have run for the gear to be included.
    /// </summary>
    public List<(ItemRewardType Type, int Id)> GetListItemReward() => StageRewards.List(heroReward, listGearReward);

    /// <summary>Takes another floor's enemies and rewards; its elder tree, pet and parsed lists stay as they were.</summary>
    public void CopyFrom(ConfigTowerRecord other)
    {
        // Only the raw cells are taken over, so Init must run afterwards for the parsed lists to
        // match them. The level changes as well, and no table's index is updated here: a row
        // already indexed needs a rebuild to be found under its new level.
        level = other.level;
        arenaId = other.arenaId;
        enemyId = other.enemyId;
        enemyGear = other.enemyGear;
        goldReward = other.goldReward;
        gemReward = other.gemReward;
        heroExpReward = other.heroExpReward;
        playerExpReward = other.playerExpReward;
        heroReward = other.heroReward;
        heroEssence = other.heroEssence;
        rareSoulStone = other.rareSoulStone;
        epicSoulStone = other.epicSoulStone;
        gearReward = other.gearReward;
        rareCard = other.rareCard;
        epicCard = other.epicCard;
        legendaryCard = other.legendaryCard;
        enhanceToken = other.enhanceToken;
        customItemReward = other.customItemReward;
    }

    public void Init()
    {
        // The team has to exist before Equip below can give it gear.
        listEnemyInfo = EnemyLineups.Team(enemyId, PackedCell.Int);
        listGearReward = PackedCell.Ints(gearReward);
        // A cell of just "0" means no custom rewards and is not handed to the parser.
        CustomItemReward = customItemReward == "0" ? [] : PackedCell.Rewards(customItemReward);
        EnemyLineups.Equip(listEnemyInfo, enemyGear);
        EnemyPet = PackedCell.FromJson<BattlePetData>(enemyPet);
    }
}
