using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>A pack that one member bought for the whole clan.</summary>
[MessagePackObject]
public sealed class ClanGift
{
    [Key(0), JsonProperty("i")]
    public int id;

    [Key(1), JsonProperty("p")]
    public int packId;

    [Key(2), JsonProperty("c")]
    public int numClaimed;

    [Key(3), JsonProperty("m")]
    public bool maxClaimed;

    [Key(4), JsonProperty("t")]
    public DateTime timeExpired;

    [Key(5), JsonProperty("pb")]
    public ClanPlayer? playerBought;
}

/// <summary>One member's battle against a clan boss.</summary>
[MessagePackObject]
public sealed class ClanBattleLog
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

    [Key(9), JsonProperty("s")]
    public int server = 1;

    [Key(10), JsonProperty("me")]
    public KeyElderTree? myElderTree;

    [Key(11), JsonProperty("oe")]
    public KeyElderTree? opponentElderTree;

    [Key(12), JsonProperty("mpet")]
    public List<BattlePetData>? myPets;

    [Key(13), JsonProperty("opet")]
    public List<BattlePetData>? oppPets;

    [Key(14), JsonProperty("aUrl")]
    public string? avatarUrl;
}

/// <summary>A clan's row on a leaderboard.</summary>
[MessagePackObject]
public sealed class ClanLeaderboard
{
    [Key(0), JsonProperty("i")]
    public string? id;

    [Key(1), JsonProperty("n")]
    public string? name;

    [Key(2), JsonProperty("b")]
    public int badge;

    [Key(3), JsonProperty("l")]
    public int level = 1;

    [Key(4), JsonProperty("p")]
    public int conquestPoint;
}
