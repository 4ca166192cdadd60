namespace Ombrelis.Features.Social;

/// <summary>
/// The whispers that come by way of the API server, one conversation per partner, with whether the player has read
/// it and whether the partner has blocked the player.
/// </summary>
public sealed partial class ClientWhisperManager : Singleton<ClientWhisperManager>
{
    public const int MAX_HISTORY = 100;

    Dictionary<string, WhisperData>? _dictMessage;

    static Dictionary<string, WhisperData> dictMessage => Instance._dictMessage ??= [];

    public ClientDataPlayer player => GameManager.PlayerMe;

    public static WhisperData? GetWhisperData(string? partnerId) =>
        partnerId is null ? null : dictMessage.GetValueOrDefault(partnerId);

    public static List<ChatMessage>? GetListMessages(string? partnerId) => GetWhisperData(partnerId)?.listMessage;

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

    /// <summary>The partners of the kept conversations, in the store's order.</summary>
    public static IReadOnlyList<string> PartnerIds() => [.. dictMessage.Keys];

    public static void ClearCacheMessages() => dictMessage.Clear();

    static WhisperData Open(string partnerId)
    {
        if (!dictMessage.TryGetValue(partnerId, out var data))
            dictMessage[partnerId] = data = new();
        return data;
    }
}
