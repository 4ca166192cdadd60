/*
 * Identifies a chat room by value: two names are equal only if every field matches, so a partner's
 * new avatar makes a different name, and lookups by partner should compare roomName.
 */
namespace Ombrelis.Features.Social;

/// <summary>Names a chat room. A private one is named after the partner.</summary>
public record struct ChannelName(
    ChatChanel channel,
    string? roomName = null,
    int clanBadge = 0,
    int server = 0,
    string? PFId = null,
    string? displayName = null,
    int avatar = 0,
    int frame = 0
)
{
    /// <summary>
    /// A null partner gives a whisper name without room or player id.
    /// </summary>
    public static ChannelName WhisperWith(InfoPlayerChat? partner) =>
        partner is null
            ? new(ChatChanel.WHISPER)
            : new(
                ChatChanel.WHISPER,
                partner.playerId,
                PFId: partner.playerId,
                displayName: partner.playerName,
                avatar: partner.avatar,
                frame: partner.frame
            );
}
