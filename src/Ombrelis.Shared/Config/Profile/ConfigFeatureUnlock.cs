namespace Ombrelis.Config;

public sealed class ConfigFeatureUnlockRecord
{
    public string feature = "";
    public int stage;
    public string unlockQuestDirection = "";
    public int vip;

    UIDirection _unlockQuestDirection;

    /// <summary>The place this row opens: NONE until the table has read it, or when the cell names no place.</summary>
    public UIDirection UnlockQuestDirection => _unlockQuestDirection;

    /// <summary>Reads the place this row opens; an empty cell leaves it as it was.</summary>
    public void Init()
    {
        if (unlockQuestDirection.Length > 0)
            _unlockQuestDirection = PackedCell.Named<UIDirection>(unlockQuestDirection) ?? UIDirection.NONE;
    }

    public bool IsUnlockedByCurrentStage(int currentStage) => stage < currentStage;
}

/// <summary>The stage to pass, or the VIP level to hold, for each feature. A feature without a row never opens.</summary>
public sealed class ConfigFeatureUnlock : DVConfigDataTable<ConfigFeatureUnlockRecord>
{
    /// <summary>The rows of the table indexed last, which the static test reads.</summary>
    static List<ConfigFeatureUnlockRecord> staticRecords = [];

    /// <summary>The lowest stage among the rows, of every table loaded in this run, that open each place.</summary>
    public static Dictionary<UIDirection, int> UNLOCK_UI_DIRECTION_BY_STAGE { get; } = [];

    public static bool IsUnlocked(GameFeature feature, int currentStage, int curVip) =>
        staticRecords.Find(record => record.feature == feature.ToString()) is { } row
        && (row.IsUnlockedByCurrentStage(currentStage) || row.vip > 0 && curVip >= row.vip);

    public ConfigFeatureUnlockRecord? GetConfigByFeature(string feature) => GetRecordByIndex("feature", feature);

    /// <summary>Unlike a feature, a place opens on reaching its stage; one that no row names is always open.</summary>
    public bool IsUnlockUIDirection(UIDirection direction, int stage) =>
        !UNLOCK_UI_DIRECTION_BY_STAGE.TryGetValue(direction, out var required) || required <= stage;

    public ConfigFeatureUnlockRecord? GetNextConfigFromCurrentStage(int stage) =>
        Records.Where(row => row.stage > stage).MinBy(row => row.stage);

    public ConfigFeatureUnlockRecord GetRandom() => Records[Random.Shared.Next(Records.Count)];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<string>("feature");
        // The stages of the places are kept for the whole run: a later table can only lower them.
        foreach (var row in Rows)
        {
            row.Init();
            var place = row.UnlockQuestDirection;
            if (!UNLOCK_UI_DIRECTION_BY_STAGE.TryGetValue(place, out var lowest) || lowest > row.stage)
                UNLOCK_UI_DIRECTION_BY_STAGE[place] = row.stage;
        }
        staticRecords = Records;
    }
}
