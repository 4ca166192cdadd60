using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The clan that the player belongs to.</summary>
[MessagePackObject]
public sealed class ClanPersistenceInfo
{
    [Key(0), JsonProperty("0")]
    public string? id;

    [Key(1), JsonProperty("1")]
    public int server;

    public void Reset() => (id, server) = ("", 0);
}

/// <summary>The clans that the player has applied to.</summary>
[MessagePackObject]
public sealed class ClanApply
{
    [Key(0), JsonProperty("0")]
    public List<string> listApplies = [];

    public void ClearList() => listApplies.Clear();

    public void RemoveApply(string clanId) => listApplies.Remove(clanId);
}
