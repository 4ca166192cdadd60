using MessagePack;

namespace Share.ChatServer.Data;

/// <summary>One line of chat: a text or an emote, and who said it when.</summary>
[MessagePackObject]
public sealed class ChatMessage
{
    [Key(0)]
    public string? playerId;

    [Key(1)]
    public string? playerName;

    [Key(2)]
    public int frame;

    [Key(3)]
    public int avatar;

    [Key(4)]
    public long createAt;

    [Key(5)]
    public string? textMessage;

    [Key(6)]
    public int emote;

    [Key(7)]
    public ChatChanel chanel;

    [Key(8)]
    public string? roomName;

    [Key(9)]
    public int playerServer;

    [Key(10)]
    public string? urlAvatar;

    /// <summary>False for a clan notice shown among the chat.</summary>
    [IgnoreMember]
    public bool isPlayerSendChat = true;

    public ChatMessage Clone() => (ChatMessage)MemberwiseClone();
}
