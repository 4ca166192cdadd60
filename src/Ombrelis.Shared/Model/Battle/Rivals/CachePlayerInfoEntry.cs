/*
 * Carries a slimmer ranking row than CacheLeaderboardEntry, with a single power figure and its own
 * key order.
 */
using MessagePack;
using Newtonsoft.Json;

/// <summary>A row of a game mode's ranking.</summary>
[MessagePackObject]
public sealed class CachePlayerInfoEntry
{
    [Key(0), JsonProperty("i")]
    public string? PlayFabId;

    [Key(1), JsonProperty("s")]
    public int Server;

    [Key(2), JsonProperty("n")]
    public string? DisplayName;

    [Key(3), JsonProperty("a")]
    public int Avatar;

    [Key(4), JsonProperty("l")]
    public int Level;

    [Key(5), JsonProperty("f")]
    public int Frame;

    [Key(6), JsonProperty("p")]
    public long Power;

    /// <summary>
    /// As a double it can hold fractions, but whole numbers are exact only up to 2^53, about 9
    /// quadrillion.
    /// </summary>
    [Key(7), JsonProperty("v")]
    public double StatValue;

    [Key(8), JsonProperty("au")]
    public string? avatarUrl;
}
