using Ombrelis.Server.Features;

namespace Ombrelis.Server;

/// <summary>The latest lines said in one room.</summary>
sealed class ChatRoom
{
    /// <summary>As many as a client keeps of a room.</summary>
    public const int Kept = 100;

    public List<ChatMessage> Messages = [];

    /// <summary>There is one global room, whatever a client calls it.</summary>
    public static ChatRoom Of(Realm realm, ChatChanel channel, string? name) =>
        realm.Shared.Get<ChatRoom>(channel == ChatChanel.GLOBAL ? $"{channel}" : $"{channel}/{name}");

    public static void Append(List<ChatMessage> history, ChatMessage message)
    {
        history.Add(message);
        if (history.Count > Kept)
            history.RemoveRange(0, history.Count - Kept);
    }

    /// <summary>Keeps the line in its room and sends it, once committed, to everyone else on the chat who may hear it.</summary>
    public static void Say(Realm realm, ChatMessage line)
    {
        var (channel, room) = (line.chanel, line.roomName);
        Append(Of(realm, channel, room).Messages, line);
        var chat = realm.Server.Chat;
        foreach (var id in chat.OnlinePlayers.Where(id => id != line.playerId).ToList())
            if (MayHear(realm, id, channel, room))
                realm.AfterCommit(() => chat.Send(id, new ChatServerSendBroadcastResponse(line)));
    }

    /// <summary>Everyone hears the global room; a language room, only those who read the game in that language.</summary>
    public static bool MayHear(Realm realm, string playerId, ChatChanel channel, string? room) =>
        channel switch
        {
            ChatChanel.GLOBAL => true,
            ChatChanel.LANGUAGE => realm.Server.Chat.LanguageOf(playerId) == room,
            ChatChanel.CLAN => !string.IsNullOrEmpty(room)
                && ClanMembership.ClanOf(realm.RequirePlayer(playerId)) == room,
            _ => false,
        };

    /// <summary>A line in the player's name. Nothing about the speaker is taken from the client.</summary>
    public static ChatMessage Line(Player speaker, ChatChanel channel, string? room, string? text, int emote) =>
        new()
        {
            playerId = speaker.Id,
            playerName = speaker.Name,
            avatar = speaker.Avatar,
            frame = speaker.Frame,
            urlAvatar = speaker.Account.AvatarUrl,
            playerServer = speaker.Account.Server,
            createAt = UtcTime.CurrentSeconds,
            chanel = channel,
            roomName = room,
            textMessage = text,
            emote = emote,
        };
}
