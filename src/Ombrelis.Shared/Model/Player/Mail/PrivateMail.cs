using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>A letter to one player.</summary>
public sealed class PrivateMail
{
    [JsonProperty("i")]
    public string? id;

    [JsonProperty("s")]
    public MailStatus status;

    [JsonProperty("t")]
    public string? title;

    [JsonProperty("b")]
    public string? body;

    [JsonProperty("d")]
    public DateTime timeStamp;

    [JsonProperty("e")]
    public MailType type;
}

/// <summary>What the player has done with a mail or a news item.</summary>
public enum MailStatus
{
    UNREAD,
    READ,
    DELETED,
}

/// <summary>What a private mail is about.</summary>
public enum MailType
{
    DEFAULT = 0,
    VIP = 1,
    GRAND_TOURNAMENT = 10,
}
