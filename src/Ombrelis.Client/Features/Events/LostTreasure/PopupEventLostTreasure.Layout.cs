/*
 * Builds the static screen of the lost treasure map and fills the fields that the other half of
 * the class works with. The tree holds a countdown, five rows of three slots with a chest at each
 * row's end, a row of column chests beneath, and the final treasure's bar. Slots and chests go
 * into lists in the order they are built, and Setup later turns a position in a list into a slot,
 * row or column number. Nothing here reads the player's progress. The hand and the quest panel lie
 * over the page, and the panel starts hidden until a slot or a chest is clicked.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupEventLostTreasure
{
    CountTimerComp txtExpired = null!;
    Text txtCompleteAllQuest = null!;
    ItemDetailsComp itemFinal = null!;
    UILostTreasureQuestComp pnlQuestInfo = null!;
    /// <summary>
    /// Filled row by row, so index k stands at row k / 3 and column k % 3: index 7 is the middle
    /// slot of the third row. Setup pairs it with the config record at the same index.
    /// </summary>
    readonly List<LostTreasureSlot> gridContent = [];
    readonly List<LostTreasureChest> listChestHorizontal = [];
    readonly List<LostTreasureChest> listChestVertical = [];
    /// <summary>
    /// The closed and the emptied chest share one place, and Setup shows exactly one of them.
    /// </summary>
    SceneObject imgFinalChest = null!;
    SceneObject imgFinalChestClaimed = null!;
    SceneObject btnCollectFinal = null!;
    SceneObject tutorialHandGO = null!;

    /// <summary>
    /// The repeat counts here are tied to the arithmetic in Setup, which takes three slots to a row
    /// and five to a column. The 170 of empty space ending the last row is as wide as a row chest,
    /// which keeps the column chests under their slots.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_LOST_TREASURE",
                    OnClickedButtonBack,
                    Ui.Column(
                            Skin.Countdown(out txtExpired),
                            Ui.Column(
                                    Ui.Repeat(
                                        5,
                                        row =>
                                            Ui.Row(
                                                    Ui.Repeat(
                                                        3,
                                                        _ => Ui.View<LostTreasureSlot>().BindInto(gridContent)
                                                    ),
                                                    Ui.View<LostTreasureChest>().BindInto(listChestHorizontal)
                                                )
                                                .Gap(16f)
                                                .Align(Anchor.Center)
                                    ),
                                    Ui.Row(
                                            Ui.Repeat(3, _ => Ui.View<LostTreasureChest>().BindInto(listChestVertical)),
                                            Ui.Space(170f)
                                        )
                                        .Gap(16f)
                                        .Align(Anchor.Center)
                                )
                                .Gap(6f)
                                .Padding(14f)
                                .Background(Plates.Card),
                            Ui.Row(
                                    Ui.Stack(
                                            Ui.Image(Chest("chest_golden")).Size(150f).Bind(out imgFinalChest),
                                            Ui.Image(Chest("chest_golden_empty_1"))
                                                .Size(150f)
                                                .Bind(out imgFinalChestClaimed)
                                        )
                                        .Size(160f),
                                    Skin.Small(out txtCompleteAllQuest).Align(Anchor.Left).Grow(),
                                    Skin.Item(out itemFinal, 130f),
                                    Skin.PrimaryButton("btn_collect_final", "UI_COLLECT", OnClickedCollectFinalChest)
                                        .Width(240f)
                                        .Bind(out btnCollectFinal)
                                )
                                .Gap(16f)
                                .Padding(16f)
                                .Background(Plates.Card)
                        )
                        .Gap(14f)
                ),
                // Hung from the top, as the grid is, so that a tall window does not move it onto a slot's number.
                Skin.Icon("point", 120f).At(Anchor.Top, -250f, -580f).PassThrough().Bind(out tutorialHandGO),
                Ui.View(out pnlQuestInfo).Stretch(0f).Hidden()
            )
            .Name("PopupEventLostTreasure");

    /// <summary>
    /// Gives null when there is no sprite resource instance, so the layout can still be built
    /// without one.
    /// </summary>
    static Sprite? Chest(string name) => SpriteResource.Instance.OrNull()?.GetSprite(name);
}
