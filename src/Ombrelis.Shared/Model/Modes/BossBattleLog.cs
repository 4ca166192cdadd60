/*
 * Carries one boss fight as plain data in two forms: MessagePack places values by key number, JSON
 * by short name, so changing either makes records already written unreadable or misread. A
 * subclass must number its own keys from 10.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>What the log of any shared boss tells: who fought, and the damage on both sides.</summary>
[MessagePackObject]
public class BossBattleLog
{
    [Key(0), JsonProperty("i")]
    public long battleId;

    [Key(1), JsonProperty("p")]
    public string? playfabId;

    [Key(2), JsonProperty("n")]
    public string? displayName;

    [Key(3), JsonProperty("l")]
    public int level;

    [Key(4), JsonProperty("a")]
    public int avatar;

    [Key(5), JsonProperty("f")]
    public int frame;

    [Key(6), JsonProperty("d")]
    public long totalDealDamage;

    [Key(7), JsonProperty("x")]
    public List<BattleStatisticsHeroData>? playerStatistics;

    [Key(8), JsonProperty("y")]
    public List<BattleStatisticsHeroData>? opponentStatistics;

    /// <summary>
    /// A JSON record without "s" keeps server 1 rather than 0.
    /// </summary>
    [Key(9), JsonProperty("s")]
    public int server = 1;
}
