namespace Ombrelis.Server;

/// <summary>Private messages. They are taken over either connection.</summary>
[Handlers]
static class WhisperHandlers
{
    static WhisperBroadcastResponse Whisper(Player player, WhisperBroadcastRequest request)
    {
        var guest = player.Realm.RequirePlayer(request.guestId);
        var said = request.chatMessage ?? new();
        Refuse.If(guest == player || (string.IsNullOrEmpty(said.textMessage) && said.emote < 1), WRONG_REQUEST);
        Refuse.If(guest.Friends[player.Id] == FriendStatus.BLOCKED, BLOCKED_BY_PLAYER);
        Refuse.If(player.Friends[guest.Id] == FriendStatus.BLOCKED, PLAYER_HAS_BEEN_BLOCK);

        var line = ChatRoom.Line(player, ChatChanel.WHISPER, guest.Id, said.textMessage, said.emote);
        ConversationsOf(player).Add(player, guest, line);
        ConversationsOf(guest).Add(player, guest, line);

        var server = player.Realm.Server;
        WhisperMessageFromServer push = new(player.Id, guest.Id, line, player.Name, player.Avatar, player.Frame);
        player.Realm.AfterCommit(() => (server.Chat.Find(guest.Id) ?? server.Api.Find(guest.Id))?.Send(push));
        return new(request, line);
    }

    static WhisperLoadListChatResponse List(Player player, WhisperLoadListChatRequest request) =>
        new(request, ConversationsOf(player).Rooms);

    static WhisperSeenChatResponse MarkSeen(Player player, WhisperSeenChatRequest request)
    {
        var room = ConversationsOf(player).Find(player.Id, request.guestId);
        room?.playerInRoom.Find(side => side.playerId == player.Id)?.timeSeen = UtcTime.CurrentSeconds;
        return new(request);
    }

    static WhisperBroadcastRemoveChatResponse Remove(Player player, WhisperBroadcastRemoveChatRequest request)
    {
        var conversations = ConversationsOf(player);
        if (conversations.Find(player.Id, request.guestId) is { } room)
            conversations.Rooms.Remove(room);
        return new(request);
    }

    // The chat reads the friend list from the store that it shares with the API, so it is never behind.
    static ChatSyncFriendsResponse SyncFriends(Player player, ChatSyncFriendsRequest request) => new(request);

    static Conversations ConversationsOf(Player player) => player.Private.Get<Conversations>();
}
