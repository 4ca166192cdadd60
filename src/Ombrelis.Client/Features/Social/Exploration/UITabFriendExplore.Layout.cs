/*
 * Lays out the exploration tab: the refresh countdown and boss button on top, the scrolling quest
 * rows, and the quick-assign and collect-all buttons below. The friend picker and the quick-assign
 * view share the outer stack with that column and start hidden. Setup fills the rows and starts
 * the countdown, and runs again on each OnUpdateFriendExploreQuest message while the tab listens.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UITabFriendExplore
{
    /// <summary>
    /// One row for each quest whose reward is not yet claimed; InvokePerSecond walks the shown rows
    /// to count their time down.
    /// </summary>
    RowList<UIFriendExploreQuestComp> QuestComp = null!;
    /// <summary>
    /// One picker serves all the quest rows: Setup hands it to each row, and a row loads its own
    /// quest into it before showing it.
    /// </summary>
    UIFriendExploreSelect UIFriendSelect = null!;
    CountTimerComp Txt_RefreshAt = null!;
    SceneObject NoticeBossApproach = null!;
    /// <summary>
    /// Shown, like btnQuickAssign, just when CanQuickAssign finds the player's VIP level high
    /// enough.
    /// </summary>
    SceneObject btnCollectAll = null!;
    SceneObject btnQuickAssign = null!;
    /// <summary>
    /// Filled in steps by RenderQuickAssignArea: cleared, given one group per staffed quest, and
    /// shown if at least one quest got a group.
    /// </summary>
    UIFriendExploreAreaView AreaView = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Column(
                        Ui.Row(
                                Skin.Countdown(out Txt_RefreshAt),
                                Ui.Spacer(),
                                Ui.Stack(
                                    Skin.IconButton("btn_explore_bosses", "crown", OnBtnBossInfoClicked),
                                    Skin.RedDot(out NoticeBossApproach)
                                )
                            )
                            .Gap(12f),
                        Ui.Stack(
                                Ui.Scroll(Ui.Column().Gap(14f).Rows(out QuestComp, Ui.View<UIFriendExploreQuestComp>()))
                            )
                            .Height(980f)
                            .Background(Plates.Well)
                            .Padding(12f),
                        Ui.Row(
                                Ui.Spacer(),
                                Skin.SecondaryButton(
                                        "btn_quick_assign_explore",
                                        "UI_QUICK_ASSIGN",
                                        OnBtnQuickAssignClicked
                                    )
                                    .Bind(out btnQuickAssign),
                                Skin.SecondaryButton(
                                        "btn_collect_all_explore",
                                        "UI_COLLECT_ALL",
                                        OnBtnCollectAllClicked
                                    )
                                    .Bind(out btnCollectAll),
                                Ui.Spacer()
                            )
                            .Gap(24f)
                    )
                    .Gap(Skin.Gap),
                Ui.View(out UIFriendSelect).Hidden(),
                Ui.View(out AreaView).Hidden()
            )
            .Name("TabFriendExplore");
}
