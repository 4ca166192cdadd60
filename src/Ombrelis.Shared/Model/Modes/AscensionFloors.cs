using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The enemies on a floor of the ascension trail.</summary>
public sealed class AscensionEnemyInfo
{
    [JsonProperty("f")]
    public int floor;

    [JsonProperty("e")]
    public List<EnemyFormation>? formation;

    [JsonProperty("p")]
    public float powerRate = 1;

    [JsonProperty("t")]
    public int tierBonus;
}

/// <summary>The rewards on a floor of the ascension trail.</summary>
public sealed class AscensionRewardInfo
{
    [JsonProperty("f")]
    public int floor;

    [JsonProperty("r")]
    public List<AscensionReward>? rewards;
}

/// <summary>One reward of a floor and what earns it.</summary>
public sealed class AscensionReward
{
    /// <summary>0 for clearing the floor, 1 for a race condition, 2 for a battle condition.</summary>
    [JsonProperty("t")]
    public int typeReward;

    [JsonProperty("i")]
    public string? itemId;

    [JsonProperty("n")]
    public int numReward;

    [JsonProperty("c")]
    public AscensionCondition? condition;
}

/// <summary>How a battle must be won to earn a reward.</summary>
public sealed class AscensionCondition
{
    public ERaceConditionData? raceCondition;
    public int winTimer;
    public int useDiffRaces;
    public int kill2FrontLineFirst;
    public int kill3BackLineFirst;
    public int allHeroesAlive;
    public EClassConditionData? nonClasses;
    public HaveHeroConditionData? haveHeroes;
    public EClassConditionData? allHeroFrontLineClass;
    public EClassConditionData? allHeroBackLineClass;
    public EClassConditionData? allHeroSameClass;
}

/// <summary>A number of heroes of one race.</summary>
public sealed class ERaceConditionData
{
    [JsonProperty("t")]
    public string? raceType;

    [JsonProperty("q")]
    public int quantity;
}

/// <summary>The classes that a condition names.</summary>
public sealed class EClassConditionData
{
    [JsonProperty("c")]
    public List<string>? classes;
}

/// <summary>The heroes that a condition names.</summary>
public sealed class HaveHeroConditionData
{
    [JsonProperty("h")]
    public List<string>? heroes;
}
