using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Clan.Data;

/// <summary>The clan's latest messages, oldest first.</summary>
[MessagePackObject]
public sealed class ClanChatHistory
{
    const int Capacity = 100;

    [Key(0), JsonProperty("0")]
    public List<ClanCommonMessage>? messageHistory = [];

    public void AddMessage(ClanCommonMessage message) => AddMessages([message]);

    public void AddMessages(List<ClanCommonMessage>? messages)
    {
        if (messages is not [_, ..])
            return;
        (messageHistory ??= []).AddRange(messages);
        messageHistory.RemoveRange(0, Math.Max(0, messageHistory.Count - Capacity));
    }

    public void Clear() => messageHistory?.Clear();

    /// <summary>The entries that are not chat; null while the history is empty.</summary>
    public List<ClanCommonMessage>? ToListActivityLog() =>
        messageHistory is [_, ..]
            ? messageHistory.FindAll(message => message.sysMsg != EClanSystemMessage.PLAYER_CHAT)
            : null;

    /// <summary>Every entry as a line of chat; null while the history is empty.</summary>
    public List<ChatMessage>? ToListChatMessage() =>
        messageHistory is [_, ..] ? messageHistory.ConvertAll(message => message.ToChatMessage()) : null;
}
