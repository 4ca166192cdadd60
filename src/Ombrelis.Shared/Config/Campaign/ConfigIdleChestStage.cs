namespace Ombrelis.Config;

public sealed class ConfigIdleChestStageRecord
{
    public int id;
    public string desc = "";
    public long elapsedTime;
    public int index;
}

/// <summary>How full the idle chest looks after so many seconds.</summary>
public sealed class ConfigIdleChestStage : IdTable<ConfigIdleChestStageRecord>
{
    public ConfigIdleChestStageRecord? GetConfigByTimeElapsed(long time) =>
        Records.TakeWhile(row => row.elapsedTime <= time).LastOrDefault() ?? Records.FirstOrDefault();
}
