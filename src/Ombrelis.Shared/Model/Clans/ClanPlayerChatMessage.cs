/*
 * Stores what a member wrote and how the sender looked, and turns it into a ChatMessage for the
 * clan channel. The sender's id and the time are held by the enclosing ClanCommonMessage, which
 * passes them in.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Clan.Data;

/// <summary>A line that a member wrote in the clan's chat.</summary>
[MessagePackObject]
public sealed class ClanPlayerChatMessage
{
    [Key(0), JsonProperty("0")]
    public string? playerName;

    [Key(1), JsonProperty("1")]
    public int frame;

    [Key(2), JsonProperty("2")]
    public int avatar;

    [Key(3), JsonProperty("3")]
    public string? textMessage;

    [Key(4), JsonProperty("4")]
    public int emote;

    [Key(5), JsonProperty("5")]
    public int playerServer;

    [Key(6), JsonProperty("6")]
    public string? urlAvatar;

    /// <summary>
    /// Leaves urlAvatar out; ClanCommonMessage.ToChatMessage sets it on the result afterwards.
    /// </summary>
    public ChatMessage ToChatMessage(string? playerId, long createAt) =>
        new()
        {
            playerId = playerId,
            playerName = playerName,
            frame = frame,
            avatar = avatar,
            createAt = createAt,
            textMessage = textMessage,
            emote = emote,
            chanel = ChatChanel.CLAN,
        };
}
