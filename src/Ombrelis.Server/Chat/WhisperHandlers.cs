using Ombrelis.Server.Features;

namespace Ombrelis.Server;

/// <summary>Private messages. They are taken over either connection.</summary>
[Handlers]
static class WhisperHandlers
{
    static WhisperBroadcastResponse Whisper(Player player, WhisperBroadcastRequest request)
    {
        var guest = player.Realm.RequirePlayer(request.guestId);
        var said = request.chatMessage ?? new();
        Refuse.If(guest == player, WRONG_REQUEST);
        Refuse.If(guest.Friends[player.Id] == FriendStatus.BLOCKED, BLOCKED_BY_PLAYER);
        Refuse.If(player.Friends[guest.Id] == FriendStatus.BLOCKED, PLAYER_HAS_BEEN_BLOCK);
        var language = player.Realm.Server.Chat.LanguageOf(player.Id) ?? ChatRules.DefaultLanguage;
        var text = ChatRules.Clean(said.textMessage, said.emote, language);

        var line = ChatRoom.Line(player, ChatChanel.WHISPER, guest.Id, text, said.emote);
        Deliver(player, guest, line);
        return new(request, line);
    }

    /// <summary>
    /// Files the line in both copies of the conversation and pushes it to the guest on both connections: the chat
    /// rooms listen on one and the whisper store on the other.
    /// </summary>
    public static void Deliver(Player sender, Player guest, ChatMessage line)
    {
        ConversationsOf(sender).Add(sender, guest, line);
        ConversationsOf(guest).Add(sender, guest, line);
        var server = sender.Realm.Server;
        WhisperMessageFromServer push = new(sender.Id, guest.Id, line, sender.Name, sender.Avatar, sender.Frame);
        sender.Realm.AfterCommit(() =>
        {
            server.Chat.Send(guest.Id, push);
            server.Api.Send(guest.Id, push);
        });
        ResidentChatter.Whispered(sender, guest, line);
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
