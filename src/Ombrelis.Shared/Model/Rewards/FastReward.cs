/*
 * Stores the state of the fast rewards: the last claim, the table row, the claim counts and a
 * separate carried amount for each kind of drop. It holds data only, so the code that grants
 * rewards must update these fields itself.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>Today's fast rewards, and the minutes carried toward each slow drop.</summary>
[MessagePackObject]
public sealed class FastReward
{
    [Key(0), JsonProperty("0")]
    public DateTime LastClaimAt;

    /// <summary>The row of the fast reward table in use.</summary>
    [Key(1), JsonProperty("1")]
    public int CurrentIndex;

    [Key(2), JsonProperty("2")]
    public int MaxDailyClaim;

    [Key(3), JsonProperty("3")]
    public int ForwardMintutes;

    [Key(4), JsonProperty("4")]
    public int CountClaim;

    [Key(5), JsonProperty("5")]
    public int ForwardGearCommon;

    [Key(6), JsonProperty("6")]
    public int ForwardGearRare;

    [Key(7), JsonProperty("7")]
    public int ForwardGearEpic;

    [Key(8), JsonProperty("8")]
    public int ForwardGearLegend;

    [Key(9), JsonProperty("9")]
    public int ForwardArtifact;

    [Key(10), JsonProperty("10")]
    public int ForwardEmblemRegular;

    [Key(11), JsonProperty("11")]
    public int ForwardEmblemSuper;

    /// <summary>
    /// Index 12 follows the emblems; moving it beside the other gear would shift the indices
    /// between and misread saved data.
    /// </summary>
    [Key(12), JsonProperty("12")]
    public int ForwardGearImmortal;

    [Key(13), JsonProperty("13")]
    public int ForwardGearUltimate;
}
