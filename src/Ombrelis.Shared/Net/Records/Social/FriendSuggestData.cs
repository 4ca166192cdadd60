using MessagePack;

namespace Share.APIServer.Request;

/// <summary>A player suggested as a friend.</summary>
[MessagePackObject]
public sealed class FriendSuggestData
{
    [Key(0)]
    public string? playerId;

    [Key(1)]
    public int playerIconId;

    [Key(2)]
    public int playerFrameId;

    [Key(3)]
    public int level;

    [Key(4)]
    public long campaignPower;

    [Key(5)]
    public int stage;

    [Key(6)]
    public long lastOnline;

    [Key(7)]
    public string? playerName;

    [Key(8)]
    public int server;
}
