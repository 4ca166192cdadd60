using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The player's requests to borrow friends' heroes.</summary>
[MessagePackObject]
public sealed class MercenaryApplications
{
    [Key(0), JsonProperty("0")]
    public List<MercenaryApplication> Slots = [];

    // A record read with its list nil holds no requests.
    public bool Contains(string? heroItemId) => Slots?.Exists(request => request.heroItemId == heroItemId) == true;

    public bool Contains(string? heroItemId, string? ownerId) =>
        Slots?.Exists(request => request.heroItemId == heroItemId && request.owner == ownerId) == true;

    public void MakeNewSession() => Slots = [];
}

/// <summary>A request for one friend's hero.</summary>
[MessagePackObject]
public sealed class MercenaryApplication
{
    [Key(0), JsonProperty("0")]
    public string? heroItemId;

    [Key(1), JsonProperty("1")]
    public string? owner;

    [Key(2), JsonProperty("2")]
    public string? ownerName;
}
