namespace Share.Configs;

/// <summary>The chance of each hero or pet rarity, between 0 and 1.</summary>
public struct SummonProbabilityJson
{
    public float common;
    public float rare;
    public float epic;
    public float legendary;
}

/// <summary>The chance of each rune rarity, between 0 and 1.</summary>
public struct SummonProbabilityRuneJson
{
    public float epic;
    public float legendary;
    public float immotal;
}
