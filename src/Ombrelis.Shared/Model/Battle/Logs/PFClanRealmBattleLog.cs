/*
 * Stores one boss attack's damage, hero statistics and supporting trees and pets, with no opponent
 * profile or win flag.
 */
using MessagePack;
using Newtonsoft.Json;

/// <summary>A past attack on the clan's realm boss.</summary>
[MessagePackObject]
public sealed class PFClanRealmBattleLog
{
    [Key(0), JsonProperty("i")]
    public long battleId;

    [Key(1), JsonProperty("t")]
    public long time;

    [Key(2), JsonProperty("d")]
    public long damage;

    [Key(3), JsonProperty("p")]
    public List<BattleStatisticsHeroData>? playerStatistics;

    [Key(4), JsonProperty("o")]
    public List<BattleStatisticsHeroData>? opponentStatistics;

    /// <summary>
    /// The tree and pet fields share PFBattleLogInfo's JSON names but sit at keys 5 to 8 instead of
    /// 16 to 19, so the binary forms are not interchangeable.
    /// </summary>
    [Key(5), JsonProperty("me")]
    public KeyElderTree? myElderTree;

    [Key(6), JsonProperty("oe")]
    public KeyElderTree? opponentElderTree;

    [Key(7), JsonProperty("mpet")]
    public List<BattlePetData>? myPets;

    [Key(8), JsonProperty("opet")]
    public List<BattlePetData>? oppPets;
}
