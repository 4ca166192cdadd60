using MessagePack;
using Share.APIServer.Data.Entities;

/// <summary>One reward as the tables list it: an item id and a quantity.</summary>
[MessagePackObject]
public sealed class CustomItemReward
{
    [Key(0)]
    public string? itemId;

    [Key(1)]
    public int quantity;

    [Key(2)]
    public string? customData;
}
