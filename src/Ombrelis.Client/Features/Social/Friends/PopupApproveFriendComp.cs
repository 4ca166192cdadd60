/*
 * Shows one player in the friend-request dialog and sends what the player decides about them. One
 * Render overload takes a profile for the requests, search and blocked tabs, the other a
 * leaderboard entry for suggestions; both store the id and server that the click handlers use
 * later. Each handler follows the same path: leave if locked, lock, send, unlock in the reply, and
 * change the screen only on success. Approvals and rejections are passed to the parent popup,
 * which updates the cache and redraws, while adding and unblocking change the row directly.
 */
using System.Globalization;

namespace Ombrelis.Features.Social;

/// <summary>Another player in the friend-request screen, with the buttons of its tab.</summary>
public sealed partial class PopupApproveFriendComp : View
{
    const int MostFriends = 30;

    /// <summary>
    /// Empty until the first Render, and replaced by each later one.
    /// </summary>
    string _friendId = "";
    int _server;
    PopupApproveFriend? _parent;
    /// <summary>
    /// Shared by approve, reject, add and unblock, so one row has at most one request under way.
    /// </summary>
    readonly PreventSendMultiRequests _sendLock = new();

    /// <summary>
    /// Null while there is no player data; comparisons then treat the row as someone else's.
    /// </summary>
    static string? MyId => ServerAPINetwork.GetPlayerMe()?.PlayerId;

    public void Render(PlayerProfileModel profile, PopupApproveFriend parent, PopupApproveFriend.SubTab tab)
    {
        (_friendId, _parent) = (profile.PlayerId, parent);
        var statistics = profile.Statistics;
        // Kept nullable so that a missing server prints as blank, while _server falls back to 0.
        var server = Find(statistics, "server");
        _server = server ?? 0;
        TextServer.Value = Localization.Format(
            "UI_PROFILE_SERVER_NO_COLOR",
            server?.ToString(CultureInfo.InvariantCulture) ?? ""
        );
        avatarComp.RenderUserAvatar(
            Find(statistics, "avatar") ?? 1,
            true,
            Find(statistics, "frame") ?? 1,
            _friendId,
            _server,
            PopupProfile.Tab.Info,
            profile.AvatarUrl
        );
        TextDisplayName.Value = string.IsNullOrEmpty(profile.DisplayName) ? "New Player" : profile.DisplayName;
        TextLevel.Value = Find(statistics, "level")?.ToString(CultureInfo.InvariantCulture) ?? "";
        // A missing statistic leaves the text blank, which keeps it apart from a real 0.
        TextPower.Value = Find(statistics, "powerCampaign") is { } power ? GameUtils.MinimizeValue(power, false) : "";
        TextCampaignChapter.Value = Find(statistics, "stage") is { } stage ? UIFriendComp.Chapter(stage) : "";
        // SUGGEST has no case because suggestions are drawn by the other overload.
        switch (tab)
        {
            case PopupApproveFriend.SubTab.REQUESTS:
                ShowButtons(answer: true, unblock: false);
                HideRelation();
                break;
            case PopupApproveFriend.SubTab.BLOCKED:
                ShowButtons(answer: false, unblock: true);
                HideRelation();
                break;
            case PopupApproveFriend.SubTab.SEARCH:
                ShowButtons(answer: false, unblock: false);
                RenderRelation();
                break;
        }
    }

    /// <summary>
    /// The entry carries its values as plain fields, so no statistic lookup is needed; StatValue
    /// serves as the campaign stage.
    /// </summary>
    public void Render(CacheLeaderboardEntry entry, PopupApproveFriend parent)
    {
        (_friendId, _parent, _server) = (entry.PlayFabId ?? "", parent, entry.Server);
        avatarComp.RenderUserAvatar(
            entry.Avatar,
            true,
            entry.Frame,
            _friendId,
            _server,
            PopupProfile.Tab.Info,
            entry.avatarUrl
        );
        TextDisplayName.Value = string.IsNullOrEmpty(entry.DisplayName) ? "New Player" : entry.DisplayName;
        TextLevel.Value = Localization.Get("UI_LEVEL_COMPACT") + entry.Level.ToString(CultureInfo.InvariantCulture);
        TextServer.Value = Localization.Format("UI_PROFILE_SERVER_NO_COLOR", entry.Server);
        TextPower.Value = entry.PowerCampaign.ToString(CultureInfo.InvariantCulture);
        TextCampaignChapter.Value = UIFriendComp.Chapter(entry.StatValue);
        ShowButtons(answer: false, unblock: false);
        RenderRelation();
    }

    void ShowButtons(bool answer, bool unblock)
    {
        BtnApprove.SetActive(answer);
        BtnReject.SetActive(answer);
        BtnRemove.SetActive(unblock);
    }

    void HideRelation()
    {
        BtnRequestSent.SetActive(false);
        BtnAddFriend.SetActive(false);
        BtnAcceptFriend.SetActive(false);
    }

    /// <summary>
    /// At most one of the three shows. A sent request wins over a received one, and the add button
    /// needs neither, nor an existing friendship, nor the player's own id. For a friend with no
    /// open request, all three stay hidden.
    /// </summary>
    void RenderRelation()
    {
        var sent = PFFriendManager.IsSentFriendRequest(_friendId);
        var asked = !sent && PFFriendManager.CanApproveFriendRequest(_friendId);
        BtnRequestSent.SetActive(sent);
        BtnAcceptFriend.SetActive(asked);
        BtnAddFriend.SetActive(!sent && !asked && !PFFriendManager.IsFriend(_friendId) && _friendId != MyId);
    }

    void OnApproveClicked()
    {
        if (_sendLock.IsLocked())
            return;
        // Checked before locking, so this early return leaves the row usable.
        if (PFFriendManager.GetFriendList().Count >= MostFriends)
        {
            UIManager.Instance.AddFloatingText("UI_YOUR_FRIEND_LIST_IS_FULL");
            return;
        }
        // Copied because a new Render may change _friendId before the reply comes; the reply must
        // act on the player who was sent.
        var id = _friendId;
        _sendLock.Lock();
        PFFriendManager.RequestApproveFriends(
            [id],
            [true],
            (succeeded, _) =>
            {
                // Unlocks before looking at the result, so a failed request can be tried again.
                _sendLock.Unlock();
                if (!succeeded)
                    return;
                _parent?.OnApproveFriendRequests([id]);
                MercenaryManager.ForceDownloadInNextFetch();
            }
        );
    }

    void OnRejectClicked()
    {
        if (_sendLock.IsLocked())
            return;
        var id = _friendId;
        _sendLock.Lock();
        PFFriendManager.RequestApproveFriends(
            [id],
            [false],
            (succeeded, _) =>
            {
                _sendLock.Unlock();
                if (succeeded)
                    _parent?.OnRejectFriendRequests([id]);
            }
        );
    }

    void OnAddClicked()
    {
        if (_sendLock.IsLocked())
            return;
        _sendLock.Lock();
        PFFriendManager.RequestAddFriend(
            _friendId,
            (error, _) =>
            {
                _sendLock.Unlock();
                if (error != 0)
                    return;
                // Swapped by hand so that the row is right at once, without waiting for the pull
                // below to renew the cached friend data.
                BtnAddFriend.SetActive(false);
                BtnRequestSent.SetActive(true);
                PFFriendManager.PullFriendInfos(force: true, showLoading: false, null);
            }
        );
    }

    // The player's own row opens nothing.
    void OnAvatarClicked()
    {
        if (_friendId != MyId)
            UIFriendComp.ShowFriendProfile(_friendId, _server);
    }

    public void OnRemoveButtonClick()
    {
        if (_sendLock.IsLocked())
            return;
        var id = _friendId;
        _sendLock.Lock();
        PFFriendManager.RequestUnBlockFriend(
            id,
            (error, _) =>
            {
                _sendLock.Unlock();
                if (error != 0)
                    return;
                // Removes the entry from the cache as well, or the next Refresh of the blocked tab
                // could bring the row back.
                PFFriendManager.FriendInfos?.RemoveAll(entry => entry.FriendPlayFabId == id);
                SceneObject.SetActive(false);
                MessageBus.Send(MessageType.UpdateChannelChatMessage, this, (id, false));
            }
        );
    }

    /// <summary>
    /// Null means that the list or the name is missing, so callers can choose their own fallback;
    /// if a name occurs twice, the first one counts.
    /// </summary>
    static int? Find(List<StatisticModel>? statistics, string name) =>
        statistics?.Find(each => each.Name == name)?.Value;
}
