/*
 * Fills the reward dialog and keeps its clock. Init starts the countdown and Shown loads the
 * crowns, both reward lists and the red dots, then selects the first tab. While the dialog is
 * open, a reward message refreshes the dots and the timer rewrites both captions until the time
 * runs out. Hidden gives the boss model back, unsubscribes, stops the timer and sends a message
 * naming the boss screen.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// The world boss's rewards: the crowns the player holds, the rewards they unlock, the rewards the whole server's
/// crowns unlock, and the top players' chests, with ways back to the boss and to the event's deals.
/// </summary>
// Gone once hidden, so that each showing counts down from the end of the drops as it is made.
[Dialog(HideAction = UIDialogController.HideAction.Destroy)]
public sealed partial class PopupEventWorldBossReward : UIDialog
{
    int _currentTreasure;
    /// <summary>
    /// Seconds left, held at 0 once reached; an event without a row starts at 0.
    /// </summary>
    public int dropTime;
    Delay? countdown;

    public int currentTreasure
    {
        get => _currentTreasure;
        set
        {
            // Sets value and label together, so the number shown cannot lag behind the one the
            // rows are set up with. It needs the layout built first.
            _currentTreasure = value;
            txtTreasure.Value = string.Format(CultureInfo.InvariantCulture, "{0}", value);
        }
    }

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Init()
    {
        base.Init();
        StartCountdown();
        (tooltipTreasure.isStatic, tooltipTreasure.key_content) = (true, "UI_EVENT_WORLD_BOSS_DESC");
    }

    public override void Shown()
    {
        base.Shown();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        MessageBus.Subscribe(MessageType.OnUpdateWorldBossReward, OnUpdateTabNoti);
        pnlResourceAcquisition.SetActive(false);
        // Without a player the lists, dots and tabs keep the state the layout gave them.
        if (Player is not { } player)
            return;
        currentTreasure = player.Inventory.UsesOf(PopupWorldBossLeaderboard.Crown) ?? 0;
        individualRewardContent.Show(
            GameConfigManager.ConfigWorldBossIndividualReward.Records,
            (row, reward) =>
            {
                // Set before Setup, so that the row already has its kind when Setup runs.
                row.rewardType = UIWorldBossRewardComp.RewardType.Individual;
                row.Setup(currentTreasure, reward.requiredPoint, reward.ListReward, reward.id);
            }
        );
        individualNoti.SetActive(player.Data.CanClaimIndividualReward());
        serverRewardContent.Show(
            GameConfigManager.ConfigWorldBossServerReward.Records,
            (row, reward) =>
            {
                row.rewardType = UIWorldBossRewardComp.RewardType.Server;
                // Server rows compare the cached total with totalRequired, whereas the player's
                // rows compare held crowns with requiredPoint. The cache holds what
                // PopupEventWorldBossInfo last received.
                row.Setup(PFDataManager.CachedTotalItemWorldBoss, reward.totalRequired, reward.ListReward, reward.id);
            }
        );
        serverNoti.SetActive(player.Data.CanClaimServerReward());
        // Setting a toggle that is already on may raise no change, so in that case the page switch
        // is called directly.
        if (listTab[0].IsOn)
            OnToggleChange(listTab[0]);
        else
            listTab[0].IsOn = true;
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);
        MessageBus.Unsubscribe(MessageType.OnUpdateWorldBossReward, OnUpdateTabNoti);
        countdown?.Cancel();
        MessageBus.Send(MessageType.OnOpenClosePopupInBattleTab, this, (UIDialogName.PopupEventWorldBossInfo, true));
    }

    void StartCountdown()
    {
        dropTime = ConfigEvent.GetEvent(GameEventType.WorldBoss) is { } row
            ? (int)(row.dtConcludedAt - UtcTime.Now).TotalSeconds
            : 0;
        goToBoss.SetActive(true);
        goToEventOffer.SetActive(true);
        WriteTimes();
        // The first tick waits a second because WriteTimes has just written the starting value.
        countdown = Delay.Repeat(1f, 1f, TimerCountDown, this, Pace.Frame);
    }

    public void TimerCountDown()
    {
        if (dropTime > 0)
            dropTime--;
        WriteTimes();
        // The ended texts replace what WriteTimes has just written. From 2, the first tick shows 1
        // and the second reaches 0 and lands here. Later ticks repeat the same result until Hidden
        // cancels the timer.
        if (dropTime > 0)
            return;
        txtBossTime.Value = Localization.Get("UI_DROPS_HAVE_ENDED");
        txtEventDealsTime.Value = Localization.Get("UI_ENDS_IN");
        goToBoss.SetActive(false);
        goToEventOffer.SetActive(false);
    }

    void WriteTimes()
    {
        var left = GameUtils.GetStringTimeByTotalSeconds(dropTime);
        txtBossTime.Value = Localization.Get("UI_DROPS_ENDS_IN") + ": " + left;
        txtEventDealsTime.Value = Localization.Get("UI_ENDS_IN") + ": " + left;
    }

    /// <summary>
    /// Refreshes the dots only; the reward rows are left as they are.
    /// </summary>
    public void OnUpdateTabNoti()
    {
        if (Player is not { } player)
            return;
        individualNoti.SetActive(player.Data.CanClaimIndividualReward());
        serverNoti.SetActive(player.Data.CanClaimServerReward());
    }

    public void OnToggleChange(Toggle toggle)
    {
        // Switching tabs changes two toggles, the old one to off and the new one to on. Only the
        // latter may choose the page.
        if (!toggle.IsOn)
            return;
        var index = listTab.IndexOf(toggle);
        for (var i = 0; i < listContent.Count; i++)
            listContent[i].SetActive(i == index);
    }

    /// <summary>Opens the top players' page at a place, as its answer would draw it.</summary>
    public void ShowTopPlayers(int rank)
    {
        // Selects the tab first, so its page is visible when the data is drawn. The null stands in
        // for the list, leaving only the rank given.
        listTab[2].IsOn = true;
        topPlayerContent.UpdateData(null, rank);
    }

    public void OnClickedMoveToBoss() => UIRemote.Show(UIDirection.EVENT_WORLD_BOSS);

    public void OnClickedMoveToMerchant() => UIRemote.Show(UIDirection.MERCHANT_EVENT_DEALS);
}
