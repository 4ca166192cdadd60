namespace Ombrelis.Features.Social;

/// <summary>
/// The friend page of the social page: the same list as the friends dialog, online first, with the day's gifts sent
/// and collected in one tap, and the way to the mercenary hall.
/// </summary>
public sealed partial class UIFriendTab : View
{
    readonly PreventSendMultiRequests _lockRequest = new();
    ClientDataPlayer? watched;

    static ClientDataPlayer? Me => ServerAPINetwork.GetPlayerMe();

    protected override void OnEnable()
    {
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
        BtnReferFriend.SetActive(true);
        if (BtnReferFriend.ActiveInHierarchy)
            UINotificationManager.CheckNoticeFriendReferral();
    }

    protected override void OnDisable() => StopListening();

    protected override void OnDestroy()
    {
        StopListening();
        base.OnDestroy();
    }

    void StopListening()
    {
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
        var friends = PopupFriends.OnlineFirst(PFFriendManager.GetFriendList());
        RenderFriendViews(friends);
        notifyRequest.SetActive(
            PFFriendManager.GetFriendResponseList().Count > 0 && friends.Count < PopupFriends.MostFriends
        );
        notifySendAndReceive.SetActive(Me?.Data.CanSendOrCanReceiveFriendGift(friends) == true);
        OnMercenaryNews();
        PopupFriends.StartNewDay();
    }

    void OnMercenaryNews() => notifyMercenary.SetActive(PopupFriends.HasMercenaryNews());

    public void RenderFriendViews(List<FriendInfo> friends)
    {
        contents.Show(friends, (row, friend) => row.Render(friend));
        RenderFriendCount(friends.Count);
        RenderDailyReceiveCount();
        txtNoFriends.SetActive(friends.Count == 0);
    }

    public void RenderFriendCount(int count) => txtFriendListCount.Value = PopupFriends.FriendCountText(count);

    public void RenderDailyReceiveCount() => txtDailySendStatus.Value = PopupFriends.DailyReceiveText();

    void OnSendAndReceiveAllClicked() => PopupFriends.SendAndReceiveAll(_lockRequest, Refresh);

    void OnAddFriendClicked() => UIManager.ShowDialog(UIDialogName.PopupApproveFriend);

    void OnReferFriendClicked() => UIManager.ShowDialog(UIDialogName.PopupReferFriend);

    public void OnActivityButtonClick() => UIManager.ShowDialog(UIDialogName.PopupMercenary);
}
