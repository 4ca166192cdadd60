using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>The player's run through the matrix.</summary>
public sealed partial class KeyMatrix
{
    [JsonProperty("0")]
    public MatrixMode matrix = new();
}
