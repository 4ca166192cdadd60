/*
 * Carries one lunar boss fight between client and server as a MessagePack array:
 * LunarBossConfirmRewardRequest sends it up and LunarBossGetBattleLogResponse brings a list of
 * them back, so a changed key affects both.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>One fight with the lunar boss.</summary>
[MessagePackObject]
public sealed class LunarBossBattleLog
{
    [Key(0)]
    public long battleId;

    [Key(1)]
    public string? playfabId;

    [Key(2)]
    public string? displayName;

    [Key(3)]
    public int level;

    [Key(4)]
    public int avatar;

    [Key(5)]
    public int frame;

    [Key(6)]
    public long totalDealDamage;

    [Key(7)]
    public List<BattleStatisticsHeroData>? playerStatistics;

    [Key(8)]
    public List<BattleStatisticsHeroData>? opponentStatistics;

    [Key(9)]
    public int itemGot;

    [Key(10)]
    public int server = 1;
}
