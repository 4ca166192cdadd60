/*
 * Runs the treasure hunt page on two clocks, one for the end of the event and one for the end of
 * the drops. Shown reads both from the event's config row, lays the shop or its sample, then
 * starts a one-second tick and listens for chest claims; Hidden undoes the last two. The tick
 * lowers the counters and WriteTimes turns them into text. The click handlers lead to the dungeon,
 * the quests, the deals and the collector.
 */
using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>
/// The treasure hunt: dungeon treasure picked up while its drops last, traded in the event's exchange until the event
/// ends, with the ways to earn more and the collector's chests of the hunt.
/// </summary>
public sealed partial class PopupEventTreasureHunter : ExchangeDialog<UIEventExchangeItemComp>
{
    const string Treasure = nameof(ItemRewardType.DUNGEON_TREASURE);

    /// <summary>
    /// Seconds left to the event's expiry; zero when the event has no config row.
    /// </summary>
    int eventTime;
    /// <summary>
    /// Seconds left to the row's concluded time, which ends the drops and the deals while the
    /// exchange may still be open.
    /// </summary>
    int dropTime;
    Delay? tick;

    public override void Shown()
    {
        base.Shown();
        var row = ConfigEvent.GetEvent(GameEventType.Treasure_Hunter);
        eventTime = SecondsTo(row?.dtExpiredAt);
        dropTime = SecondsTo(row?.dtConcludedAt);
        WriteTimes(ended: false);
        pnlResourceAcquisition.SetActive(false);
        // A look at its layout shows the sample too, whoever is signed in.
        if (GameManager.PlayerMe is null || useMockupData)
            LaySample();
        else
            LayShop(ItemRewardType.DUNGEON_TREASURE, GameConfigManager.ConfigExchangeItemTreasureHunter);
        SetupStaticTooltip();
        // Showing the page again without a Hidden in between would otherwise leave two ticks
        // lowering the same counters.
        tick?.Cancel();
        tick = Delay.Repeat(1f, 1f, TimerCountDown, this, Pace.Frame);
        MessageBus.Subscribe(MessageType.OnClaimedChestCollector, OnClaimedChestCollector);
        UpdateNotiCollector();
    }

    public override void Hidden()
    {
        base.Hidden();
        // Must name the same method that Shown subscribed; otherwise claims would go on reaching a
        // hidden page.
        MessageBus.Unsubscribe(MessageType.OnClaimedChestCollector, OnClaimedChestCollector);
        tick?.Cancel();
        tick = null;
    }

    /// <summary>
    /// The cast drops the fraction, so 90.7 seconds ahead gives 90. A moment already past gives a
    /// negative number, unlike the empire event's SecondsLeft, which stops at zero; a null moment
    /// gives 0.
    /// </summary>
    public static int SecondsTo(DateTime? moment) => moment is { } at ? (int)(at - UtcTime.Now).TotalSeconds : 0;

    public void SetupStaticTooltip()
    {
        tooltipTreasure.isStatic = true;
        tooltipTreasure.key_content = "UI_DUNGEON_TREASURE_DESC";
    }

    public void TimerCountDown()
    {
        // Passed by ref because Tick changes both counters in place; the texts must be written
        // after it, or they would show the previous values.
        EventPanels.Tick(ref eventTime, ref dropTime);
        WriteTimes(ended: dropTime < 1);
    }

    void WriteTimes(bool ended)
    {
        txtEventTime.Value = Timed("UI_ENDS_IN", eventTime);
        // Covers only the texts tied to the drops; the event's own time is already written above,
        // whichever branch runs.
        if (ended)
        {
            txtChallengeTime.Value = txtDailyQuestChestTime.Value = Localization.Get("UI_DROPS_HAVE_ENDED");
            txtEventDealsTime.Value = Localization.Get("UI_ENDS_IN");
            return;
        }
        txtChallengeTime.Value = txtDailyQuestChestTime.Value = Timed("UI_DROPS_ENDS_IN", dropTime);
        // The deals end with the drops, not with the event.
        txtEventDealsTime.Value = Timed("UI_ENDS_IN", dropTime);
    }

    /// <summary>A count-down's text: its term, then the time left.</summary>
    public static string Timed(string term, int seconds) =>
        Localization.Get(term) + ": " + GameUtils.GetStringTimeByTotalSeconds(seconds);

    public void UpdateNotiCollector()
    {
        var hunt = GameManager.PlayerMe?.Data.KeyEvent.treasureHunter;
        // Goes dark when there is no player or no hunt data; otherwise it compares the treasure
        // gathered with the chests already claimed.
        notiCollector.SetActive(
            hunt is not null && ConfigTheCollector.HasChestCanClaimable(hunt.itemAccumulate, hunt.listChestClaimed)
        );
    }

    void OnClaimedChestCollector(BusMessage _) => UpdateNotiCollector();

    public void OnClickedMoveToDungeon()
    {
        var stage = GameManager.PlayerMe?.Statistic.Stage ?? 0;
        // With no unlock row for the fortress the click does nothing, not even showing the locked
        // notice.
        if (GameConfigManager.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.Fortress)) is not { } row)
            return;
        if (row.IsUnlockedByCurrentStage(stage))
        {
            UIRemote.Show(UIDirection.TAB_FORTRESS, UIDirection.POPUP_DUNGEON);
            return;
        }
        // Splits the stage number into its hundreds and the rest for the notice: 305 reads "3-5"
        // and 1204 reads "12-4".
        var at = string.Format(CultureInfo.InvariantCulture, "{0}-{1}", row.stage / 100, row.stage % 100);
        UIManager.ShowDialog(
            UIDialogName.PopupFeatureLocked,
            new PopupFeatureLocked.Param { text = Localization.Format("UI_COMPLETE_CHAPTER_TO_UNLOCK", at) }
        );
    }

    public void OnClickedMoveToQuest() => UIRemote.Show(UIDirection.POPUP_DAILY_QUEST);

    public void OnClickedMoveToMerchant() => UIRemote.Show(UIDirection.MERCHANT_EVENT_DEALS);

    public void OnClickedShowPopupCollector() => PopupTheCollector.Open(GameEventType.Treasure_Hunter);
}
