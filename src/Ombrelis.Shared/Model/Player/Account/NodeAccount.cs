/*
 * Describes one character by server, ids, level and avatar, and can tell a temporary account from
 * its ids alone.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>A player's character on one server.</summary>
[MessagePackObject]
public sealed class NodeAccount
{
    [Key(0), JsonProperty("0")]
    public int serverID;

    [Key(1), JsonProperty("1")]
    public string? playFabId;

    [Key(2), JsonProperty("2")]
    public string? customId;

    [Key(3), JsonProperty("3")]
    public int level;

    [Key(4), JsonProperty("4")]
    public string? avatar;

    /// <summary>
    /// The empty check comes first so that two missing ids, which are equal, do not count as
    /// temporary.
    /// </summary>
    public bool IsTempAccount() => !string.IsNullOrEmpty(playFabId) && playFabId == customId;
}
