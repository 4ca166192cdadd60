namespace Ombrelis.Features.Social;

/// <summary>Keeps the friend list.</summary>
public static partial class PFFriendManager
{
    [Unbuilt]
    public static bool HasFriends => false;

    [Unbuilt]
    public static bool PullFriendInfos(bool force, bool showLoading, Action? OnCompleted) => false;

    [Unbuilt]
    public static void OnFriendNotifyFromServerHandler(
        FriendNotifyFromServerMessage message,
        ClientDataPlayer player
    ) { }

    [Unbuilt]
    public static List<FriendInfo> GetFriendList() => [];

    [Unbuilt]
    public static List<FriendInfo> GetFriendResponseList() => [];

    [Unbuilt]
    public static void ClearAll() { }
}
