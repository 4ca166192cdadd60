/*
 * Holds a progress record for each pass and a daily limit for the glorius one, saved under short
 * JSON keys that stored data depends on.
 */
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>Progress along the battle passes.</summary>
public sealed class KeyBattlePass
{
    [JsonProperty("0")]
    public BattlePass heroic = new();

    [JsonProperty("1")]
    public BattlePass crusade = new();

    [JsonProperty("2")]
    public BattlePass glorius = new();

    [JsonProperty("gl")]
    public GloriusPassLimit gloriusDailyLimit = new();

    [JsonProperty("cb")]
    public BattlePass colosseum = new();
}
