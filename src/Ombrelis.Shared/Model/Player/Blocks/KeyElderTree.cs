using MessagePack;
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>The levels of the elder tree and its branches, and the droplets already claimed.</summary>
[MessagePackObject]
public sealed class KeyElderTree
{
    [Key(0), JsonProperty("lt")]
    public int levelTree;

    [Key(1), JsonProperty("la")]
    public int levelAssassin;

    [Key(2), JsonProperty("lk")]
    public int levelKnight;

    [Key(3), JsonProperty("lm")]
    public int levelMage;

    [Key(4), JsonProperty("lr")]
    public int levelRanger;

    [Key(5), JsonProperty("ls")]
    public int levelSupporter;

    [Key(6), JsonProperty("lw")]
    public int levelWarrior;

    /// <summary>By hero catalogue id, the name of the grade last claimed for.</summary>
    [Key(7), JsonProperty("dc")]
    public Dictionary<string, string>? dropletClaimed;

    public int GetLevelByClass(EClass heroClass) =>
        heroClass switch
        {
            EClass.Assassin => levelAssassin,
            EClass.Ranger => levelRanger,
            EClass.Knight => levelKnight,
            EClass.Mage => levelMage,
            EClass.Supporter => levelSupporter,
            EClass.Warrior => levelWarrior,
            _ => levelTree,
        };

    /// <summary>Heroes from Epic up yield droplets once for each grade that they reach.</summary>
    public bool CheckCanClaimedDroplet(string heroCatalogId, string tierName)
    {
        var grade = GameFormula.GetTierDivisionByName(tierName);
        if (grade.tier < (int)ItemRarity.Epic)
            return false;

        dropletClaimed ??= [];
        return !dropletClaimed.TryGetValue(heroCatalogId, out var claimed)
            || GameFormula.GetTierDivisionByName(claimed).CompareTo(grade) < 0;
    }
}
