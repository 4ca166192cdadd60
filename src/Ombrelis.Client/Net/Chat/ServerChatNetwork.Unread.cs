/*
 * Keeps chat messages for a screen that is not open. KeepHistory empties both stores at login and
 * fills them from the server's answer; after that Keep adds the broadcasts that had no listener.
 * Rooms are keyed by channel and name, with a missing name read as an empty one, while private
 * conversations are keyed by ChannelName. GetNotShowMessages hands a room's list over and starts a
 * new one, whereas GetListWhisperMessage leaves its store as it is.
 */
using System.Globalization;

namespace ServerChat;

public sealed partial class ServerChatNetwork
{
    const int KeptPerRoom = 100;

    readonly Dictionary<(ChatChanel Channel, string Room), LinkedList<ChatMessage>> _notShowMessages = [];
    readonly Dictionary<ChannelName, LinkedList<ChatMessage>> _notShowMessagesWhisper = [];

    /// <summary>Hands over what was said in a room since the last time; null for a room never heard of.</summary>
    public LinkedList<ChatMessage>? GetNotShowMessages(ChatChanel chanel, string? roomName)
    {
        var room = (chanel, roomName ?? "");
        // The caller takes over the old list; later messages go into the new one and do not change
        // it.
        if (_notShowMessages.TryGetValue(room, out var messages))
            _notShowMessages[room] = [];
        return messages;
    }

    /// <summary>The private conversations as they stood at login; null when there were none.</summary>
    public Dictionary<ChannelName, LinkedList<ChatMessage>>? GetListWhisperMessage()
    {
        if (_notShowMessagesWhisper.Count == 0)
            return null;
        foreach (var (partner, messages) in _notShowMessagesWhisper)
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Whisper {0}: {1}", partner, messages.Count));
        return _notShowMessagesWhisper.Where(room => room.Value.Count > 0).ToDictionary();
    }

    static LinkedList<ChatMessage> Append<TRoom>(
        Dictionary<TRoom, LinkedList<ChatMessage>> store,
        TRoom room,
        IEnumerable<ChatMessage> messages
    )
        where TRoom : notnull
    {
        if (!store.TryGetValue(room, out var kept))
            store[room] = kept = [];
        foreach (var message in messages)
            kept.AddLast(message);
        return kept;
    }

    static (ChatChanel, string) RoomOf(ChatMessage message) => (message.chanel, message.roomName ?? "");

    void Keep(ChatMessage message)
    {
        var kept = Append(_notShowMessages, RoomOf(message), [message]);
        // The 101st message pushes out the oldest.
        if (kept.Count > KeptPerRoom)
            kept.RemoveFirst();
    }

    void KeepHistory(ChatLoginResponse login)
    {
        // A reconnection logs in again, so without clearing, its history would be added to the old
        // one and shown twice.
        _notShowMessages.Clear();
        _notShowMessagesWhisper.Clear();
        // The whole list goes to the room of its first message; a null or empty list does not
        // match and is passed over.
        if (login.history is [var oldest, ..] everywhere)
            Append(_notShowMessages, RoomOf(oldest), everywhere);
        if (login.languageChanelHistory is [var first, ..] inMyLanguage)
        {
            Append(_notShowMessages, RoomOf(first), inMyLanguage);
            MessageBus.Send(MessageType.OnGetHistoryChatLogin, this, inMyLanguage[^1]);
        }

        login.Unzip();
        login.roomChats.ForEach(KeepConversation);
    }

    void KeepConversation(RoomChatObject room)
    {
        var myId = PlayerMe?.PlayerId;
        var me = room.playerInRoom.Find(member => member.playerId == myId);
        var partner = room.playerInRoom.Find(member => member.playerId != myId);
        // Unseen means that the last message is not mine and is newer than my timeSeen: seen at 40
        // and sent at 50 counts. Without an entry for me the comparison with null is false, so
        // nothing is flagged.
        var hasUnseen = room.listChat is [.., var last] && last.playerId != myId && me?.timeSeen < last.createAt;
        if (hasUnseen && partner?.playerId is { } partnerId && !ChatManager.listPrivateRoomNoti.Contains(partnerId))
            ChatManager.listPrivateRoomNoti.Add(partnerId);
        Append(_notShowMessagesWhisper, ChannelName.WhisperWith(partner), room.listChat);
    }
}
