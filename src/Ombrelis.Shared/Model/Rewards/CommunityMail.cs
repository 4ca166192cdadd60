using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>A mail to every player.</summary>
[MessagePackObject]
public sealed class MailTitleData
{
    [Key(0), JsonProperty("id")]
    public int mailId;

    [Key(1)]
    public string? title;

    [Key(2)]
    public string? nameDisplay;

    [Key(3)]
    public string? desDisplay;

    [Key(4)]
    public List<CustomItemReward>? rewards;

    [Key(5)]
    public string? banner;

    [Key(6)]
    public string? link;

    [Key(7)]
    public DateTime startDate;

    [Key(8)]
    public DateTime expireDate;
}

/// <summary>The mails to every player that this one has read.</summary>
[MessagePackObject]
public sealed class MailCommunityReward
{
    [Key(0), JsonProperty("0")]
    public List<MailReaded>? mails;
}

/// <summary>When one mail was read or claimed.</summary>
[MessagePackObject]
public sealed class MailReaded
{
    [Key(0), JsonProperty("id")]
    public int mailId;

    [Key(1), JsonProperty("cld")]
    public DateTime readedAt;
}
