/*
 * Builds the boot camp popup: a countdown, a row of day tabs, the chests and one quest list, with
 * two reward bubbles over the page. The single quest list is redrawn for whichever day is
 * selected. The controls of the days are kept in parallel lists that Day fills, where index 0
 * belongs to day 1. The class's other half walks these lists by index.
 */
namespace Ombrelis.Features.Quests;

public sealed partial class PopupQuestBoot
{
    QuestTabComp quests = null!;
    QuestTabComp questChets = null!;
    /// <summary>
    /// Day appends to this list and the two below it once per tab, so the same index means the same
    /// day in all three.
    /// </summary>
    readonly List<Toggle> tabs = [];
    readonly List<Image> notifies = [];
    readonly List<SceneObject> notOpenedButtons = [];
    CountTimerComp expiredAt = null!;
    /// <summary>
    /// Shows what a whole day gives. ShowRewardView fills and opens it, and a tap on it closes it.
    /// </summary>
    SceneObject plnRewardView = null!;
    ItemGrid rewardView = null!;
    SceneObject chestRewardTooltip = null!;
    ItemGrid chestRewards = null!;

    /// <summary>
    /// The number of tabs must match Days: the loops over the days index the lists up to that count
    /// and would throw if fewer tabs were built.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_BOOT_CAMP",
                    CloseDialog,
                    Ui.Column(
                            Ui.Row(Skin.Caption("UI_BOOT_CAMP_DESC").Grow(), Skin.Countdown(out expiredAt)).Gap(16f),
                            Skin.TabRow(Ui.Repeat(5, Day)),
                            Ui.View(out questChets).Height(240f),
                            Ui.View(out quests).Grow()
                        )
                        .Gap(16f)
                ),
                Skin.Bubble(Skin.Label("UI_BOOT_CAMP_DAY_REWARDS"), Skin.Items(out rewardView, columns: 4, size: 130f))
                    .At(Anchor.Center)
                    .OnClick(() => plnRewardView.SetActive(false))
                    .Bind(out plnRewardView)
                    .Hidden(),
                PopupQuest
                    .ChestTooltip(out chestRewards, () => chestRewardTooltip.SetActive(false))
                    .Bind(out chestRewardTooltip)
            )
            .Name("PopupQuestBoot");

    /// <summary>
    /// The index counts from 0 while names, terms and the locked tap count from 1: index 0 gives
    /// "tab_day_1" and calls OnClickNotOpenedTap(1). The plate with the lock covers the tab while
    /// its day is closed, so a tap there previews the rewards. The first tab starts on, in step
    /// with the initial 0 of _lastOpenedTap.
    /// </summary>
    Node Day(int index) =>
        Ui.Toggle(
                "tab_day_" + (index + 1),
                Ui.Plate(Plates.Card with { Radius = 22f }),
                Ui.Plate(Plates.Violet with { Radius = 22f, Shadow = default }),
                Ui.Term("UI_BOOT_CAMP_DAY_" + (index + 1), Lettering.Label).FontSize(34f).Stretch(8f),
                Ui.Image(Skin.Glyph("sparkle"))
                    .Size(36f)
                    .At(Anchor.TopRight, 6f, 6f)
                    .Name("notify_" + (index + 1))
                    .BindInto(notifies)
                    .Hidden(),
                Ui.Plate(Plates.Shade with { Radius = 22f }, Skin.Icon("lock", 34f).At(Anchor.TopRight, 6f, 6f))
                    .OnClick(() => OnClickNotOpenedTap(index + 1))
                    .BindInto(notOpenedButtons)
                    .Hidden()
            )
            .Size(0f, 104f)
            .Grow()
            .On(index == 0)
            .OnToggle(_ => OnToggleChange())
            .BindInto(tabs);
}
