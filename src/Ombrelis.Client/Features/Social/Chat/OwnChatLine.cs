namespace Ombrelis.Features.Social;

/// <summary>
/// A line as the player sends it, from the player's own name, avatar and frame. A whisper's server writes the line
/// again from its own records of the sender; a clan line is shown as the player wrote it once the clan took it.
/// </summary>
static class OwnChatLine
{
    public static ChatMessage Of(
        string? myId,
        string? text,
        int emote,
        string? roomName,
        ChatChanel chanel = ChatChanel.WHISPER
    )
    {
        var me = ServerAPINetwork.GetPlayerMe();
        return new()
        {
            playerId = myId,
            createAt = UtcTime.CurrentSeconds,
            chanel = chanel,
            avatar = me?.Statistic.Avatar ?? 0,
            frame = me?.Statistic.Frame ?? 0,
            textMessage = text,
            emote = emote,
            playerName = me?.Profile.DisplayName,
            roomName = roomName,
            isPlayerSendChat = true,
        };
    }
}
