using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>A mail to every player.</summary>
public sealed class MailTitleData
{
    [JsonProperty("id")]
    public int mailId;

    public string? title;

    public string? nameDisplay;

    public string? desDisplay;

    public List<CustomItemReward>? rewards;

    public string? banner;

    public string? link;

    public DateTime startDate;

    public DateTime expireDate;
}

/// <summary>The mails to every player that this one has read.</summary>
public sealed class MailCommunityReward
{
    [JsonProperty("0")]
    public List<MailReaded>? mails;
}

/// <summary>When one mail was read or claimed.</summary>
public sealed class MailReaded
{
    [JsonProperty("id")]
    public int mailId;

    [JsonProperty("cld")]
    public DateTime readedAt;
}
