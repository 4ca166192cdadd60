using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>The rewards that the server has mailed, waiting and claimed.</summary>
public sealed class KeyUndefinedMailBox
{
    [JsonProperty("0")]
    public UndefinedMails UndefinedMails = new();

    [JsonProperty("1")]
    public ClaimedMails ClaimedMails = new();
}

/// <summary>Mailed rewards that wait to be claimed.</summary>
public sealed class UndefinedMails
{
    [JsonProperty("0")]
    public List<GiftPack> Mails = [];
}

/// <summary>Mailed rewards that have been claimed.</summary>
public sealed class ClaimedMails
{
    [JsonProperty("0")]
    public List<GiftPack> Mails = [];
}
