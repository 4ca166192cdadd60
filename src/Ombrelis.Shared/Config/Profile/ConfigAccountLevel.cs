namespace Ombrelis.Config;

public sealed class ConfigAccountLevelRecord
{
    public int level;
    public int xpRequire;
    public long cumXP;
    public int gemReward;
}

/// <summary>The account level curve. <c>cumXP</c> is the total experience at which a level is complete.</summary>
public sealed class ConfigAccountLevel : DVConfigDataTable<ConfigAccountLevelRecord>
{
    public ConfigAccountLevelRecord? GetConfigByLevel(int level) => Row(Math.Min(level, Records.Count));

    public int GetGemReward(int level) => Row(level)?.gemReward ?? 0;

    /// <summary>The filled part of the level bar, from 0 to 1, for a total experience.</summary>
    public float GetFillExpPercent(int level, long exp)
    {
        if (GetConfigByLevel(level) is not { } row)
            return 0;
        var start = Row(row.level - 1)?.cumXP ?? 0;
        var fill = (float)(exp - start) / (row.cumXP - start);
        return (float)Math.Clamp(Math.Round(fill, row.level < 2 ? 2 : 3), 0, 1);
    }

    /// <summary>How many levels an account gains when its total experience becomes the given one.</summary>
    public int LevelChangeOnUpdateExp(int currentLevel, int expUpdated)
    {
        var level = currentLevel;
        while (level < Records.Count && expUpdated >= Row(level)?.cumXP)
            level++;
        return level - currentLevel;
    }

    protected override void RebuildIndex() => RebuildIndexByField<int>("level");

    ConfigAccountLevelRecord? Row(int level) => GetRecordByIndex("level", level);
}
