using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>A group of the first stage: its players' points and its matches.</summary>
public sealed class PFGrandTournamentGroup
{
    [JsonProperty("l")]
    public Dictionary<string, int>? listPlayers;

    [JsonProperty("m")]
    public List<PFGrandTournamentPlayerMatchmake>? matchGroupStage;
}

/// <summary>A match of the grand tournament.</summary>
public sealed class PFGrandTournamentPlayerMatchmake
{
    [JsonProperty("b")]
    public int match;

    /// <summary>As the first player sees it; NONE until it has been played.</summary>
    [JsonProperty("r")]
    public BattleResult result;

    [JsonProperty("p1")]
    public string? player1;

    [JsonProperty("p2")]
    public string? player2;
}
