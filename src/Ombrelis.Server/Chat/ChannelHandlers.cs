/*
 * Turns a chat request into a stored line: Say settles the speaker's language and room, cleans the
 * text, has ChatRoom keep and broadcast the line, then passes it to ResidentChatter.
 * RefreshProfile carries the player's current name and picture into their partners' conversations.
 */
using Ombrelis.Server.Features;

namespace Ombrelis.Server;

/// <summary>Talking in the global, language and clan channels.</summary>
[Handlers]
static class ChannelHandlers
{
    static ChatPlayerSendChatResponse Say(Player player, ChatPlayerSendChatRequest request)
    {
        var (realm, channel) = (player.Realm, request.chanel);
        // LanguageOf gives null for a player who is not on the chat, hence the default.
        var language = realm.Server.Chat.LanguageOf(player.Id) ?? ChatRules.DefaultLanguage;
        // A language room is the speaker's own; the global room has one name whatever the client sends.
        var room = channel switch
        {
            ChatChanel.GLOBAL => "",
            ChatChanel.LANGUAGE when request.roomName == language => language,
            ChatChanel.CLAN when ClanMembership.ClanOf(player) is { } clan && request.roomName == clan => clan,
            _ => throw new Refusal(WRONG_REQUEST),
        };
        var text = ChatRules.Clean(request.message, request.emote, language);

        var line = ChatRoom.Line(player, channel, room, text, request.emote);
        ChatRoom.Say(realm, line);
        ResidentChatter.Heard(player, line);
        return new(request) { msg = line };
    }

    static void RefreshProfile(Player player, ChatPlayerUpdateProfileMessage message)
    {
        // Each partner holds a separate copy with its own record of this player, so each must be
        // refreshed.
        foreach (var partnerId in player.Private.Get<Conversations>().PartnersOf(player))
            player.Realm.RequirePlayer(partnerId).Private.Get<Conversations>().Refresh(player);
    }
}
