using MessagePack;

namespace Share.ChatServer.Data;

/// <summary>A private conversation. Its id is "PROOM_ID_" and both players' ids joined by "-".</summary>
[MessagePackObject]
public sealed class RoomChatObject
{
    [Key(0)]
    public string roomId = "";

    [Key(1)]
    public List<ChatMessage> listChat = [];

    [Key(2)]
    public List<InfoPlayerChat> playerInRoom = [];
}
