namespace Ombrelis.Server;

/// <summary>The latest lines said in one room.</summary>
sealed class ChatRoom
{
    const int Kept = 50;

    public List<ChatMessage> Messages = [];

    /// <summary>There is one global room, whatever a client calls it.</summary>
    public static ChatRoom Of(Realm realm, ChatChanel channel, string? name) =>
        realm.Shared.Get<ChatRoom>(channel == ChatChanel.GLOBAL ? $"{channel}" : $"{channel}/{name}");

    public static void Append(List<ChatMessage> history, ChatMessage message)
    {
        history.Add(message);
        if (history.Count > Kept)
            history.RemoveAt(0);
    }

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
            textMessage = ChatUtils.Truncate(text),
            emote = emote,
        };
}
