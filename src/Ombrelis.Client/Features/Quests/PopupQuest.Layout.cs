/*
 * Builds the quest popup: a row of three tabs, a reset caption, and three quest views stacked in
 * the same place. The tabs' handlers lead to ShowTab, which leaves one of the views active. A
 * tooltip for chest rewards lies beside the page and serves all three views. The method that makes
 * it is static, because the boot camp popup builds its own tooltip with it.
 */
namespace Ombrelis.Features.Quests;

public sealed partial class PopupQuest
{
    QuestTabComp dailyQuest = null!;
    QuestTabComp weeklyQuest = null!;
    QuestTabComp processQuest = null!;
    /// <summary>
    /// Shown hands this bubble and its item grid to the three tabs, so showing one chest's rewards
    /// replaces those of another.
    /// </summary>
    SceneObject chestRewardTooltip = null!;
    ItemGrid chestRewards = null!;
    /// <summary>
    /// Switched by RenderTimer, which shows it for the daily and weekly tabs and hides it for
    /// progress.
    /// </summary>
    SceneObject pnlExpireIn = null!;
    Toggle toggleDaily = null!;
    Toggle toggleWeekly = null!;
    Toggle toggleProcess = null!;
    /// <summary>
    /// The markers on the tabs, set by UpdateNoti.
    /// </summary>
    SceneObject notiDaily = null!;
    SceneObject notiWeekly = null!;
    SceneObject notiProcess = null!;

    /// <summary>
    /// Daily starts selected and its view visible, and the two must agree. Shown sets the toggles
    /// again on each opening. The tooltip is not a child of a quest view, so switching tabs does
    /// not hide it by itself and ShowTab has to.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_QUESTS",
                    CloseDialog,
                    Ui.Column(
                            Skin.TabRow(
                                Skin.TabToggle(
                                    "tab_daily",
                                    "UI_QUEST_DAILY",
                                    true,
                                    OnToggleDailyChange,
                                    out toggleDaily,
                                    out notiDaily
                                ),
                                Skin.TabToggle(
                                    "tab_weekly",
                                    "UI_QUEST_WEEKLY",
                                    false,
                                    OnToggleWeeklyChange,
                                    out toggleWeekly,
                                    out notiWeekly
                                ),
                                Skin.TabToggle(
                                    "tab_progress",
                                    "UI_QUEST_PROGRESS",
                                    false,
                                    OnToggleProcessChange,
                                    out toggleProcess,
                                    out notiProcess
                                )
                            ),
                            Ui.Row(Skin.Caption("UI_QUEST_RESETS")).Bind(out pnlExpireIn),
                            Ui.Stack(
                                    Ui.View(out dailyQuest).Name("daily"),
                                    Ui.View(out weeklyQuest).Name("weekly").Hidden(),
                                    Ui.View(out processQuest).Name("progress").Hidden()
                                )
                                .Name("Content")
                                .Grow()
                        )
                        .Gap(16f)
                ),
                ChestTooltip(out chestRewards, OnPointerDown).Bind(out chestRewardTooltip)
            )
            .Name("PopupQuest");

    /// <summary>What a tapped chest holds, hung above it by the chest itself, until the next tap.</summary>
    public static Node ChestTooltip(out ItemGrid rewards, Action onTap) =>
        Skin.Bubble(Skin.Items(out rewards, size: 130f)).Name("chest_rewards").Float().OnClick(onTap).Hidden();
}
