using System.Globalization;

namespace Ombrelis.Features.Social;

/// <summary>
/// The player's friends, online first, with the day's gifts sent and collected in one tap: the list that the friends
/// dialog and the social page's friend page both show. Each page lights the dots of requests and of the mercenary
/// hall by its own rule, in its own redraw.
/// </summary>
sealed partial class FriendList
{
    public const int MostFriends = 30;
    public const int MostSent = 30;
    public const int MostCollected = 20;

    readonly PreventSendMultiRequests _lockRequest = new();
    ClientDataPlayer? watched;
    Action refresh = () => { };

    static ClientDataPlayer? Me => ServerAPINetwork.GetPlayerMe();

    /// <summary>Follows the player's points and friends while the page shows, and fetches the friends not yet known or grown stale.</summary>
    public void Listen(Action pageRefresh)
    {
        refresh = pageRefresh;
        Watch(Me);
        MessageBus.Subscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged, immediate: true);
        MessageBus.Subscribe(MessageType.OnDownloadFriendCompleted, OnDownloadFriendCompleted, immediate: true);
        MessageBus.Subscribe(MessageType.OnKeyFriendChanged, refresh, immediate: true);
        MessageBus.Subscribe(MessageType.OnMercenaryChanged, OnMercenaryNews, immediate: true);
        MessageBus.Subscribe(MessageType.OnUpdateFriendExploreQuest, OnMercenaryNews, immediate: true);
        refresh();
        if (PFFriendManager.FriendInfos is null)
            PFFriendManager.PullFriendInfos(force: false, showLoading: true, null);
        if (PFFriendManager.NeedPullFriendList)
            PFFriendManager.PullFriendInfos(force: true, showLoading: true, null);
        else
            PFFriendManager.CheckIntervalPullFriendList();
        if (PFFriendManager.NeedPullKeyFriend && Me is { } me)
            PFFriendManager.PullKeyFriend(me, _ => refresh());
    }

    /// <summary>The referral's way in is on this page, so its dots are looked at again whenever the page opens.</summary>
    public void CheckReferral()
    {
        if (BtnReferFriend.ActiveInHierarchy)
            UINotificationManager.instance.OrNull()?.CheckNoticeFriendReferral();
    }

    public void StopListening()
    {
        Watch(null);
        MessageBus.Unsubscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        MessageBus.Unsubscribe(MessageType.OnDownloadFriendCompleted, OnDownloadFriendCompleted);
        MessageBus.Unsubscribe(MessageType.OnKeyFriendChanged, refresh);
        MessageBus.Unsubscribe(MessageType.OnMercenaryChanged, OnMercenaryNews);
        MessageBus.Unsubscribe(MessageType.OnUpdateFriendExploreQuest, OnMercenaryNews);
        UIManager.HideLoading();
    }

    void OnPlayerMeChanged() => Watch(Me);

    void Watch(ClientDataPlayer? player)
    {
        if (watched is not null)
            watched.Currency.OnFriendPointChanged -= OnFriendPointChange;
        watched = player;
        if (player is null)
            return;
        player.Currency.OnFriendPointChanged += OnFriendPointChange;
        OnFriendPointChange(player.Currency.FriendPoint);
    }

    void OnFriendPointChange(int amount) => txtFriendPoint.Value = GameUtils.MinimizeValue(amount, true);

    void OnDownloadFriendCompleted()
    {
        refresh();
        PFFriendManager.UpdateFriendNumToServer(null);
    }

    /// <summary>
    /// Draws the friends and the dots over the buttons: requests light while there is room for a friend, or whenever
    /// <paramref name="suggestionsUnseen"/>; the mercenary dot shows <paramref name="mercenaryNews"/>.
    /// </summary>
    public void Refresh(Func<bool> suggestionsUnseen, Func<bool> mercenaryNews)
    {
        var friends = OnlineFirst(PFFriendManager.GetFriendList());
        RenderFriendViews(friends);
        notifyRequest.SetActive(
            PFFriendManager.GetFriendResponseList().Count > 0 && friends.Count < MostFriends || suggestionsUnseen()
        );
        notifySendAndReceive.SetActive(Me?.Data.CanSendOrCanReceiveFriendGift(friends) == true);
        notifyMercenary.SetActive(mercenaryNews());
        StartNewDay();
    }

    /// <summary>On a new day the day's gift lists start again; what this refresh drew still shows the day before.</summary>
    static void StartNewDay()
    {
        if (Me?.Data.KeyFriend.friendReward is { } gifts && gifts.lastUpdate.Date < UtcTime.ToDay)
        {
            gifts.lastUpdate = UtcTime.Now;
            gifts.Clear();
        }
    }

    void OnMercenaryNews() => notifyMercenary.SetActive(HasMercenaryNews());

    /// <summary>News in the mercenary hall or on a friend's exploration.</summary>
    public static bool HasMercenaryNews() =>
        Me?.Data is { } data
        && (data.HasNotifyInMercenaryTab() || data.CanClaimAnyFriendQuest() || data.HasNewBossFriendExplore());

    /// <summary>Each friend who is online moves to the front in turn, so the online ones end up reversed.</summary>
    public static List<FriendInfo> OnlineFirst(List<FriendInfo> friends)
    {
        for (var i = 0; i < friends.Count; i++)
        {
            var friend = friends[i];
            if (friend.Profile?.Statistics?.Find(each => each.Name == "status") is { Value: <= 0 })
            {
                friends.RemoveAt(i);
                friends.Insert(0, friend);
            }
        }
        return friends;
    }

    void RenderFriendViews(List<FriendInfo> friends)
    {
        contents.Show(friends, (row, friend) => row.Render(friend));
        txtFriendListCount.Value = FriendCountText(friends.Count);
        txtDailySendStatus.Value = DailyReceiveText();
        txtNoFriends.SetActive(friends.Count == 0);
    }

    public static string FriendCountText(int count) =>
        Localization
            .Get("UI_FRIEND_LIST_COUNT")
            .Replace("{0}", Math.Clamp(count, 0, MostFriends).ToString(CultureInfo.InvariantCulture))
            .Replace("{1}", MostFriends.ToString(CultureInfo.InvariantCulture));

    static string DailyReceiveText() =>
        Localization
            .Get("UI_DAILY_MAXIMUM")
            .Replace(
                "{0}",
                (Me?.Data.KeyFriend.friendReward.todayReceived.Count ?? 0).ToString(CultureInfo.InvariantCulture)
            )
            .Replace("{1}", MostCollected.ToString(CultureInfo.InvariantCulture));

    void OnSendAndReceiveAllClicked() => SendAndReceiveAll(_lockRequest, refresh);

    /// <summary>Sends today's gift to every friend not yet sent one and collects every gift waiting, within the day's caps.</summary>
    static void SendAndReceiveAll(PreventSendMultiRequests gate, Action refresh)
    {
        if (gate.IsLocked() || Me is not { } me)
            return;
        var gifts = me.Data.KeyFriend.friendReward;
        var (sent, collected) = (gifts.todaySent.Count, gifts.todayReceived.Count);
        List<string> sending = [],
            collecting = [];
        foreach (var id in PFFriendManager.GetFriendList().Select(friend => friend.FriendPlayFabId))
        {
            if (sent < MostSent && !gifts.todaySent.Contains(id))
            {
                sending.Add(id);
                sent++;
            }
            if (
                gifts.todayGiftsFromFriends.Contains(id)
                && collected < MostCollected
                && !gifts.todayReceived.Contains(id)
            )
            {
                collecting.Add(id);
                collected++;
            }
        }
        if (sending.Count == 0 && collecting.Count == 0)
        {
            UIManager.Instance.AddFloatingText("UI_NOTHING_COLLECT_OR_SEND");
            return;
        }
        gate.Lock();
        PFFriendManager.RequestSendAndReceiveGift(
            sending,
            collecting,
            (succeeded, _) =>
            {
                gate.Unlock();
                // Told as a success, not in the red of a refusal.
                if (succeeded)
                    UIManager.Instance.AddFloatingText(
                        Localization.Get(
                            (sending.Count > 0, collecting.Count > 0) switch
                            {
                                (true, true) => "UI_GIFT_SUCCESSFULLY_EXCHANGED",
                                (true, false) => "UI_GIFT_SUCCESSFULLY_SENT",
                                _ => "UI_GIFT_COLLECTED",
                            }
                        ),
                        Vector2.Zero,
                        FloatingType.OK
                    );
                refresh();
            }
        );
    }

    void OnAddFriendClicked() => UIManager.ShowDialog(UIDialogName.PopupApproveFriend);

    void OnReferFriendClicked() => UIManager.ShowDialog(UIDialogName.PopupReferFriend);
}
