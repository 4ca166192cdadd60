/*
 * Runs the quest popup. Shown takes the player's three quest lines, or sample lines when there is
 * no player, sorts them, selects a tab and updates the markers. Tab changes go through ShowTab,
 * which draws a tab's quests once per opening but its chests on each visit. Hidden clears the
 * rendered marks, so the next opening draws the quests from fresh data.
 */
namespace Ombrelis.Features.Quests;

/// <summary>The daily, weekly and progress quests, with the chests that daily and weekly points open.</summary>
public sealed partial class PopupQuest : UIDialog
{
    public enum Tab
    {
        Daily = 0,
        Weekly = 1,
        Progress = 2,
    }

    /// <summary>
    /// Optional: when the dialog is opened without it, Shown turns the daily toggle on.
    /// </summary>
    public sealed class Param
    {
        public Tab tab;
    }

    /// <summary>
    /// Despite their names, these three hold the player's real lines whenever a player is loaded
    /// and useMockupData is off. Sample lines are the fallback.
    /// </summary>
    QuestLineModel _mockupDailyQuests = new();
    QuestLineModel _mockupWeeklyQuests = new();
    QuestLineModel _mockupProcessQuests = new();

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// The fallback applies while no player is loaded.
    /// </summary>
    static int Stage(int fallback) => Player?.Statistic.Stage ?? fallback;

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        if (Player is { } player && !useMockupData)
        {
            var activity = player.Data.KeyActivity;
            _mockupDailyQuests = activity.daily ?? new();
            _mockupWeeklyQuests = activity.weekly ?? new();
            _mockupProcessQuests = activity.progress ?? new();
            // Sort2 also drops quests that have no config row. The sorted list is assigned to the
            // line object itself, so other holders of that object see the new order too.
            foreach (var line in (QuestLineModel[])[_mockupDailyQuests, _mockupWeeklyQuests, _mockupProcessQuests])
                line.quests = Sort2(line.quests, player.Statistic.Stage);
        }
        else
        {
            _mockupDailyQuests = Mockup([1, 2, 3]);
            _mockupWeeklyQuests = Mockup([1, 2, 3, 4]);
            _mockupProcessQuests = Mockup([1, 2, 3, 4, 5]);
        }
        chestRewardTooltip.SetActive(false);
        // Done before a tab is drawn below, so that its chests already have the shared tooltip and
        // grid.
        foreach (var tab in (QuestTabComp[])[dailyQuest, weeklyQuest, processQuest])
            (tab.chestRewardTooltip, tab.chestRewards) = (chestRewardTooltip, chestRewards);
        if (Parameter is Param param)
        {
            // All three are cleared first so that just the requested tab ends up on. Setting them
            // without notice keeps the handlers from drawing tabs while the selection is still
            // changing.
            toggleDaily.SetWithoutNotify(false);
            toggleWeekly.SetWithoutNotify(false);
            toggleProcess.SetWithoutNotify(false);
            (
                param.tab switch
                {
                    Tab.Progress => toggleProcess,
                    Tab.Weekly => toggleWeekly,
                    _ => toggleDaily,
                }
            ).SetWithoutNotify(true);
        }
        else
        {
            toggleDaily.SetWithoutNotify(true);
        }
        // The toggles were set silently, so the handler of the selected tab is called by hand.
        if (toggleWeekly.IsOn)
            OnToggleWeeklyChange();
        else if (toggleDaily.IsOn)
            OnToggleDailyChange();
        else if (toggleProcess.IsOn)
            OnToggleProcessChange();
        UpdateNoti();
    }

    public override void Hidden()
    {
        base.Hidden();
        chestRewardTooltip.SetActive(false);
        // Hands the current lines to PFDataManager on closing. They are read again from the player
        // rather than from the fields, which may hold sample lines.
        if (Player is { } player)
        {
            var activity = player.Data.KeyActivity;
            (PFDataManager.DailyQuests, PFDataManager.WeeklyQuests, PFDataManager.ProcessQuests) = (
                activity.daily,
                activity.weekly,
                activity.progress
            );
        }
        // ShowTab skips a tab marked as rendered. Without this reset the next opening would show
        // the quests of the last one.
        foreach (var tab in (QuestTabComp[])[dailyQuest, weeklyQuest, processQuest])
            tab.SetRendered(false);
    }

    /// <summary>
    /// Makes one quest for each id and an expiry one day ahead, so the popup can be drawn without a
    /// player.
    /// </summary>
    static QuestLineModel Mockup(int[] ids) =>
        new()
        {
            quests = [.. ids.Select(id => new Quest([id, 0, 0, id == 1 ? 1 : 0]))],
            expiredAt = UtcTime.Now.AddDays(1),
        };

    /// <summary>
    /// Uses IsOn and not SetWithoutNotify, so that the toggle's own handler draws the tab.
    /// </summary>
    public void ShowProgressTab() => toggleProcess.IsOn = true;

    public void OnToggleDailyChange() => ShowTab(toggleDaily, dailyQuest, QuestLineName.DAILY, _mockupDailyQuests);

    public void OnToggleWeeklyChange() => ShowTab(toggleWeekly, weeklyQuest, QuestLineName.WEEKLY, _mockupWeeklyQuests);

    public void OnToggleProcessChange() =>
        ShowTab(toggleProcess, processQuest, QuestLineName.PROGRESS, _mockupProcessQuests);

    /// <summary>
    /// The shared path of the three toggle handlers. The tab is drawn from the line that Shown
    /// prepared, under the name that identifies the line in requests.
    /// </summary>
    void ShowTab(Toggle toggle, QuestTabComp tab, string lineName, QuestLineModel line)
    {
        // Ends the call for a toggle that is off, so a tab being left does not show itself again.
        if (!toggle.IsOn)
            return;
        foreach (var each in (QuestTabComp[])[dailyQuest, weeklyQuest, processQuest])
            each.SceneObject.SetActive(each == tab);
        // Quests are drawn once per opening, so returning to a tab keeps its list as it stands.
        if (!tab.IsRendered())
            tab.RenderQuests(lineName, line, null, null, fromBootCamp: false);
        chestRewardTooltip.SetActive(false);
        // Chests are redrawn on each visit from the player's current line, because claims may have
        // added points since Shown. The prepared line is used when there is no player or no such
        // line.
        tab.RenderChests(Player is { } player ? tab.GetQuestLine(player) ?? line : line);
        RenderTimer();
    }

    public void RenderTimer() => pnlExpireIn.SetActive(toggleDaily.IsOn || toggleWeekly.IsOn);

    public void UpdateNoti()
    {
        var stage = Stage(101);
        var weekly = Player?.Data.KeyActivity.weekly ?? _mockupWeeklyQuests;
        var chests = GameConfigManager.ConfigQuestChest.GetChestsByCampaignStage(QuestLineName.WEEKLY, stage) ?? [];
        // A chest counts when its points are reached and it is not yet opened; its index in the
        // list is what the line's opened record is asked for. With 60 points and chests at 20 and
        // 60, the first one opened, the second still lights the weekly marker.
        var openable = chests
            .Select((chest, index) => (chest, index))
            .Any(pair => weekly.myQuestPoint >= pair.chest.needQuestPoint && !weekly.IsOpenedChess(pair.index));
        notiDaily.SetActive(
            UINotificationManager.IsContainsClaimableQuestReward(
                Player?.Data.KeyActivity.daily ?? _mockupDailyQuests,
                QuestLineName.DAILY,
                stage
            )
        );
        notiWeekly.SetActive(openable || MyPFData.HasClaimableQuest(weekly, stage));
        notiProcess.SetActive(
            MyPFData.HasClaimableQuest(Player?.Data.KeyActivity.progress ?? _mockupProcessQuests, stage)
        );
    }

    public void OnPointerDown() => chestRewardTooltip.SetActive(false);

    // A press anywhere on the dialog puts a chest's rewards away; the tap on a chest then shows that chest's own.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The press must land on something inside this dialog. A press that hits nothing, or hits
        // another dialog lying above, leaves the tooltip alone.
        if (
            Input.PointerPressed
            && Canvases.HitTest(Input.PointerPosition) is { } pressed
            && pressed.IsInside(SceneObject)
        )
            OnPointerDown();
    }
}
