using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>Progress in the trail of ascension.</summary>
public sealed class KeyTrailAscension
{
    [JsonProperty("0")]
    public TrailAscensionInfo info = new();
}
