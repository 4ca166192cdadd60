namespace Ombrelis.Features.Social;

/// <summary>
/// A whisper as the player sends it, from the player's own name, avatar and frame; the server writes the line again
/// from its own records of the sender, so this is only what the player said.
/// </summary>
static class OwnWhisper
{
    public static ChatMessage Of(string? myId, string? text, int emote, string? roomName)
    {
        var me = ServerAPINetwork.GetPlayerMe();
        return new()
        {
            playerId = myId,
            createAt = UtcTime.CurrentSeconds,
            chanel = ChatChanel.WHISPER,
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
