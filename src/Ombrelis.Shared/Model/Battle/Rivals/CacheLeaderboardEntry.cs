/*
 * Combines a player's profile, the ranked value and a separate power figure for each of several
 * modes in one row, serialized to MessagePack by Key number and to JSON by short name.
 */
using MessagePack;
using Newtonsoft.Json;

/// <summary>A row of a leaderboard that the server keeps.</summary>
[MessagePackObject]
public sealed class CacheLeaderboardEntry
{
    [Key(0), JsonProperty("i")]
    public string? PlayFabId;

    [Key(1), JsonProperty("n")]
    public string? DisplayName;

    /// <summary>
    /// A whole number here, whereas CachePlayerInfoEntry holds its StatValue as a double.
    /// </summary>
    [Key(2), JsonProperty("v")]
    public long StatValue;

    [Key(3), JsonProperty("a")]
    public int Avatar;

    [Key(4), JsonProperty("l")]
    public int Level;

    [Key(5), JsonProperty("c")]
    public string? ClanName;

    [Key(6), JsonProperty("f")]
    public int Frame;

    /// <summary>
    /// The power figures are scattered over keys 7 to 10, 12, 14, 15 and 17; a key fixes a field's
    /// place in the stored array, so regrouping them by renumbering would make old rows read into
    /// the wrong fields.
    /// </summary>
    [Key(7), JsonProperty("pc")]
    public long PowerCampaign;

    [Key(8), JsonProperty("pt")]
    public long PowerTower;

    [Key(9), JsonProperty("pa")]
    public long PowerArena;

    [Key(10), JsonProperty("pp")]
    public long PowerTournament;

    [Key(11), JsonProperty("cd")]
    public long TimeUpdate;

    [Key(12), JsonProperty("pl")]
    public long PowerLostSigil;

    [Key(13), JsonProperty("s")]
    public int Server;

    [Key(14), JsonProperty("pcl")]
    public long PowerColosseum;

    [Key(15), JsonProperty("pe")]
    public long PowerEvent;

    [Key(16), JsonProperty("cu")]
    public string? Custom;

    [Key(17), JsonProperty("pg")]
    public long PowerGrandTournament;

    [Key(18), JsonProperty("cid")]
    public string? ClanId;

    [Key(19), JsonProperty("au")]
    public string? avatarUrl;
}
