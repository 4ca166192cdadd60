namespace Ombrelis.Features.Social;

/// <summary>
/// The whispers that come by way of the API server, one conversation per partner, with whether the player has read
/// it and whether the partner has blocked the player.
/// </summary>
public static partial class ClientWhisperManager
{
    public const int MAX_HISTORY = 100;

    /// <summary>Conversations kept in the store at most; the one written in longest ago goes first.</summary>
    public const int MaxConversations = 50;

    static OrderedDictionary<string, WhisperData> dictMessage => World.Current.Get<Store>().Conversations;

    public static WhisperData? GetWhisperData(string? partnerId) =>
        partnerId is null ? null : dictMessage.GetValueOrDefault(partnerId);

    public static List<ChatMessage> GetListMessages(string? partnerId) => GetWhisperData(partnerId)?.listMessage ?? [];

    public static bool HasReadMessage(string? partnerId) => GetWhisperData(partnerId)?.isRead ?? true;

    public static bool IsBlockedByReceiver(string? playerId) => GetWhisperData(playerId)?.isBlockedByReceiver ?? false;

    public static void MarkAsReadMessage(string? partnerId)
    {
        if (GetWhisperData(partnerId) is not { isRead: false } data)
            return;
        data.isRead = true;
        SaveDictMessageToPlayfab();
    }

    /// <summary>
    /// Appends a line to its conversation and takes the partner's name and pictures as given; the callback hears only
    /// of lines the partner sent, and the chat hears when the partner's name or pictures changed.
    /// </summary>
    public static void UpdateListMessage(
        string? receiverId,
        ChatMessage message,
        string? receiverName,
        int receiverAvatar,
        int receiverFrame,
        bool sentByMe,
        Action? callback,
        bool isRead
    )
    {
        if (receiverId is null)
            return;
        var data = Open(receiverId);
        var changed = false;
        if (receiverId != ServerAPINetwork.GetPlayerMe()?.PlayerId)
        {
            changed =
                data.guestName != receiverName
                || data.guestAvatar != receiverAvatar
                || data.guestFrame != receiverFrame;
            (data.guestId, data.guestName, data.guestAvatar, data.guestFrame) = (
                receiverId,
                receiverName,
                receiverAvatar,
                receiverFrame
            );
        }
        data.Add(message);
        if (data.Count() > MAX_HISTORY)
            data.listMessage.RemoveRange(0, data.Count() - MAX_HISTORY);
        data.isRead = isRead;
        SaveDictMessageToPlayfab();
        if (!sentByMe)
            callback?.Invoke();
        if (changed)
            MessageBus.Send(MessageType.OnReceiverFlagGuestChangeInfo);
    }

    public static void UpdateLockedByGuest(
        string? lockerId,
        string? lockerName,
        int lockerAvatar,
        int lockerFrame,
        bool doLock
    )
    {
        if (lockerId is null)
            return;
        var data = Open(lockerId);
        (data.guestId, data.guestName, data.guestAvatar, data.guestFrame, data.isBlockedByReceiver) = (
            lockerId,
            lockerName,
            lockerAvatar,
            lockerFrame,
            doLock
        );
        data.isRead = true;
        SaveDictMessageToPlayfab();
    }

    /// <summary>The conversations as the chat server keeps them, read once the player has signed in to it.</summary>
    public static void TakeChatServerWhispers(Action? callback)
    {
        foreach (
            var (key, messages) in ServerChatNetwork.IsInstanceValid
                ? ServerChatNetwork.Instance.GetListWhisperMessage() ?? []
                : []
        )
        {
            if (key.PFId is not { } partnerId)
                continue;
            var data = Open(partnerId);
            (data.guestId, data.guestName, data.guestAvatar, data.guestFrame) = (
                partnerId,
                key.displayName,
                key.avatar,
                key.frame
            );
            data.listMessage = [.. messages.TakeLast(MAX_HISTORY)];
        }
        callback?.Invoke();
    }

    /// <summary>The partners of the kept conversations, the one written in longest ago first.</summary>
    public static IReadOnlyList<string> PartnerIds() => [.. dictMessage.Keys];

    public static void ClearCacheMessages() => dictMessage.Clear();

    static WhisperData Open(string partnerId)
    {
        if (dictMessage.Remove(partnerId, out var data))
            dictMessage[partnerId] = data;
        else
            dictMessage[partnerId] = data = new() { isRead = true };
        while (dictMessage.Count > MaxConversations)
            dictMessage.RemoveAt(0);
        return data;
    }

    sealed class Store : WorldSystem
    {
        public OrderedDictionary<string, WhisperData> Conversations { get; } = [];
    }
}
