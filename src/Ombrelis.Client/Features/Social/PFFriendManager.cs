using System.Text.RegularExpressions;

namespace DRAV.GameDefine;

/// <summary>
/// Keeps the friend list as the backend holds it, asks how another player stands to the player, and sends the friend
/// operations, which the API server carries out and then announces by a notice.
/// </summary>
public static partial class PFFriendManager
{
    const int PullInterval = 60;
    const string ZeroWidthSpace = "\u200B";

    static readonly PlayerProfileViewConstraints Shown = new()
    {
        ShowAvatarUrl = true,
        ShowDisplayName = true,
        ShowStatistics = true,
    };

    static bool _isDownloading;
    static long _lastPullFriendList;

    /// <summary>The whole list from the last pull, every tag; absent before it.</summary>
    public static List<FriendInfo>? FriendInfos { get; private set; }

    public static Dictionary<string, List<FriendInfo>> playerFriends = [];
    public static List<CacheLeaderboardEntry> listFriendSuggest = [];

    /// <summary>A notice came during a battle: the list is to be read again.</summary>
    public static bool NeedPullFriendList { get; set; }

    /// <summary>A notice came during a battle: the "Friend" block is to be read again.</summary>
    public static bool NeedPullKeyFriend { get; set; }

    /// <summary>Whether the list holds a friend.</summary>
    public static bool HasFriends => GetFriendList().Count > 0;

    static string? MyId => ServerAPINetwork.GetPlayerMe()?.PlayerId;

    public static void ClearAll()
    {
        FriendInfos = null;
        playerFriends = [];
        _isDownloading = false;
    }

    /// <summary>Takes a list as a pull that has just succeeded would: for samples and tests.</summary>
    public static void Hold(List<FriendInfo> friends)
    {
        FriendInfos = friends;
        _lastPullFriendList = UtcTime.CurrentSeconds;
    }

    public static void CheckIntervalPullFriendList()
    {
        if (UtcTime.CurrentSeconds >= _lastPullFriendList + PullInterval)
            PullFriendInfos(force: true, showLoading: false, null);
    }

    /// <summary>Reads the list, unless one is held or on its way and <paramref name="force"/> is off.</summary>
    /// <returns>Whether a list was held and nothing was sent.</returns>
    public static bool PullFriendInfos(bool force, bool showLoading, Action? OnCompleted)
    {
        if (!force && (FriendInfos is not null || _isDownloading))
            return FriendInfos is not null;

        if (showLoading)
            UIManager.ShowLoading();
        NeedPullFriendList = false;
        _isDownloading = true;
        _lastPullFriendList = UtcTime.CurrentSeconds;
        // Pulls may overlap: each answer replaces the list, so the last to arrive wins.
        PlayFabClientAPI.Call(
            BackendRoutes.GetFriendsList,
            new GetFriendsListRequest
            {
                IncludeFacebookFriends = false,
                IncludeSteamFriends = false,
                ProfileConstraints = Shown,
            },
            result =>
            {
                Finished(showLoading);
                FriendInfos = result.Friends;
                MessageBus.Send(MessageType.OnDownloadFriendCompleted);
                OnCompleted?.Invoke();
            },
            _ =>
            {
                Finished(showLoading);
                Log.Error("Can not load friend infos");
            }
        );
        return false;
    }

    // The download mark stays after the answer, failed or not: from the first pull on, only a forced one reads again.
    static void Finished(bool showLoading)
    {
        if (showLoading)
            UIManager.HideLoading();
    }

    /// <summary>Reads that player's "Friend" block from the backend.</summary>
    public static void PullKeyFriend(ClientDataPlayer player, Action<bool>? OnCompleted)
    {
        NeedPullKeyFriend = false;
        PlayFabClientAPI.Call(
            BackendRoutes.GetUserReadOnlyData,
            new GetUserDataRequest { PlayFabId = player.PlayerId, Keys = [PFPlayerDataKey.FRIEND] },
            result =>
            {
                player.UpdateDataFromPayload(result.Data);
                OnCompleted?.Invoke(true);
                MessageBus.Send(MessageType.OnKeyFriendChanged);
                MessageBus.Send(MessageType.OnMercenaryChanged);
            },
            _ => OnCompleted?.Invoke(false)
        );
    }

    public static void OnFriendNotifyFromServerHandler(FriendNotifyFromServerMessage message, ClientDataPlayer player)
    {
        var inBattle = UIBossHudComp.GamePhase != GamePhase.NONE;
        switch (message.notifyId)
        {
            case FriendNotifyFromServerMessage.NEW_FRIEND_REQUEST:
            case FriendNotifyFromServerMessage.HAVE_BEEN_REMOVE:
                PullList(inBattle);
                break;
            case FriendNotifyFromServerMessage.NEW_FRIEND_APPROVE:
                PullList(inBattle);
                MercenaryManager.ForceDownloadInNextFetch();
                break;
            case FriendNotifyFromServerMessage.NEW_FRIEND_SEND_REWARD:
            case FriendNotifyFromServerMessage.RECEIVE_MERCENARY_REQUEST:
            case FriendNotifyFromServerMessage.REVOKE_MERCENARY_REQUEST:
                PullBlock(inBattle);
                break;
            case FriendNotifyFromServerMessage.APPROVE_REJECT_MERCENARY:
                PullBlock(inBattle);
                MercenaryManager.ForceDownloadInNextFetch();
                MessageBus.Send(MessageType.OnMercenaryChanged);
                UIManager.HideDialog(UIDialogName.PopupMercenaryApplicant);
                break;
        }
    }

    static void PullList(bool inBattle)
    {
        if (inBattle)
            NeedPullFriendList = true;
        else
            PullFriendInfos(force: true, showLoading: false, null);
    }

    static void PullBlock(bool inBattle)
    {
        if (inBattle)
            NeedPullKeyFriend = true;
        else if (ServerAPINetwork.GetPlayerMe() is { } me)
            PullKeyFriend(me, null);
    }

    public static List<FriendInfo> GetFriendList() => All(FriendStatus.FRIEND);

    public static List<FriendInfo> GetFriendRequestList() => All(FriendStatus.REQUESTED);

    public static List<FriendInfo> GetFriendResponseList() => All(FriendStatus.RESPONSE);

    public static List<FriendInfo> GetBlockedList() => All(FriendStatus.BLOCKED);

    public static bool IsFriend(string? friendId) => Is(FriendStatus.FRIEND, friendId);

    public static bool IsBlocked(string? friendId) => Is(FriendStatus.BLOCKED, friendId);

    public static bool IsSentFriendRequest(string? friendId) => Is(FriendStatus.REQUESTED, friendId);

    public static bool CanApproveFriendRequest(string? friendId) => Is(FriendStatus.RESPONSE, friendId);

    public static FriendInfo? GetFriendInfo(string? playerId) =>
        FriendInfos?.Find(friend => friend.FriendPlayFabId == playerId);

    public static string? GetDisplayName(string? playerId) => GetFriendInfo(playerId)?.TitleDisplayName;

    /// <summary>The friends who stand at the player's own campaign stage.</summary>
    public static List<FriendInfo> FindSameCampaignNodeFriends() =>
        FindSameCampaignNodeFriends(ServerAPINetwork.GetPlayerMe()?.Statistic.Stage ?? 0);

    public static List<FriendInfo> FindSameCampaignNodeFriends(int stage) =>
        GetFriendList().FindAll(friend => Statistic(friend, PFConstants.STAT_STAGE) == stage);

    public static List<FriendInfo> FindSameTowerFloorFriends(int towerLevel, string towerType) =>
        GetFriendList().FindAll(friend => Statistic(friend, towerType) == towerLevel);

    static int Statistic(FriendInfo friend, string name) =>
        PFStatistic.GetValueFromStatisticModel(friend.Profile?.Statistics, name);

    static bool Is(FriendStatus status, string? friendId) =>
        FriendInfos?.Exists(friend => friend.FriendPlayFabId == friendId && HasTag(friend, status)) == true;

    static List<FriendInfo> All(FriendStatus status) => FriendInfos?.FindAll(friend => HasTag(friend, status)) ?? [];

    static bool HasTag(FriendInfo friend, FriendStatus status) => friend.Tags?.Contains(status.ToString()) == true;

    /// <summary>Whether the text could be a backend id rather than a name.</summary>
    public static bool MaybePlayfabId(string input) => PlayFabIdPattern().IsMatch(input);

    [GeneratedRegex("^[a-zA-Z0-9]{14,18}$")]
    private static partial Regex PlayFabIdPattern();
}
