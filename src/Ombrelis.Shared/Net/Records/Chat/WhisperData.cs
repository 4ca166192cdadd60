/*
 * Keeps the other player's details beside one conversation's messages, which Add appends in
 * arrival order.
 */
namespace Share.APIServer.Request;

/// <summary>One private conversation as the client keeps it.</summary>
public sealed class WhisperData
{
    public List<ChatMessage> listMessage = [];
    public bool isRead;
    public bool isBlockedByReceiver;
    public string? guestId;
    public string? guestName;
    public int guestAvatar;
    public int guestFrame;

    public void Add(ChatMessage message) => listMessage.Add(message);

    public int Count() => listMessage.Count;

    public void RemoveAt(int index) => listMessage.RemoveAt(index);

    public WhisperData Clone()
    {
        var copy = (WhisperData)MemberwiseClone();
        // MemberwiseClone copies the list reference alone, so without this step adding or removing
        // in the copy would also change the source.
        copy.listMessage = listMessage.ConvertAll(message => message.Clone());
        return copy;
    }
}
