namespace Ombrelis.Backend;

/// <summary>A statistic of the signed-in player.</summary>
public sealed class StatisticValue
{
    public string StatisticName = "";
    public int Value;
    public uint Version;
}

/// <summary>A statistic as a public profile shows it.</summary>
public sealed class StatisticModel
{
    public string Name = "";
    public int Value;
    public int Version;
}
