using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The hidden challenge maps that are on offer until a date.</summary>
[MessagePackObject]
public sealed class HiddenChallengeActivity
{
    [Key(0), JsonProperty("md")]
    public List<MapChallenge> mapData = [];

    [Key(1), JsonProperty("t")]
    public DateTime dtEnd;
}

/// <summary>One map on offer, with its stars.</summary>
[MessagePackObject]
public sealed class MapChallenge
{
    [Key(0), JsonProperty("m")]
    public string? catalogId;

    [Key(1), JsonProperty("s")]
    public List<int> stars = [];
}
