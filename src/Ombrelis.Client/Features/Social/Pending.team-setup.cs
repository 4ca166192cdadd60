namespace Ombrelis.Features.Social;

public static partial class PFFriendManager
{
    /// <summary>The friends who stand at the same campaign stage as the player.</summary>
    [Unbuilt]
    public static List<FriendInfo> FindSameCampaignNodeFriends() => [];
}
