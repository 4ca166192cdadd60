using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The campaign line-up: hero instance ids by board slot, and the teams of stages that take several.</summary>
[MessagePackObject]
public class CampaignFormation
{
    [Key(0)]
    public Dictionary<int, string>? l;

    [Key(1)]
    public Dictionary<int, ListTeamCampaign>? lt;

    [Key(2), JsonProperty("awk")]
    public int awakenSkillSelected;

    [Key(3), JsonProperty("awkt")]
    public Dictionary<int, int>? awakenSkillTeamSelected;

    [Key(4), JsonProperty("p")]
    public string? petformation;
}

/// <summary>The line-up against the raid boss.</summary>
[MessagePackObject]
public sealed class RaidBossFormation : CampaignFormation;

/// <summary>One team of a stage that takes several.</summary>
[MessagePackObject]
public sealed class ListTeamCampaign
{
    [Key(0), JsonProperty("l")]
    public Dictionary<int, string>? teamCampaign;

    [Key(1), JsonProperty("p")]
    public string? petformation;
}

/// <summary>
/// A line-up of one team as the tower and the Seven Lords keep it: hero instance ids by board slot, the awakening
/// skill, the pet. Its keys stand in another order than a <see cref="SingleTeamFormation"/>'s. Only its sealed kinds are
/// written, each as itself, so the base carries no mark of its own.
/// </summary>
public abstract class BoardFormation
{
    [Key(0)]
    public Dictionary<int, string>? l;

    [Key(1), JsonProperty("awk")]
    public int awakenSkillSelected;

    [Key(2), JsonProperty("p")]
    public string? petformation;
}

/// <summary>The line-up for a tower.</summary>
[MessagePackObject]
public sealed class TowerFormation : BoardFormation;

/// <summary>The line-up against the Seven Lords.</summary>
[MessagePackObject]
public sealed class SevenLordsFormation : BoardFormation;

/// <summary>A line-up that the player saved under a name.</summary>
[MessagePackObject]
public sealed class SubFormation
{
    [Key(0)]
    public Dictionary<int, string>? l;

    [Key(1), JsonProperty("n")]
    public string? name;

    [Key(2), JsonProperty("awk")]
    public int awakenSkillSelected;

    [Key(3), JsonProperty("p")]
    public string? petformation;
}

/// <summary>The attacking and defending line-ups of an arena.</summary>
[MessagePackObject]
public sealed class ArenaFormation
{
    [Key(0), JsonProperty("l")]
    public Dictionary<int, string>? atkFormation;

    [Key(1), JsonProperty("d")]
    public Dictionary<int, string>? defFormation;

    [Key(2), JsonProperty("p")]
    public string? atkPetformation;

    [Key(3), JsonProperty("dp")]
    public string? defPetformation;

    [Key(4), JsonProperty("awka")]
    public int awakenSkillSelectedAtk;

    [Key(5), JsonProperty("awkd")]
    public int awakenSkillSelectedDef;
}

/// <summary>Attacking and defending teams, each with its pet and awakening skill, as a mode of several teams keeps them.</summary>
public abstract class ManyTeamsFormation<TSkill>
{
    [Key(0), JsonProperty("l")]
    public List<Dictionary<int, string>>? atkTeam;

    [Key(1), JsonProperty("d")]
    public List<Dictionary<int, string>>? defTeam;

    [Key(2), JsonProperty("p")]
    public List<string>? atkPetformation;

    [Key(3), JsonProperty("dp")]
    public List<string>? defPetformation;

    [Key(4)]
    public List<TSkill>? awk;

    [Key(5)]
    public List<TSkill>? awkd;
}

/// <summary>The tournament's attacking and defending teams, each with its pet and awakening skill.</summary>
[MessagePackObject]
public sealed class TournamentFormation : ManyTeamsFormation<int>;

/// <summary>The colosseum's attacking and defending teams, each with its pet and awakening skill, by the skill's name.</summary>
[MessagePackObject]
public sealed class ColosseumFormation : ManyTeamsFormation<string>;

/// <summary>
/// A line-up of one team: hero instance ids by board slot, a pet and an awakening skill. Only its sealed kinds are
/// records of their own.
/// </summary>
public abstract class SingleTeamFormation
{
    [Key(0), JsonProperty("l")]
    public Dictionary<int, string>? formation;

    [Key(1), JsonProperty("p")]
    public string? petformation;

    [Key(2), JsonProperty("awk")]
    public int awakenSkillSelected;
}

/// <summary>The line-up against a clan boss.</summary>
[MessagePackObject]
public sealed class ClanBossFormation : SingleTeamFormation;

/// <summary>The line-up for an event's battles.</summary>
[MessagePackObject]
public sealed class EventFormation : SingleTeamFormation;

/// <summary>The line-up against a friend's boss.</summary>
[MessagePackObject]
public sealed class FriendExploreBossFormation : SingleTeamFormation;

/// <summary>The line-up against the world boss.</summary>
[MessagePackObject]
public sealed class WorldBossFormation : SingleTeamFormation;
