/*
 * Keeps one battle's outcome, opponent profile, point changes and per-hero statistics in a form
 * that serializes to MessagePack by Key number and to JSON by short name. The three methods at the
 * end scan playerStatistics on each call and store nothing, so their answers follow the list as it
 * stands.
 */
using MessagePack;
using Newtonsoft.Json;

/// <summary>A past battle as the history lists show it.</summary>
[MessagePackObject]
public sealed class PFBattleLogInfo
{
    [Key(0), JsonProperty("i")]
    public long battleId;

    [Key(1), JsonProperty("o")]
    public string? opponentId;

    [Key(2), JsonProperty("n")]
    public string? opponentName;

    [Key(3), JsonProperty("b")]
    public bool isPlayerWin;

    [Key(4), JsonProperty("l")]
    public int opponentLevel;

    [Key(5), JsonProperty("p")]
    public int pointChanged;

    [Key(6), JsonProperty("t")]
    public long time;

    [Key(7), JsonProperty("a")]
    public int avatar;

    [Key(8), JsonProperty("r")]
    public int revenge;

    [Key(9), JsonProperty("x")]
    public List<BattleStatisticsHeroData>? playerStatistics;

    /// <summary>
    /// The three highest-hero methods below read only the player's list, so this side never affects
    /// their answers.
    /// </summary>
    [Key(10), JsonProperty("y")]
    public List<BattleStatisticsHeroData>? opponentStatistics;

    [Key(11), JsonProperty("g")]
    public GameMode gameMode;

    [Key(12), JsonProperty("f")]
    public int frame;

    [Key(13), JsonProperty("pp")]
    public int playerPoint;

    [Key(14), JsonProperty("op")]
    public int opponentPoint;

    [Key(15), JsonProperty("fd")]
    public string? friendDisplayName;

    [Key(16), JsonProperty("me")]
    public KeyElderTree? myElderTree;

    [Key(17), JsonProperty("oe")]
    public KeyElderTree? opponentElderTree;

    [Key(18), JsonProperty("mpet")]
    public List<BattlePetData>? myPets;

    [Key(19), JsonProperty("opet")]
    public List<BattlePetData>? oppPets;

    [Key(20), JsonProperty("pr")]
    public PointResult? pointResult;

    [Key(21), JsonProperty("s")]
    public int server;

    [Key(22), JsonProperty("ts")]
    public int timeSpend;

    [Key(23), JsonProperty("aUrl")]
    public string? avatarUrl;

    /// <summary>
    /// Null when the list is null or empty, since MaxBy gives null for an empty sequence of a
    /// reference type. On a tie the earlier hero wins: damage of 300, 900 and 900 returns the
    /// second.
    /// </summary>
    public BattleStatisticsHeroData? GetPlayerHeroDealHighestDamage() =>
        playerStatistics?.MaxBy(hero => hero.dealDamage);

    /// <summary>
    /// When nobody healed, every total ties at 0 and the first hero is returned rather than null,
    /// so callers must check heal themselves.
    /// </summary>
    public BattleStatisticsHeroData? GetPlayerHeroHighestAmountHealed() => playerStatistics?.MaxBy(hero => hero.heal);

    public BattleStatisticsHeroData? GetPlayerHeroHighestTakenDamage() =>
        playerStatistics?.MaxBy(hero => hero.takeDamage);
}
