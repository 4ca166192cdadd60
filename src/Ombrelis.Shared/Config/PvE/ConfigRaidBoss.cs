using Newtonsoft.Json;

namespace Share.Configs;

/// <summary>The raid boss stages. A broken stage is reported and leaves the others playable.</summary>
public sealed class ConfigRaidBoss : DVConfigDataTable<ConfigRaidBossRecord>
{
    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigRaidBossRecord.id));
        ParseEachApart(row => row.Init(), row => $"Raid boss {row.id} is malformed");
    }

    public ConfigRaidBossRecord? GetConfigById(int id) => GetRecordByIndex(nameof(ConfigRaidBossRecord.id), id);

    public ConfigRaidBossRecord? GetConfigByStage(string stage) => Records.Find(row => row.stage == stage);

    public ConfigRaidBossRecord? GetNextStageFromCurrentId(int id) =>
        Records.RowAfter(row => row.id == Math.Max(id, 1));

    public List<ConfigRaidBossRecord> GetListRecordAvtive() => Records.FindAll(row => row.isActive);

    /// <summary>A page of rows, moved back where it would run past the end.</summary>
    public List<ConfigRaidBossRecord> GetNumConfigByIdStart(int numStart, int maxConfig) =>
        [.. Records.Skip(Math.Min(numStart, Records.Count - maxConfig)).Take(maxConfig)];
}

public sealed class ConfigRaidBossRecord
{
    const int LastOrdinaryStage = 25;

    public int id;
    public string stage = "";
    public string title = "";
    public string banner = "";
    public string iconChar = "";
    public string enemyId = "";
    public string enemyGear = "";
    public string listEnemyId = "";
    public string listEnemyGear = "";
    public int capLevel;
    public string require = "";
    public string rewards = "";
    public string bossStats = "";
    public int changeRaid;
    public int resetOn;
    public bool isActive;

    [NonSerialized]
    public Dictionary<int, BattleHeroInfo> listEnemyInfo = [];

    /// <summary>The gear a stage gives; the raid's rewards are in <see cref="ListReward"/>, so it stays empty.</summary>
    [NonSerialized]
    public List<int> listGearReward = [];

    [NonSerialized]
    public List<Dictionary<int, BattleHeroInfo>> listEnemyIdGroupStage = [];

    [NonSerialized]
    public Dictionary<int, List<EnemyGearJsonInfo>> listGearGroupStage = [];

    public Dictionary<int, List<BossBattleData>> BossStats { get; private set; } = [];

    public List<RaidBossRewardInfo> ListReward { get; private set; } = [];

    public string GetTextStage => stage.Split('_')[1];

    public bool IsSpecialStage => id > LastOrdinaryStage;

    public void Init()
    {
        ListReward = PackedCell.List<RaidBossRewardInfo>(rewards);
        listEnemyInfo = EnemyLineups.Team(enemyId, PackedCell.IntOrZero);
        EnemyLineups.Equip(listEnemyInfo, enemyGear);
        BossStats = PackedCell.Map<List<BossBattleData>>(bossStats);
        // Every entry of a group stage must be a whole enemy: an empty one, as after a trailing ';', breaks the stage.
        listEnemyIdGroupStage = PackedCell
            .List<string>(listEnemyId)
            .ConvertAll(team =>
                team.Split(';').Select(entry => EnemyLineups.Hero(entry, PackedCell.Int)).ToDictionary(hero => hero.idx)
            );
        listGearGroupStage = PackedCell.Map<List<EnemyGearJsonInfo>>(listEnemyGear);
        EnemyLineups.Equip(listEnemyIdGroupStage, listGearGroupStage);
    }
}

/// <summary>One reward of a raid boss stage and what it requires.</summary>
public sealed class RaidBossRewardInfo
{
    [JsonProperty("t")]
    public int id;

    [JsonProperty("i")]
    public string itemId = "";

    [JsonProperty("q")]
    public int quantity;

    [JsonProperty("rq")]
    public int require;
}
