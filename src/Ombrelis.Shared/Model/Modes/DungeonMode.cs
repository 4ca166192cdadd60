/*
 * Holds a dungeon run's position, heroes, runes and counters as one record, written by key number
 * in MessagePack and by short name in JSON. The one rule kept here, whether the run is over, is
 * worked out from the current node, floor and difficulty on each call.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The dungeon run under way.</summary>
[MessagePackObject]
public sealed class DungeonMode
{
    [Key(0), JsonProperty("0")]
    public int seedStage;

    [Key(1), JsonProperty("1")]
    public DateTime sessionTime;

    [Key(2), JsonProperty("2")]
    public PFDungeonNode? currentNode;

    [Key(3), JsonProperty("3")]
    public PFDungeonNode? nextNode;

    [Key(4), JsonProperty("4")]
    public List<BattleHeroInfo>? listHeroes;

    [Key(5), JsonProperty("5")]
    public List<PFItemRune>? listRunes;

    [Key(6), JsonProperty("6")]
    public bool hardMode;

    [Key(7), JsonProperty("7")]
    public List<int>? pathChosen;

    [Key(8), JsonProperty("8")]
    public int floor;

    [Key(9), JsonProperty("9")]
    public int countChooseMystery;

    [Key(10), JsonProperty("10")]
    public GiftPack? giftPackFinishedFloor;

    [Key(11), JsonProperty("11")]
    public int countRewardEndFloor;

    [Key(12), JsonProperty("12")]
    public float rateEnemyPower;

    [Key(13), JsonProperty("13")]
    public int resetByEvent;

    [Key(14), JsonProperty("c")]
    public int countInitDungeon;

    [Key(15), JsonProperty("awk")]
    public int awakenSkillSelected;

    [Key(16), JsonProperty("p")]
    public string? petformation;

    /// <summary>
    /// Left out of both forms, so it is false again after a record is read back.
    /// </summary>
    [IgnoreMember, JsonIgnore]
    public bool RewardBossNode { get; set; }

    /// <summary>
    /// Node 10 on floor 2 ends a normal run, while node 10 on floor 1 does not. A hard run or a
    /// null node gives false.
    /// </summary>
    public bool IsFinished() => currentNode is { node: >= 10 } && floor >= 2 && !hardMode;
}
