/*
 * Of the four calls here, UpdateListMessage alone has an effect: it runs the caller's callback
 * before returning, skips a null one, and neither reads nor keeps the message or its other
 * arguments.
 */
namespace Ombrelis.Features.Social;

/// <summary>Keeps the whispers that come by way of the API server.</summary>
public static partial class ClientWhisperManager
{
    [Unbuilt]
    public static void UpdateListMessage(
        string? partnerId,
        ChatMessage message,
        string? name,
        int avatar,
        int frame,
        bool sentByMe,
        Action? callback,
        bool isRead
    ) => callback?.Invoke();

    [Unbuilt]
    public static void UpdateLockedByGuest(string? blockerId, string? name, int avatar, int frame, bool doLock) { }

    [Unbuilt]
    public static void PullListMessages(Action? callback) { }

    [Unbuilt]
    public static void ClearCacheMessages() { }
}
