using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>Progress in the trail of ascension.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class KeyTrailAscension
{
    [JsonProperty("0")]
    public TrailAscensionInfo info = new();
}
