using System.Globalization;

namespace Ombrelis.Features.Social;

/// <summary>The player's friends, online first, with the day's gifts sent and collected in one tap.</summary>
public sealed partial class PopupFriends : UIDialog
{
    public const int MostFriends = 30;
    public const int MostSent = 30;
    public const int MostCollected = 20;

    readonly PreventSendMultiRequests _lockRequest = new();
    ClientDataPlayer? watched;

    static ClientDataPlayer? Me => ServerAPINetwork.GetPlayerMe();

    public override void Init()
    {
        base.Init();
        notifyRequest.SetActive(UINotificationManager.Stamps.suggestFriend == 0);
    }

    public override void Shown()
    {
        base.Shown();
        Watch(Me);
        MessageBus.Subscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged, immediate: true);
        MessageBus.Subscribe(MessageType.OnDownloadFriendCompleted, OnDownloadFriendCompleted, immediate: true);
        MessageBus.Subscribe(MessageType.OnKeyFriendChanged, Refresh, immediate: true);
        MessageBus.Subscribe(MessageType.OnMercenaryChanged, OnMercenaryNews, immediate: true);
        MessageBus.Subscribe(MessageType.OnUpdateFriendExploreQuest, OnMercenaryNews, immediate: true);
        Refresh();
        if (PFFriendManager.FriendInfos is null)
            PFFriendManager.PullFriendInfos(force: false, showLoading: true, null);
        if (PFFriendManager.NeedPullFriendList)
            PFFriendManager.PullFriendInfos(force: true, showLoading: true, null);
        else
            PFFriendManager.CheckIntervalPullFriendList();
        if (PFFriendManager.NeedPullKeyFriend && Me is { } me)
            PFFriendManager.PullKeyFriend(me, _ => Refresh());
        // The referral's way in is on this page, so its dots are looked at again whenever the page opens.
        if (BtnReferFriend.ActiveInHierarchy)
            UINotificationManager.CheckNoticeFriendReferral();
        OnToggleFriendChanged();
    }

    public override void Hidden()
    {
        base.Hidden();
        Watch(null);
        MessageBus.Unsubscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        MessageBus.Unsubscribe(MessageType.OnDownloadFriendCompleted, OnDownloadFriendCompleted);
        MessageBus.Unsubscribe(MessageType.OnKeyFriendChanged, Refresh);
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

    public void OnFriendPointChange(int amount) => txtFriendPoint.Value = GameUtils.MinimizeValue(amount, true);

    void OnDownloadFriendCompleted()
    {
        Refresh();
        PFFriendManager.UpdateFriendNumToServer(null);
    }

    public void Refresh()
    {
        var friends = OnlineFirst(PFFriendManager.GetFriendList());
        RenderFriendViews(friends);
        var suggestionsUnseen = UINotificationManager.Stamps.suggestFriend == 0;
        notifyRequest.SetActive(
            PFFriendManager.GetFriendResponseList().Count > 0 && friends.Count < MostFriends || suggestionsUnseen
        );
        notifySendAndReceive.SetActive(Me?.Data.CanSendOrCanReceiveFriendGift(friends) == true);
        notifyMercenary.SetActive(Me?.Data.HasNotifyInMercenaryTab() == true);
        StartNewDay();
    }

    /// <summary>On a new day the day's gift lists start again; what this refresh drew still shows the day before.</summary>
    public static void StartNewDay()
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

    public void RenderFriendViews(List<FriendInfo> friends)
    {
        contents.Show(friends, (row, friend) => row.Render(friend));
        RenderFriendCount(friends.Count);
        RenderDailyReceiveCount();
        txtNoFriends.SetActive(friends.Count == 0);
    }

    public void RenderFriendCount(int count) => txtFriendListCount.Value = FriendCountText(count);

    public void RenderDailyReceiveCount() => txtDailySendStatus.Value = DailyReceiveText();

    public static string FriendCountText(int count) =>
        Localization
            .Get("UI_FRIEND_LIST_COUNT")
            .Replace("{0}", Math.Clamp(count, 0, MostFriends).ToString(CultureInfo.InvariantCulture))
            .Replace("{1}", MostFriends.ToString(CultureInfo.InvariantCulture));

    public static string DailyReceiveText() =>
        Localization
            .Get("UI_DAILY_MAXIMUM")
            .Replace(
                "{0}",
                (Me?.Data.KeyFriend.friendReward.todayReceived.Count ?? 0).ToString(CultureInfo.InvariantCulture)
            )
            .Replace("{1}", MostCollected.ToString(CultureInfo.InvariantCulture));

    void OnSendAndReceiveAllClicked() => SendAndReceiveAll(_lockRequest, Refresh);

    /// <summary>Sends today's gift to every friend not yet sent one and collects every gift waiting, within the day's caps.</summary>
    public static void SendAndReceiveAll(PreventSendMultiRequests gate, Action refresh)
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

    public void OnToggleFriendChanged()
    {
        friendUI.SetActive(toggleFriend.IsOn);
        mercenaryUI.SetActive(!toggleFriend.IsOn);
        txtTitle.Value = Localization.Get(toggleFriend.IsOn ? "UI_FRIENDS" : "UI_TAB_MERCENARITIES");
    }

    void OnAddFriendClicked() => UIManager.ShowDialog(UIDialogName.PopupApproveFriend);

    public void OnClickedOpenFriendReferral() => UIManager.ShowDialog(UIDialogName.PopupReferFriend);

    void OnOpenMercenaryHall() => UIManager.ShowDialog(UIDialogName.PopupMercenary);

    public void OnClickBack() => CloseDialog();
}
