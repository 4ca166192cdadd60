namespace Ombrelis.Features.Quests;

public sealed partial class PopupQuest
{
    QuestTabComp dailyQuest = null!;
    QuestTabComp weeklyQuest = null!;
    QuestTabComp processQuest = null!;
    SceneObject chestRewardTooltip = null!;
    ItemGrid chestRewards = null!;
    SceneObject pnlExpireIn = null!;
    Toggle toggleDaily = null!;
    Toggle toggleWeekly = null!;
    Toggle toggleProcess = null!;
    SceneObject notiDaily = null!;
    SceneObject notiWeekly = null!;
    SceneObject notiProcess = null!;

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
                Skin.Bubble(Skin.Items(out chestRewards, columns: 4, size: 130f))
                    .At(Anchor.Top, 0f, -560f)
                    .Bind(out chestRewardTooltip)
                    .OnClick(OnPointerDown)
                    .Hidden()
            )
            .Name("PopupQuest");

    /// <summary>Shows what a chest holds beneath it, until the next tap.</summary>
    public static void ShowChestRewards(QuestChestComp chest, GiftPack contents)
    {
        if (UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupQuest) is PopupQuest quest)
            quest.ShowTooltip(contents);
        else if (
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupQuestBootCamp) is PopupQuestBoot boot
        )
            boot.ShowTooltip(contents);
    }

    void ShowTooltip(GiftPack contents)
    {
        chestRewards.giftPack = contents;
        chestRewardTooltip.SetActive(true);
    }
}
