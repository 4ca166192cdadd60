namespace Ombrelis.Features.Events;

/// <summary>
/// The collector's chest ladder of the treasure hunt: each chest opens once the treasure gathered in the hunt reaches
/// it, and beside it stands the friend who got furthest, with the list of friends who reached it.
/// </summary>
public sealed partial class PopupTheCollector : UIDialog
{
    public sealed class Param
    {
        public GameEventType eventType;
    }

    /// <summary>How far apart the ladder's rows lie in the scroll's position, beyond their share of it.</summary>
    const float RowSpacing = 0.003f;

    static RowList<UITheCollectorChestComp>? s_floorContent;

    Param param = new();
    bool firstScroll = true;
    float posScrollBottom = -1f;
    bool isPlayAnimScroll;
    Routine? moveNaviObserver;
    int dropTime;
    Delay? tick;

    /// <summary>Opens the ladder of an event; nothing while it is open already.</summary>
    public static void Open(GameEventType eventType) =>
        UIManager.ShowDialog(UIDialogName.PopupTheCollector, new Param { eventType = eventType });

    public override void Init()
    {
        base.Init();
        s_floorContent = floorContent;
    }

    public override void Shown()
    {
        base.Shown();
        tick?.Cancel();
        tick = Delay.Repeat(1f, 1f, TimerCountDown, this, Pace.Frame);
        param = Parameter as Param ?? new();
        MessageBus.Subscribe(MessageType.OnClaimedChestCollector, OnClaimedChestCollector);
        Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnClaimedChestCollector, OnClaimedChestCollector);
        tick?.Cancel();
        tick = null;
        // A hide has stopped the dialog's routines; a scroll under way only ends with the dialog, so it ends at the chest.
        if (isPlayAnimScroll)
            EndScroll();
    }

    EventTreasureHunter? Hunt =>
        param.eventType == GameEventType.Treasure_Hunter ? GameManager.PlayerMe?.Data.KeyEvent.treasureHunter : null;

    public void Setup()
    {
        dropTime = PopupEventTreasureHunter.SecondsTo(
            ConfigEvent.GetEvent(GameEventType.Treasure_Hunter)?.dtConcludedAt
        );
        WriteTimes(ended: false);
        var claimed = Hunt?.listChestClaimed ?? [];
        var accumulated = Hunt?.itemAccumulate ?? 0;
        var rows = GameConfigManager.ConfigTheCollector.Records;
        var count = rows.Count;
        posScrollBottom = -1f;
        // The ladder climbs: the last chest stands on top.
        floorContent.Show(
            Enumerable.Range(0, count).Reverse(),
            (row, i) =>
            {
                var record = rows[i];
                row.SceneObject.Name = "floor";
                row.LoadUI(param.eventType, record);
                row.ShowFinalChestEffect(i == count - 1 && !claimed.Contains(record.id));
            }
        );
        // The target is the lowest chest ready to claim, taken in the table's order.
        var ready = rows.FindIndex(record => !claimed.Contains(record.id) && record.itemRequired <= accumulated);
        if (ready >= 0)
            posScrollBottom = Position(ready, count);
        if (posScrollBottom < 0f && claimed.Count < count && count > 0)
            posScrollBottom = Position(
                GameConfigManager.ConfigTheCollector.FindRecordNearestToCollect(accumulated).id - 1,
                count
            );
        if (posScrollBottom < 0f)
        {
            naviMoveUp.SetActive(false);
            naviMoveDown.SetActive(false);
        }
        if (firstScroll)
        {
            firstScroll = false;
            if (posScrollBottom >= 0f)
            {
                scrollRect.RectTransform.RebuildLayout();
                scrollRect.VerticalPosition = posScrollBottom;
                naviMoveUp.SetActive(false);
                naviMoveDown.SetActive(false);
            }
        }
        LoadFriendProgressNetwork();
    }

    static float Position(int index, int count) => index * RowSpacing + (float)index / count;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (posScrollBottom < 0f)
            return;
        var gap = scrollRect.VerticalPosition - posScrollBottom;
        if (naviMoveDown.ActiveSelf != gap >= 0.0333f)
            naviMoveDown.SetActive(gap >= 0.0333f);
        if (naviMoveUp.ActiveSelf != gap <= -0.1f)
            naviMoveUp.SetActive(gap <= -0.1f);
    }

    public void OnClickedScrollToChest()
    {
        if (isPlayAnimScroll || posScrollBottom < 0f)
            return;
        isPlayAnimScroll = true;
        moveNaviObserver = StartRoutine(ScrollToChest());
    }

    IEnumerable<Wait> ScrollToChest()
    {
        while (true)
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
            var (target, p) = (posScrollBottom, scrollRect.VerticalPosition);
            p += (target - p) * 0.25f;
            if (p - target <= 0.05f)
            {
                EndScroll();
                yield break;
            }
            scrollRect.VerticalPosition = p;
        }
    }

    void EndScroll()
    {
        scrollRect.VerticalPosition = posScrollBottom;
        isPlayAnimScroll = false;
        moveNaviObserver = null;
        naviMoveDown.SetActive(false);
    }

    public void TimerCountDown()
    {
        if (dropTime > 0)
            dropTime--;
        WriteTimes(ended: dropTime < 1);
    }

    /// <summary>The set-up writes the time left as it stands; the tick tells once the drops have ended.</summary>
    void WriteTimes(bool ended)
    {
        if (ended)
        {
            txtDailyQuestChestTime.Value = Localization.Get("UI_DROPS_HAVE_ENDED");
            txtEventDealsTime.Value = Localization.Get("UI_ENDS_IN").Replace("{0}", "", StringComparison.Ordinal);
            return;
        }
        txtDailyQuestChestTime.Value = PopupEventTreasureHunter.Timed("UI_DROPS_ENDS_IN", dropTime);
        txtEventDealsTime.Value = PopupEventTreasureHunter.Timed("UI_ENDS_IN", dropTime);
    }

    public void LoadFriendProgressNetwork()
    {
        if (GameManager.PlayerMe is null)
            return;
        ServerAPINetwork.SendRequest(
            new EventCollectorGetFriendProgressRequest(param.eventType),
            (response, _) => OnResponseFriendProgress(response.Receipts ?? []),
            (_, error) => OrdinaryErrors.Write($"The collector's friends were not read: error {error}."),
            onTimeOut: () => { },
            showLoading: false
        );
    }

    /// <summary>Each friend stands at the highest chest they reached, and no lower.</summary>
    public void OnResponseFriendProgress(List<SyncPlayerDataReceipt> receipts)
    {
        if (receipts.Count == 0)
            return;
        List<SyncPlayerDataReceipt> left = [.. receipts];
        foreach (var row in floorContent.Shown)
        {
            var required = row.conf?.itemRequired ?? int.MaxValue;
            var reached = left.FindAll(receipt =>
                UITheCollectorChestComp.AccumulatedOf(receipt, row.eventType) >= required
            );
            row.LoadTopFriendAvatar(reached);
            left.RemoveAll(receipt => reached.Exists(friend => friend.playerId == receipt.playerId));
        }
    }

    void OnClaimedChestCollector(BusMessage _) => Setup();

    public void OnClickedMoveToQuest() => UIRemote.Show(UIDirection.POPUP_DAILY_QUEST);

    public void OnClickedMoveToMerchant() => UIRemote.Show(UIDirection.MERCHANT_EVENT_DEALS);

    /// <summary>Shows or hides the ladder's rows of the open collector.</summary>
    public static void SetActiveFloorContent(bool active) => s_floorContent.OrNull()?.SceneObject.SetActive(active);

    public void OnSetActiveFloorContent(bool active) => SetActiveFloorContent(active);
}
