/*
 * Groups a player's server characters as NodeAccount entries, with flags for the linked sign-ins.
 * Lookups scan the list by server or by player id, and both GetStartUpAccount and ContainsNode
 * rest on the player id search. A lookup that matches nothing gives null, so callers must check
 * the result.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>All of a player's characters, one for each server, and the sign-ins linked to them.</summary>
[MessagePackObject]
public sealed class ClusterAccount
{
    [Key(0), JsonProperty("0")]
    public bool isMaster;

    [Key(1), JsonProperty("1")]
    public string? MasterId;

    [Key(2), JsonProperty("2")]
    public List<NodeAccount> accounts = [];

    [Key(3), JsonProperty("3")]
    public string? startUpPlayFabId;

    [Key(4), JsonProperty("4")]
    public bool isLinkedFacebook;

    [Key(5), JsonProperty("5")]
    public bool isLinkedGooglePlay;

    [Key(6), JsonProperty("6")]
    public bool isLinkedAppleId;

    [Key(7), JsonProperty("7")]
    public bool isLinkedGameCenter;

    [Key(8), JsonProperty("8")]
    public bool isLinkedEmail;

    [Key(9), JsonProperty("9")]
    public bool isLinkedGooglePlayGames;

    /// <summary>
    /// Null when startUpPlayFabId names no character in the list.
    /// </summary>
    public NodeAccount? GetStartUpAccount() => FindAccountByPlayerId(startUpPlayFabId);

    /// <summary>
    /// The list itself does not enforce one character per server; if two share a server, the first
    /// is returned.
    /// </summary>
    public NodeAccount? FindAccountByServerId(int serverId) => accounts.Find(node => node.serverID == serverId);

    public NodeAccount? FindAccountByPlayerId(string? playFabId) => accounts.Find(node => node.playFabId == playFabId);

    public bool ContainsNode(string? playFabId) => FindAccountByPlayerId(playFabId) != null;
}
