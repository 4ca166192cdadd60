/*
 * Defines three separate records for clans, a gift, a boss battle and a leaderboard row, which
 * hold data only and are written by both MessagePack and JSON.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Clan.Data;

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

    /// <summary>
    /// MessagePack writes by the declared type, so a ClanMember assigned here goes out with the
    /// ClanPlayer keys 0 to 6 only.
    /// </summary>
    [Key(5), JsonProperty("pb")]
    public ClanPlayer? playerBought;
}

/// <summary>One member's battle against a clan boss.</summary>
[MessagePackObject]
public sealed class ClanBattleLog : BossBattleLog
{
    /// <summary>
    /// These keys share one MessagePack array with those of BossBattleLog, so a new key must be
    /// free in both classes.
    /// </summary>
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

    /// <summary>
    /// MasterClan.ToClanLeaderboard fills this from clanWar.seasonPoint, not from the clan's
    /// hunting points.
    /// </summary>
    [Key(4), JsonProperty("p")]
    public int conquestPoint;
}
