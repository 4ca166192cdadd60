/*
 * Bundles four clan records under the JSON keys 0 to 3, each created up front so a new instance
 * has no null among them.
 */
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>The player's own side of clan life.</summary>
public sealed class KeyClan
{
    [JsonProperty("0")]
    public ClanPersistenceInfo info = new();

    [JsonProperty("1")]
    public ClanActivity activity = new();

    [JsonProperty("2")]
    public ClanApply application = new();

    [JsonProperty("3")]
    public PlayerClanWar clanWar = new();
}
