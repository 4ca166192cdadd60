/*
 * Runs the boot camp popup. Shown reads the five day lines, sorts them, draws the day viewed last
 * and starts the countdown. While it is open, a change of the boot camp data reloads the lines and
 * the tab states, and a claimed quest redraws the chests. Both subscriptions are made in Shown and
 * removed in Hidden. A tab change draws the new day through RenderDay.
 */
namespace Ombrelis.Features.Quests;

/// <summary>The boot camp: five days of quests for a new player, each day opening a day after the one before.</summary>
[Dialog(Name = UIDialogName.PopupQuestBootCamp)]
public sealed partial class PopupQuestBoot : UIDialog
{
    const int Days = 5;

    List<QuestLineModel> _questLineModels = [];
    /// <summary>
    /// Set at the end of the first full Shown. Until then OnToggleChange does nothing, because the
    /// day lines are still empty and drawing one would throw.
    /// </summary>
    bool _initialized;
    /// <summary>
    /// The selected day, counted from 0. Closing does not reset it, so opening the same popup again
    /// returns to that day.
    /// </summary>
    int _lastOpenedTap;
    /// <summary>
    /// Lets Hidden detach its handlers once per opening and ignore a call without a Shown before
    /// it.
    /// </summary>
    bool isShown;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        isShown = true;
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        (questChets.chestRewardTooltip, questChets.chestRewards) = (chestRewardTooltip, chestRewards);
        // Leaves before anything is subscribed. Hidden may still remove the handlers later, since
        // removing one that was never added has no effect.
        if (Player is not { } player)
            return;
        _questLineModels = DayLines(player);
        // Removed before it is added, so a second Shown without a Hidden between them still leaves
        // one subscription.
        player.Data.OnBootCampChanged -= OnDataChanged;
        player.Data.OnBootCampChanged += OnDataChanged;
        foreach (var line in _questLineModels)
            PopupQuest.Sort(line.quests, player.Statistic.Stage);
        // The tabs are set silently and the day is drawn directly below, so OnToggleChange does
        // not take part in opening.
        for (var day = 0; day < Days; day++)
            tabs[day].SetWithoutNotify(day == _lastOpenedTap);
        RenderDay(_lastOpenedTap);
        RenderNotifyAndStatus();
        questChets.RenderChests(QuestLineName.BOOT_CAMP_CHEST, player);
        quests.ClaimedCallback += ClaimedQuest;
        // Without an expiry the countdown starts and ends at the same moment. HideMe is handed
        // over to close the dialog when the time is up.
        expiredAt.Init(
            UtcTime.Now,
            player.Data.KeyActivity.bootCampInfo?.expiredBootCampAt ?? UtcTime.Now,
            HideMe,
            "UI_EXPIRE_IN"
        );
        _initialized = true;
    }

    public override void Hidden()
    {
        base.Hidden();
        if (!isShown)
            return;
        isShown = false;
        Player?.Data.OnBootCampChanged -= OnDataChanged;
        quests.ClaimedCallback -= ClaimedQuest;
    }

    /// <summary>
    /// Returns five lines in day order, with an empty one for a day that has no data, so indexes 0
    /// to 4 can be read without checks.
    /// </summary>
    static List<QuestLineModel> DayLines(ClientDataPlayer player)
    {
        var activity = player.Data.KeyActivity;
        return
        [
            activity.bootcamp1 ?? new(),
            activity.bootcamp2 ?? new(),
            activity.bootcamp3 ?? new(),
            activity.bootcamp4 ?? new(),
            activity.bootcamp5 ?? new(),
        ];
    }

    /// <summary>
    /// Index 0 becomes the line name "bootcamp_1". The day's marker goes along, so the quest list
    /// can reach the marker of its own tab.
    /// </summary>
    void RenderDay(int index) =>
        quests.RenderQuests(
            string.Format(System.Globalization.CultureInfo.InvariantCulture, "bootcamp_{0}", index + 1),
            _questLineModels[index],
            notifies[index],
            null,
            fromBootCamp: true
        );

    public void RenderNotifyAndStatus()
    {
        if (Player is not { } player)
            return;
        for (var index = 0; index < Days; index++)
        {
            // A closed day cannot be selected and shows its lock plate. Its marker is left
            // untouched, since claimable quests are looked up for open days alone.
            var open = player.Data.IsActiveBootCamp(_questLineModels[index], index + 1);
            tabs[index].Interactable = open;
            notOpenedButtons[index].SetActive(!open);
            if (open)
                notifies[index]
                    .SceneObject.SetActive(MyPFData.HasClaimableQuest(_questLineModels[index], player.Statistic.Stage));
        }
    }

    public void OnToggleChange()
    {
        if (!_initialized)
            return;
        for (var index = 0; index < Days; index++)
        {
            // Skips tabs that are off and the day already drawn. Going from day 1 to day 3, index
            // 2 is on and differs from 0, so it is remembered and drawn.
            if (!tabs[index].IsOn || index == _lastOpenedTap)
                continue;
            _lastOpenedTap = index;
            RenderDay(index);
        }
    }

    public void OnClickNotOpenedTap(int idx) => ShowRewardView(idx);

    public void ShowRewardView(int idx)
    {
        // Days count from 1 here, so 0 or 6 closes the bubble instead of reading past the array
        // below.
        if (idx is < 1 or > Days)
        {
            plnRewardView.SetActive(false);
            return;
        }
        List<ConfigQuestRecord>[] days =
        [
            ConfigQuest.BOOT_CAMP_1,
            ConfigQuest.BOOT_CAMP_2,
            ConfigQuest.BOOT_CAMP_3,
            ConfigQuest.BOOT_CAMP_4,
            ConfigQuest.BOOT_CAMP_5,
        ];
        // The rewards come from the day's config rows and not from the player's line, so a day
        // that is still closed can be previewed.
        rewardView.giftPack = GameConfigManager.ConfigQuest.GetTotalRewards(days[idx - 1]);
        plnRewardView.SetActive(true);
    }

    public void OnDataChanged()
    {
        if (Player is not { } player)
            return;
        // Read again because RenderNotifyAndStatus works on this cached list and would otherwise
        // judge the days by the old lines.
        _questLineModels = DayLines(player);
        RenderNotifyAndStatus();
    }

    /// <summary>
    /// Runs after a claim in the quest list, when the chests may have come within reach.
    /// </summary>
    public void ClaimedQuest()
    {
        if (Player is { } player)
            questChets.RenderChests(QuestLineName.BOOT_CAMP_CHEST, player);
    }

    public void HideMe() => CloseDialog();
}
