namespace Ombrelis.Features.Social;

// What the summon screens hand to the share dialog until it lands.
[Unbuilt]
public sealed partial class PopupShareFB
{
    public enum Type
    {
        Share1 = 0,
        Share10 = 1,
    }

    public sealed class Param
    {
        public Type type;
        public List<ConfigHeroRecord> heroes = [];
    }
}

public static partial class PFFriendManager
{
    /// <summary>The friends who stand at the same campaign stage as the player.</summary>
    [Unbuilt]
    public static List<FriendInfo> FindSameCampaignNodeFriends() => [];
}

// What a player's card asks of the friend list.
public static partial class PFFriendManager
{
    [Unbuilt]
    public static bool IsFriend(string? playerId) => false;

    [Unbuilt]
    public static bool IsBlocked(string? playerId) => false;

    /// <summary>The player has asked the other to be friends, who has not answered yet.</summary>
    [Unbuilt]
    public static bool IsRequestSent(string? playerId) => false;

    /// <summary>The other has asked the player to be friends.</summary>
    [Unbuilt]
    public static bool IsWaitingApproval(string? playerId) => false;

    [Unbuilt]
    public static int CountBlocked() => 0;

    /// <param name="answered">With the answer's error code, 0 for success.</param>
    [Unbuilt]
    public static void BlockPlayer(string playerId, int server, Action<int> answered) { }

    [Unbuilt]
    public static void UnblockPlayer(string playerId, int server, Action<int> answered) { }

    [Unbuilt]
    public static void AddFriend(string playerId, int server, Action<int> answered) { }

    [Unbuilt]
    public static void ApproveFriends(List<string> playerIds, bool approve, Action<int> answered) { }

    [Unbuilt]
    public static void DeleteFriend(string playerId, int server, Action<int> answered) { }
}

public static partial class ClientWhisperManager
{
    /// <summary>The other player has blocked the conversation with the player.</summary>
    [Unbuilt]
    public static bool IsBlockedByReceiver(string? playerId) => false;
}
