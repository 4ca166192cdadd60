using Share.Configs;

namespace Ombrelis.Config;

/// <summary>A tier of an event boss fight. Row 0 is no tier: it pays <c>amount</c> gold per <c>requiredPercent</c> dealt.</summary>
public interface IEventBossRewardRecord
{
    float requiredPercent => RecordColumn.Of<float>(this);
    int amount => RecordColumn.Of<int>(this);
}

public sealed class ConfigLunarBossRewardRecord : IEventBossRewardRecord
{
    public int id;
    public float requiredPercent;
    public string catalogId = "";
    public int amount;
}

public sealed class ConfigNagaBossRewardRecord : IEventBossRewardRecord
{
    public int id;
    public float requiredPercent;
    public string catalogId = "";
    public int amount;
}

/// <summary>Rewards by the share of an event boss's health that a team destroys.</summary>
public abstract class EventBossRewardTable<TRecord> : IdTable<TRecord>
    where TRecord : class, IEventBossRewardRecord, new()
{
    protected static List<TRecord> sRecords { get; private set; } = [];

    public TRecord? GetConfigByPercentDealt(float percent) =>
        Records.Skip(1).LastOrDefault(row => row.requiredPercent <= percent);

    /// <summary>The position of the next tier; 0 when all are reached, -1 when the table is empty.</summary>
    public int GetNextIndexConfigByPercentDealt(float percent) =>
        Records.Count == 0 ? -1 : Math.Max(Records.FindIndex(1, row => row.requiredPercent > percent), 0);

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        sRecords = Records;
    }
}

public sealed class ConfigLunarBossReward : EventBossRewardTable<ConfigLunarBossRewardRecord>
{
    public static int GetGoldRewardByPercentDealt(float percent) =>
        Convert.ToInt32(percent / sRecords[0].requiredPercent * sRecords[0].amount);
}

public sealed class ConfigNagaBossReward : EventBossRewardTable<ConfigNagaBossRewardRecord>;
