/*
 * Builds the collector dialog's page: a caption, two shortcut rows with a countdown each, and a
 * scrolling ladder of chest rows with an arrow over its top and bottom edges. Layout hands the
 * nodes that change later to fields through out parameters, so those fields hold null until it has
 * run. Setup then fills the rows, the one-second tick rewrites both times, and OnUpdate decides
 * which arrow shows.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupTheCollector
{
    Text txtDailyQuestChestTime = null!;
    Text txtEventDealsTime = null!;
    ScrollView scrollRect = null!;
    RowList<UITheCollectorChestComp> floorContent = null!;
    SceneObject naviMoveUp = null!;
    SceneObject naviMoveDown = null!;

    protected override Node Layout() =>
        Skin.Page(
                "UI_THE_COLLECTOR",
                CloseDialog,
                Ui.Column(
                        Skin.Caption("UI_THE_COLLECTOR_DESC"),
                        Ui.Column(
                                PopupEventTreasureHunter.Way(
                                    "btn_quest",
                                    "UI_TREASURE_HUNTER_QUEST",
                                    out txtDailyQuestChestTime,
                                    OnClickedMoveToQuest
                                ),
                                PopupEventTreasureHunter.Way(
                                    "btn_deals",
                                    "UI_TREASURE_HUNTER_DEALS",
                                    out txtEventDealsTime,
                                    OnClickedMoveToMerchant
                                )
                            )
                            .Gap(10f),
                        Ui.Stack(
                                Ui.Scroll(
                                    out scrollRect,
                                    Ui.Column().Gap(14f).Rows(out floorContent, Ui.View<UITheCollectorChestComp>())
                                ),
                                Arrow("btn_move_up", 90f, out naviMoveUp).At(Anchor.Top, 0f, -10f),
                                Arrow("btn_move_down", -90f, out naviMoveDown).At(Anchor.Bottom, 0f, 10f)
                            )
                            .Grow()
                    )
                    .Gap(18f)
            )
            .Name("PopupTheCollector");

    /// <summary>
    /// Both arrows share one handler, which scrolls to the target chest whichever is pressed;
    /// degrees only turns the "next" icon. They start hidden because OnUpdate shows one only away
    /// from the target: down at a gap of 0.0333 or more, up at -0.1 or less.
    /// </summary>
    Node Arrow(string name, float degrees, out SceneObject arrow) =>
        Skin.IconButton(name, "next", OnClickedScrollToChest).Rotate(degrees).Bind(out arrow).Hidden();
}
