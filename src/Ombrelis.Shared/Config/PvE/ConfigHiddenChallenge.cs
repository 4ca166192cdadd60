/*
 * Keeps the challenge maps and finds them by catalog id or by their active flag. Prepare hands a
 * row to Init, which parses the packed reward and enemy cells into the typed collections that
 * callers read.
 */
namespace Share.Configs;

/// <summary>The maps of the hidden challenge, with their stages and rewards.</summary>
public sealed class ConfigHiddenChallenge : IdTable<ConfigHiddenChallengeRecord>
{
    protected override void Prepare(ConfigHiddenChallengeRecord row) => row.Init();

    /// <summary>
    /// Finds inactive maps too; the first match wins, and null means none.
    /// </summary>
    public ConfigHiddenChallengeRecord? GetConfigByCatalogId(string catalogId) =>
        Records.Find(row => row.catalogId == catalogId);

    public List<ConfigHiddenChallengeRecord> GetListAvailable() => Records.FindAll(row => row.isActive);
}

public sealed class ConfigHiddenChallengeRecord
{
    public int id;
    public string catalogId = "";
    public string banner = "";
    public string reward = "";
    public bool isActive;
    public string enemyFormation = "";

    public Dictionary<int, List<CustomItemReward>> ListReward { get; private set; } = [];

    public List<ConfigFormationHiddenChallenge> ListStageEnemies { get; private set; } = [];

    public bool IsActive => isActive;

    /// <summary>
    /// Replaces both collections instead of adding to them, so a repeated call leaves no
    /// duplicates.
    /// </summary>
    public void Init()
    {
        ListReward = PackedCell.Map<List<CustomItemReward>>(reward);
        ListStageEnemies = PackedCell.List<ConfigFormationHiddenChallenge>(enemyFormation);
    }
}
