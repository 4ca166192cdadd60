using MessagePack;

namespace Share.ChatServer.Data;

/// <summary>One side of a private conversation, and when they last saw it.</summary>
[MessagePackObject]
public sealed class InfoPlayerChat
{
    [Key(0)]
    public string? playerId;

    [Key(1)]
    public string? playerName;

    [Key(2)]
    public int avatar;

    [Key(3)]
    public int frame;

    [Key(4)]
    public int serverId;

    [Key(5)]
    public long timeSeen;

    [Key(6)]
    public long playerRm;
}
