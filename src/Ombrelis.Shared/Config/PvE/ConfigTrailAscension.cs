namespace Share.Configs;

/// <summary>The floors of the trail ascension, which change every calendar month.</summary>
public sealed class ConfigTrailAscension : DVConfigDataTable<ConfigTrailAscensionRecord>
{
    ConfigTrailAscensionRecord? ThisMonth =>
        GetRecordByIndex(nameof(ConfigTrailAscensionRecord.month), UtcTime.Now.Month);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigTrailAscensionRecord.month));
        foreach (var row in Rows)
            row.Init();
    }

    public AscensionRewardInfo? GetListRewardsByFloor(int floor) =>
        ThisMonth?.listFloorRewards.Find(info => info.floor == floor);

    public AscensionEnemyInfo? GetEnemyInfoByFloor(int floor) =>
        ThisMonth?.listFloorEnemies.Find(info => info.floor == floor);

    /// <summary>
    /// What a floor asks for one of its rewards, in the words that <paramref name="translate"/> gives; the client asks
    /// it in the player's language through <c>GetStringQuestCondition</c>.
    /// </summary>
    public string DescribeQuestCondition(int floor, int typeReward, Func<string, string?> translate)
    {
        var condition = GetListRewardsByFloor(floor)
            ?.rewards?.Find(reward => reward.typeReward == typeReward)
            ?.condition;
        return new AscensionConditionText(translate).Describe(typeReward, condition);
    }
}

public sealed class ConfigTrailAscensionRecord
{
    public int month;
    public string reward = "";
    public string enemyFormation = "";

    [NonSerialized]
    public List<AscensionRewardInfo> listFloorRewards = [];

    [NonSerialized]
    public List<AscensionEnemyInfo> listFloorEnemies = [];

    public void Init()
    {
        listFloorEnemies = PackedCell.List<AscensionEnemyInfo>(enemyFormation);
        listFloorRewards = PackedCell.List<AscensionRewardInfo>(reward);
    }
}
