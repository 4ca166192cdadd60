using MessagePack;

namespace Share.APIServer.Data;

/// <summary>What has changed about a player, in absolute values.</summary>
[MessagePackObject]
public sealed class SyncPlayerDataReceipt
{
    [Key(0)]
    public Dictionary<string, int>? Currency;

    [Key(1)]
    public Dictionary<string, int>? Statistic;

    /// <summary>The JSON of block fields, by <see cref="SyncEntityName"/>.</summary>
    [Key(2)]
    public Dictionary<int, string>? JsonEntities;

    /// <summary>The JSON of whole item instances to add or replace.</summary>
    [Key(3)]
    public List<string>? JsonUpdateItems;

    [Key(4)]
    public List<string>? RevokeItems;

    [Key(5)]
    public List<GiftPack>? ServerRewards;

    /// <summary>In a receipt about another player, that player's clan name.</summary>
    [Key(6)]
    public string? customData;

    [Key(7)]
    public string? playerId;

    [Key(8)]
    public int levelStrengthen;
}

/// <summary>A part of the player's state that takes its share of every receipt.</summary>
public interface ISyncEntity
{
    void Sync(SyncPlayerDataReceipt receipt);
}
