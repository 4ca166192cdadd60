/*
 * Shows one bounty quest as a row and moves it between offered, under way and ready to collect.
 * LoadData sets the state from the quest's dispatch flag and claim time, and Depart switches an
 * offered row to its countdown once heroes have gone. Assigning only sends a message with the
 * quest, while collecting sends a request itself and announces the result on the bus. The only
 * timer started here counts an offer's last day, and it stops when the row is loaded again or
 * disabled.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// One quest of a bounty board: its name in its rarity's colour, its stars, its pay, and how long it takes, runs or
/// stays; exactly one of its three buttons shows, to send heroes, to wait, or to collect.
/// </summary>
public sealed partial class UIBountyComp : View
{
    public BountyQuest? quest;
    public int questType;

    /// <summary>Whole seconds until the reward can be collected.</summary>
    public int TimeRemainToClaim;

    public DateTime startDate;
    /// <summary>
    /// The full span of the time bar in seconds, from startDate to the claim time.
    /// </summary>
    public int totalTimeWaitToClaim;
    /// <summary>
    /// Whole seconds until an offered quest disappears. It is lowered by CountExpiry only when less
    /// than a day was left at loading.
    /// </summary>
    public int totalExistingTime;
    /// <summary>
    /// True from the collect request until its response, error or timeout, so a second tap cannot
    /// send another request.
    /// </summary>
    public bool lockRequest;

    Delay? expiryTick;

    public void LoadData(BountyQuest bounty, int type)
    {
        (quest, questType) = (bounty, type);
        var rarity = (ItemRarity)bounty.rarity;
        var nameRow = GameConfigManager.configBountyQuestName.GetConfigById(bounty.questNameId);
        txtName.Value = nameRow is null ? "Quest" : Localization.Get(nameRow.name);
        txtName.Color = GameColorUtils.GetItemColorByRarity(rarity);
        sliderProgress.SceneObject.SetActive(bounty.dispatch == 1);
        txtExpiry.SetActive(type == 1);
        txtExpiry.Value = "";
        var now = UtcTime.Now;
        startDate = bounty.startDate == DateTime.MinValue ? now.AddSeconds(-TimeRemainToClaim) : bounty.startDate;
        totalTimeWaitToClaim = WholeSeconds(bounty.claimAt - startDate);
        // A row can be loaded again while its timer runs. Without this, two timers would lower the
        // same count and it would fall twice as fast.
        CancelRepeats();
        if (bounty.dispatch == 1)
        {
            // Must be set before SetTimeCooldown, which draws from this value.
            TimeRemainToClaim = WholeSeconds(bounty.claimAt - now);
            SetTimeCooldown();
            ShowButton(now >= bounty.claimAt ? btnCollect : btnInProgress);
        }
        else
        {
            txtTime.Value = Localization.Format("UI_DURATION", Duration(bounty.rarity));
            totalExistingTime = WholeSeconds(bounty.expiredAt - now);
            ShowButton(btnAssign);
            // Under a day the text counts down every second. From a day up it is written once in
            // whole days, so 200000 seconds shows as 2.
            if (totalExistingTime < Day)
                expiryTick = Delay.Repeat(1f, 1f, CountExpiry, this, Pace.Frame);
            else
                txtExpiry.Value = Localization.Format("UI_DISAPPEAR_AFTER_DAY(S)", totalExistingTime / Day);
        }
        rewards.itemDetails = ItemGrid.MakeItemDetails(bounty.reward, isBonus: bounty.isBonus);
        rewards.SceneObject.SetActive(rewards.itemDetails.Count > 0);
        var index = 0;
        // Rarity 2 shows the stars numbered 0, 1 and 2, which makes three.
        foreach (var star in stars)
            star.SetActive(index++ <= bounty.rarity);
    }

    const int Day = 86400;

    /// <summary>
    /// Rounds down, so 59.9 becomes 59 and -0.5 becomes -1. The clamp keeps a huge span, such as
    /// one from an unset date, within int before the cast.
    /// </summary>
    static int WholeSeconds(TimeSpan span) =>
        (int)Math.Clamp(Math.Floor(span.TotalSeconds), int.MinValue, int.MaxValue);

    /// <summary>The hours a quest of this rarity takes, as the table writes them.</summary>
    public static int Duration(int rarity) =>
        ConfigBounty.durations.TryGetValue((ItemRarity)rarity, out var hours) ? hours : 0;

    /// <summary>
    /// Lowers the count before drawing, so an offer loaded with 60 seconds first shows 59. Below 1
    /// the text is emptied.
    /// </summary>
    void CountExpiry()
    {
        totalExistingTime--;
        txtExpiry.Value =
            totalExistingTime < 1
                ? ""
                : Localization.Format(
                    "UI_DISAPPEAR_IN",
                    GameUtils.GetStringTimeByTotalSeconds_Chinese(Math.Max(totalExistingTime, 0))
                );
    }

    /// <summary>
    /// Draws TimeRemainToClaim without lowering it, so whoever counts the time down sets the value
    /// first and then calls this.
    /// </summary>
    public void SetTimeCooldown()
    {
        if (TimeRemainToClaim < 1)
        {
            txtTime.Value = Localization.Get("UI_COMPLETED");
            ShowButton(btnCollect);
            return;
        }
        txtTime.Value = GameUtils.GetStringTimeByTotalSeconds(TimeRemainToClaim);
        // With 600 seconds in all and 150 left, the bar stands at 0.75. A span of zero or less
        // gives 0 and avoids the division.
        sliderProgress.Value = totalTimeWaitToClaim > 0 ? 1f - TimeRemainToClaim / (float)totalTimeWaitToClaim : 0f;
    }

    /// <summary>Heroes went: the row runs its countdown from the quest the server sent back.</summary>
    public void Depart(BountyQuest departed, bool atOnce)
    {
        quest = departed;
        TimeRemainToClaim = atOnce ? 0 : WholeSeconds(departed.claimAt - UtcTime.Now);
        // The bar's span is the departed quest's own: the one the row was set up with had no claim time.
        startDate = departed.startDate == DateTime.MinValue ? UtcTime.Now : departed.startDate;
        totalTimeWaitToClaim = WholeSeconds(departed.claimAt - startDate);
        // The waiting button comes first because SetTimeCooldown may replace it: with atOnce the
        // remaining time is 0, and the collect button has to win.
        ShowButton(btnInProgress);
        sliderProgress.SceneObject.SetActive(departed.dispatch == 1);
        SetTimeCooldown();
    }

    void ShowButton(SceneObject shown)
    {
        foreach (var button in (SceneObject[])[btnInProgress, btnCollect, btnAssign])
            button.SetActive(button == shown);
    }

    void CancelRepeats()
    {
        expiryTick?.Cancel();
        expiryTick = null;
    }

    /// <summary>
    /// Only LoadData starts the expiry count again, so a row enabled later needs loading to resume
    /// it.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        CancelRepeats();
    }

    public void OnAssignClicked()
    {
        if (quest is { } bounty)
            MessageBus.Send(MessageType.OnAssignClicked, this, bounty);
    }

    public void OnCollectClicked()
    {
        if (lockRequest || quest is not { } bounty || GameManager.PlayerMe is not { } player)
            return;
        // Read before the request is sent. The response adds its change to this level, so 4 with a
        // change of 1 gives 5 even if the stored level has moved meanwhile.
        var level = player.Data.KeyActivity.bounty?.level ?? 1;
        lockRequest = true;
        ServerAPINetwork.SendRequest(
            new BountyCollectRequest(false, bounty.id, questType),
            (response, me) =>
            {
                PopupReward.Show(response.giftPack);
                // The collected row hides itself before listeners hear of the collection.
                SceneObject.SetActive(false);
                if (response.bountyLevelChanged > 0 && me.Data.KeyActivity.bounty is { } hunter)
                {
                    hunter.level = level + response.bountyLevelChanged;
                    MessageBus.Send(MessageType.OnBountyLevelChanged);
                }
                MessageBus.Send(MessageType.OnCollectBountySuccess);
                lockRequest = false;
                PopupBountyHunter.ReportEarned(response.giftPack, me);
            },
            (_, error) =>
            {
                // Unlocks the row so that the player can try again after a failure.
                lockRequest = false;
                ServerErrorHandler.HandleError(error);
            },
            onTimeOut: () => lockRequest = false
        );
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"bounty {quest?.id} ({questType})");
}
