/*
 * Stores the opponent's profile fields, both sides' hero statistics, and the trees and pets of
 * each side, readable as a MessagePack array or as JSON with short names.
 */
using MessagePack;
using Newtonsoft.Json;

/// <summary>A past friendly battle.</summary>
[MessagePackObject]
public sealed class FriendBattleLog
{
    [Key(0), JsonProperty("i")]
    public string? PlayFabId;

    [Key(1), JsonProperty("n")]
    public string? DisplayName;

    [Key(2), JsonProperty("a")]
    public int Avatar;

    [Key(3), JsonProperty("l")]
    public int Level;

    [Key(4), JsonProperty("c")]
    public string? ClanName;

    [Key(5), JsonProperty("f")]
    public int Frame;

    [Key(6), JsonProperty("s")]
    public int Server;

    [Key(7), JsonProperty("p")]
    public List<BattleStatisticsHeroData>? playerStatistics;

    [Key(8), JsonProperty("o")]
    public List<BattleStatisticsHeroData>? opponentStatistics;

    /// <summary>
    /// Keys jump from 8 to 16, so the MessagePack array has 20 slots with 9 to 15 written as nil;
    /// 16 to 19 hold the same fields as in PFBattleLogInfo.
    /// </summary>
    [Key(16), JsonProperty("me")]
    public KeyElderTree? myElderTree;

    [Key(17), JsonProperty("oe")]
    public KeyElderTree? opponentElderTree;

    [Key(18), JsonProperty("mpet")]
    public List<BattlePetData>? myPets;

    [Key(19), JsonProperty("opet")]
    public List<BattlePetData>? oppPets;
}
