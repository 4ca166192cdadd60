namespace Ombrelis.Server;

/// <summary>Talking in the global, language and clan channels.</summary>
[Handlers]
static class ChannelHandlers
{
    const int MaxRoomNameLength = 40;

    static ChatPlayerSendChatResponse Say(Player player, ChatPlayerSendChatRequest request)
    {
        var (realm, channel, room) = (player.Realm, request.chanel, request.roomName);
        Refuse.If(room?.Length > MaxRoomNameLength || !MayHear(player, channel, room), WRONG_REQUEST);

        var line = ChatRoom.Line(player, channel, room, request.message, request.emote);
        ChatRoom.Append(ChatRoom.Of(realm, channel, room).Messages, line);
        var chat = realm.Server.Chat;
        foreach (
            var id in chat.OnlinePlayers.Where(id => id != player.Id && MayHear(realm.RequirePlayer(id), channel, room))
        )
            realm.AfterCommit(() => chat.Send(id, new ChatServerSendBroadcastResponse(line)));
        return new(request) { msg = line };
    }

    static void RefreshProfile(Player player, ChatPlayerUpdateProfileMessage message)
    {
        foreach (var partnerId in player.Private.Get<Conversations>().PartnersOf(player))
            player.Realm.RequirePlayer(partnerId).Private.Get<Conversations>().Refresh(player);
    }

    static bool MayHear(Player player, ChatChanel channel, string? room) =>
        channel switch
        {
            ChatChanel.GLOBAL or ChatChanel.LANGUAGE => true,
            ChatChanel.CLAN => !string.IsNullOrEmpty(room) && player.Blocks.Clan.info.id == room,
            _ => false,
        };
}
