/*
 * Keeps trial progress by type beside the trial under way, with the heroes of both sides. Fresh
 * records start with empty collections, so callers can add to them at once. MessagePack writes the
 * current trial and the dictionary separately, so an object shared by both comes back as two
 * copies.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The player's progress in the gods' trials, and both teams of the one under way.</summary>
[MessagePackObject]
public sealed class GameModeGodsTrial
{
    [Key(0), JsonProperty("ct")]
    public GodsTrialData CurrentTrial = new();

    [Key(1), JsonProperty("gtd")]
    public Dictionary<GodsTrialType, GodsTrialData> GodsTrialDict = [];

    [Key(2), JsonProperty("lh")]
    public List<BattleHeroInfo> listHeroes = [];

    [Key(3), JsonProperty("lhe")]
    public List<BattleHeroInfo> listHeroesEnemy = [];

    [Key(4), JsonProperty("awk")]
    public int awakenSkillSelected;

    [Key(5), JsonProperty("p")]
    public string? petformation;
}

/// <summary>The player's progress on one trial map.</summary>
[MessagePackObject]
public sealed class GodsTrialData
{
    [Key(0), JsonProperty("gtts")]
    public GodsTrialType godsTrialType;

    [Key(1), JsonProperty("cp")]
    public int CurrentPoint;

    [Key(2), JsonProperty("cb")]
    public int CurrentBattle;

    [Key(3), JsonProperty("rwc")]
    public List<int> RewardsClaimed = [];

    [Key(4), JsonProperty("dss")]
    public Dictionary<string, List<string>> ListSkillSelected = [];

    [Key(5), JsonProperty("lmc")]
    public List<int> ListChallengeCompleted = [];

    [Key(6), JsonProperty("lcdate")]
    public DateTime lastCompletedDate;

    /// <summary>
    /// Leaves the type at the enum's zero value; the initial current trial is made this way.
    /// </summary>
    public GodsTrialData() { }

    /// <summary>
    /// MessagePack matches the parameter to key 0 by position, so its type must stay that of the
    /// field with that key.
    /// </summary>
    [SerializationConstructor]
    public GodsTrialData(GodsTrialType type) => godsTrialType = type;
}
