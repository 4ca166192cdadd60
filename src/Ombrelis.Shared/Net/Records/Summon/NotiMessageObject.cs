using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Another player's notable draw.</summary>
[MessagePackObject]
public sealed class NotiMessageObject
{
    [Key(0)]
    public string? playerName;

    [Key(1)]
    public string? itemGet;

    [Key(2)]
    public int quantity;

    [Key(3)]
    public ItemRarity rarity;
}
