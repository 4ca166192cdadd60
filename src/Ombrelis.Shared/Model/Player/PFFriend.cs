/*
 * Keeps the friend entries last imported and sorts them by their tags. ImportFromPlayFab replaces
 * the whole list, and the queries then scan it, matching tags against the names of FriendStatus.
 * Before the first import the queries find nothing, and IsLoad tells that state from an empty
 * list.
 */
namespace Share.PlayFabShare.Models;

/// <summary>A player's friends, requests and blocked players.</summary>
public sealed class PFFriend : ISyncEntity
{
    /// <summary>
    /// GetFriendStatus takes the first match in this order, so an entry tagged both RESPONSE and
    /// BLOCKED reports RESPONSE, although IsBlock is true for it.
    /// </summary>
    static readonly FriendStatus[] Precedence =
    [
        FriendStatus.FRIEND,
        FriendStatus.REQUESTED,
        FriendStatus.RESPONSE,
        FriendStatus.BLOCKED,
    ];

    List<FriendInfo> _friendInfos = [];

    public bool IsLoad { get; private set; }

    public void ImportFromPlayFab(List<FriendInfo>? friends)
    {
        IsLoad = true;
        // Copied, so later additions to the caller's list do not show here; null becomes an empty
        // list.
        _friendInfos = [.. friends ?? []];
    }

    /// <summary>Receipts say nothing about the friend list.</summary>
    public void Sync(SyncPlayerDataReceipt receipt) { }

    public bool IsFriend(string? playFabId) => Is(FriendStatus.FRIEND, playFabId);

    public bool IsBlock(string? playFabId) => Is(FriendStatus.BLOCKED, playFabId);

    public bool IsSentRequest(string? playFabId) => Is(FriendStatus.REQUESTED, playFabId);

    public bool CanApprove(string? playFabId) => Is(FriendStatus.RESPONSE, playFabId);

    public List<FriendInfo> GetFriendList() => All(FriendStatus.FRIEND);

    public List<FriendInfo> GetBlockedList() => All(FriendStatus.BLOCKED);

    public List<FriendInfo> GetFriendRequestList() => All(FriendStatus.REQUESTED);

    public List<FriendInfo> GetFriendResponseList() => All(FriendStatus.RESPONSE);

    public FriendInfo? GetFriendInfo(string? playFabId) =>
        _friendInfos.Find(friend => friend.FriendPlayFabId == playFabId);

    /// <summary>
    /// An unknown id gives NOT_EXIST, and an entry with none of the four tags gives NULL_TAG.
    /// </summary>
    public FriendStatus GetFriendStatus(string? playFabId) =>
        GetFriendInfo(playFabId) is { } friend
            ? Precedence.FirstOrDefault(status => HasTag(friend, status), FriendStatus.NULL_TAG)
            : FriendStatus.NOT_EXIST;

    bool Is(FriendStatus status, string? playFabId) =>
        _friendInfos.Exists(friend => friend.FriendPlayFabId == playFabId && HasTag(friend, status));

    List<FriendInfo> All(FriendStatus status) => _friendInfos.FindAll(friend => HasTag(friend, status));

    /// <summary>
    /// Compares the enum member's name with the tag, case included, so renaming a member breaks the
    /// match. An entry without tags has no status.
    /// </summary>
    static bool HasTag(FriendInfo friend, FriendStatus status) => friend.Tags?.Contains(status.ToString()) == true;
}

/// <summary>How another player stands to this one. The first four names are the tags of a friend entry.</summary>
public enum FriendStatus
{
    REQUESTED,
    RESPONSE,
    FRIEND,
    BLOCKED,
    NOT_EXIST,
    NULL_TAG,
}
