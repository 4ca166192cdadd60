namespace Share.Configs;

/// <summary>The gauge that pays a reward every so many summon tokens, and starts over after its last step.</summary>
public sealed class ConfigSummonBonus : IdTable<ConfigSummonBonusRecord>
{
    /// <summary>The tokens of one whole round of the gauge rebuilt last; both gauges reduce by it.</summary>
    public static int SumTokenRecords { get; private set; }

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        SumTokenRecords = 0;
        foreach (var row in Rows)
            SumTokenRecords += row.tokenRequired;
    }

    public ConfigSummonBonusRecord? GetConfigByID(int id) => GetConfigById(id);

    public ConfigSummonBonusRecord? GetConfigByTotalToken(int totalToken) => StepAt(totalToken)?.Row;

    /// <summary>Where the current step begins and ends within the round.</summary>
    public (int Min, int Max) GetMinMaxTokenGauge(int totalToken) =>
        StepAt(totalToken) is var (row, start) ? (start, start + row.tokenRequired) : (0, 1);

    (ConfigSummonBonusRecord Row, int Start)? StepAt(int totalToken)
    {
        var tokens = SumTokenRecords is not 0 and var round ? totalToken % round : totalToken;
        var start = 0;
        foreach (var row in Records)
        {
            if (tokens < start + row.tokenRequired)
                return (row, start);
            start += row.tokenRequired;
        }
        return null;
    }
}

public sealed class ConfigSummonBonusRecord
{
    public int id;
    public int tokenRequired;
    public int gold24Hours;
    public int heroEssence8Hours;
    public int heroExp24Hours;
    public int heroEpicCard;
}
