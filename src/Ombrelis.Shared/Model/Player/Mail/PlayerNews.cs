using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>Whether the player has read a news item. Its words come from the backend's news by id.</summary>
public sealed class PlayerNews
{
    [JsonProperty("0")]
    public string? id;

    [JsonProperty("1")]
    public MailStatus status;

    [JsonIgnore]
    public string? body;

    [JsonIgnore]
    public string? title;

    [JsonIgnore]
    public DateTime timeStamp;
}
