namespace Share.Configs;

/// <summary>The rewards by share of the world boss's health dealt. The first row is the gold rate; the steps follow it.</summary>
public sealed class ConfigWorldBossReward : IdTable<ConfigWorldBossRewardRecord>
{
    /// <summary>The rows of the world boss table loaded last, for the gold rate.</summary>
    static List<ConfigWorldBossRewardRecord> sRecords = [];

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        sRecords = Records;
    }

    public ConfigWorldBossRewardRecord? GetConfigByPercentDealt(float percent) =>
        Records.Skip(1).LastOrDefault(row => row.requiredPercent <= percent);

    /// <summary>The position of the next step; 0 once all are reached, and -1 in an empty table.</summary>
    public int GetNextIndexConfigByPercentDealt(float percent) =>
        Records.Count == 0 ? -1 : Math.Max(Records.FindIndex(1, row => row.requiredPercent > percent), 0);

    public static int GetGoldRewardByPercentDealt(float percent) =>
        sRecords is [{ requiredPercent: > 0 } rate, ..]
            ? (int)MathF.Round(percent / rate.requiredPercent * rate.amount)
            : 0;
}

public sealed class ConfigWorldBossRewardRecord
{
    public int id;
    public float requiredPercent;
    public string catalogId = "";
    public int amount;
}
