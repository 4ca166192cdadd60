namespace Share.Configs;

/// <summary>The maps of the gods trial. The static queries ask the table that is in force.</summary>
public sealed class ConfigGodsTrial : DVConfigDataTable<ConfigGodsTrialRecord>
{
    /// <summary>Shared by the whole program: the rows of the table rebuilt last, the last of each type.</summary>
    static readonly Dictionary<GodsTrialType, ConfigGodsTrialRecord> _GodsTrialRecords = [];

    /// <summary>The level caps of the trial battle that was set up last.</summary>
    public static int LEVEL_PLAYER_CAP { get; set; } = 240;
    public static int LEVEL_ENEMY_CAP { get; set; } = 240;

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigGodsTrialRecord.id));
        _GodsTrialRecords.Clear();
        foreach (var row in Rows)
        {
            row.Init();
            _GodsTrialRecords[row.GodsTrialType] = row;
        }
    }

    public static ConfigGodsTrialRecord? GetGodsTrial(GodsTrialType type) => _GodsTrialRecords.GetValueOrDefault(type);

    public static bool IsGodsTrialActive(GodsTrialType type) => GetGodsTrial(type) is { active: true };

    public static bool IsGodsTrialPlayerActive(GodsTrialType type, int playerStage, int playerVip) =>
        GetGodsTrial(type) is { active: true } row
        && (playerStage >= row.unlockAt || row.vipUnlock >= 1 && playerVip >= row.vipUnlock);

    public static bool IsPlayerUnlockedGodsTrial(GodsTrialType type, int playerStage) =>
        GetGodsTrial(type) is { active: true } row && playerStage >= row.unlockAt;

    public static bool IsCompletedStageActiveGodsTrial(GodsTrialType type, int stageCompleted) =>
        GetGodsTrial(type) is { active: true } row && stageCompleted == row.unlockAt;

    public static bool HasAnyGodsTrialActive(int playerStage) =>
        _GodsTrialRecords.Values.Any(row => row.active && row.unlockAt <= playerStage);

    public ConfigGodsTrialRecord? GetConfigRecordById(int id) =>
        id < 1 ? null : GetRecordByIndex(nameof(ConfigGodsTrialRecord.id), id);

    public List<ConfigGodsTrialRecord> GetListGodsTrialActive() => Records.FindAll(row => row.active);
}

public sealed class ConfigGodsTrialRecord
{
    public int id;
    public string title = "";
    public string banner = "";
    public string iconChar = "";
    public string godsTrialType = "";
    public int unlockAt;
    public bool active;
    public int vipUnlock;
    public string imgBg = "";
    public int levelPlayerCap;
    public int levelEnemyCap;
    public string trialSkills = "";
    public string itemRewards = "";
    public string challenge = "";

    public GodsTrialType GodsTrialType { get; private set; }

    /// <summary>The points of every rune of the trial, by the team it acts for: "Player" or "Enemy".</summary>
    public Dictionary<string, Dictionary<string, int>> TrialSkillsTeams { get; private set; } = [];

    public Dictionary<string, int> TrialSkills { get; private set; } = [];

    public Dictionary<int, GiftPack> DictRewards { get; private set; } = [];

    public List<ConfigGodsTrialChallenge> ListChallenger { get; private set; } = [];

    public Dictionary<int, GiftPack> GetGiftPack() => DictRewards.Count > 0 ? DictRewards : [];

    public GiftPack GetGiftPackByKey(int key) => DictRewards.GetValueOrDefault(key) ?? new();

    public void Init()
    {
        TrialSkillsTeams = PackedCell.FromJson<Dictionary<string, Dictionary<string, int>>>(trialSkills);
        TrialSkills = [];
        // One rune for both teams would leave the flat list with only one of its levels.
        foreach (var (name, points) in TrialSkillsTeams.Values.SelectMany(skills => skills))
            TrialSkills.Add(name, points);
        DictRewards = PackedCell.PacksByKey(itemRewards);
        ListChallenger = PackedCell.List<ConfigGodsTrialChallenge>(challenge);
        GodsTrialType = PackedCell.MemberName<GodsTrialType>(godsTrialType);
    }
}

/// <summary>One challenge stage of a trial.</summary>
public sealed class ConfigGodsTrialChallenge
{
    public int stage;
    public int level;
    public int tier;
    public int division;
    public float powerRate = 1;
    public List<EnemyFormation> formation = [];
    public List<CustomItemReward> rewardFirstWin = [];
}
