/*
 * Describes one offered opponent, with its scores held in a dictionary by name rather than in
 * fixed fields.
 */
using MessagePack;
using Newtonsoft.Json;

/// <summary>An opponent that matchmaking offers.</summary>
[MessagePackObject]
public sealed class PlayerMatchmakeProfile
{
    /// <summary>
    /// JSON names repeat the Key numbers as text up to 7, so renumbering a field means changing
    /// both; avatarUrl alone breaks the pattern.
    /// </summary>
    [Key(0), JsonProperty("0")]
    public string? playFabId;

    [Key(1), JsonProperty("1")]
    public string? displayName;

    [Key(2), JsonProperty("2")]
    public int level;

    [Key(3), JsonProperty("3")]
    public int avatar;

    [Key(4), JsonProperty("4")]
    public int frame;

    [Key(5), JsonProperty("5")]
    public string? clanName;

    [Key(6), JsonProperty("6")]
    public Dictionary<string, int>? statValue;

    [Key(7), JsonProperty("7")]
    public int server;

    [Key(8), JsonProperty("aUrl")]
    public string? avatarUrl;
}
