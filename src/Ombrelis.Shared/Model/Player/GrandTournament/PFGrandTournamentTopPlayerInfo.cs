/*
 * Holds a contestant's identity, looks and strength for both MessagePack and JSON, so each field
 * has a Key number and a short name, and both must stay stable for stored or sent data.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>A contestant of the grand tournament.</summary>
[MessagePackObject]
public sealed class PFGrandTournamentTopPlayerInfo
{
    [Key(0), JsonProperty("p")]
    public string? playfabId;

    [Key(1), JsonProperty("n")]
    public string? displayName;

    [Key(2), JsonProperty("l")]
    public int level;

    [Key(3), JsonProperty("a")]
    public int avatar;

    [Key(4), JsonProperty("r")]
    public int powerRating;

    [Key(5), JsonProperty("f")]
    public int frame;

    [Key(6), JsonProperty("s")]
    public int server;
}
