/*
 * Stores a clan's name, level, entry rules, hunting state and gifts as MasterClan carries them, in
 * MessagePack by key number and in JSON by short name. Group derives the account backend's key
 * from id on demand and is left out of both formats, as is CountMember.
 */
using System.Globalization;
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Clan.Data;

/// <summary>A clan's public card.</summary>
[MessagePackObject]
public sealed class SharedClanInfo
{
    /// <summary>
    /// Set this before Group is first read: Group builds its key from the id once and then keeps
    /// that object. While id is null, Group gives null and stores nothing.
    /// </summary>
    [Key(0), JsonProperty("i")]
    public string? id;

    [Key(1), JsonProperty("n")]
    public string? name;

    [Key(2), JsonProperty("d")]
    public string? notice;

    [Key(3), JsonProperty("b")]
    public int badge;

    [Key(4), JsonProperty("e")]
    public int expPoint;

    [Key(5), JsonProperty("l")]
    public int level = 1;

    [Key(6), JsonProperty("lr")]
    public int levelRequired = 1;

    [Key(7), JsonProperty("lg")]
    public string? lang;

    [Key(8), JsonProperty("v")]
    public ClanVerificationType verificationType;

    [Key(9), JsonProperty("c")]
    public int totalCheckedIn;

    [Key(10), JsonProperty("p")]
    public int pointHunting;

    [Key(11), JsonProperty("q")]
    public DateTime timeSessionBossQoD;

    [Key(12), JsonProperty("lk")]
    public long lastHighestDamageKoL;

    [Key(13), JsonProperty("lq")]
    public long lastHighestDamageQoD;

    [Key(14), JsonProperty("cg")]
    public List<ClanGift>? giftCandidates;

    [Key(15), JsonProperty("tp")]
    public DateTime timeRefreshEarnPoint;

    [Key(16), JsonProperty("dp")]
    public int dailyPointEarned;

    [Key(17), JsonProperty("as")]
    public bool autoStartHunting;

    [IgnoreMember, JsonIgnore]
    public int CountMember;

    /// <summary>The clan's key at the account backend; null until the clan has an id.</summary>
    [IgnoreMember, JsonIgnore]
    public EntityKey? Group => id is null ? null : field ??= new() { Id = id, Type = "title_player_account" };

    /// <summary>
    /// Gives a few fields as text for people to read. A null name or notice prints as nothing after
    /// its equals sign, and numbers follow the current culture, so the text is no stable format to
    /// parse.
    /// </summary>
    public override string ToString() =>
        "======ClanInfo======\n"
        + string.Format(
            CultureInfo.CurrentCulture,
            "id={0}\nname={1}\nnotice={2}\nlevel={3}\ntotalCheckedIn={4}\npointHunting={5}\n",
            id,
            name,
            notice,
            level,
            totalCheckedIn,
            pointHunting
        )
        + "====================";
}
