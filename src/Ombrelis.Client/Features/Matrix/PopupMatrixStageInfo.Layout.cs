/*
 * Lays out the stage list as a page of scrolling cards with the selection panel beneath, and
 * stacks the requirement and remaining-reward panels over the page. These three panels start
 * hidden and are shown by their own ShowUI.
 */
namespace Ombrelis.Features.Matrix;

public sealed partial class PopupMatrixStageInfo
{
    RowList<UIMatrixStageComp> stageContent = null!;
    UIMatrixStageSelection stageSelection = null!;
    UIMatrixStageRequirement stageRequirement = null!;
    UIMatrixRemainingReward remaining = null!;
    Text txtTitle = null!;

    /// <summary>
    /// The 14f in Peeks repeats the gap between the cards, so change both together.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    out txtTitle,
                    Title,
                    CloseDialog,
                    Ui.Column(
                            Skin.Well(
                                    Ui.Scroll(Ui.Column().Gap(14f).Rows(out stageContent, Ui.View<UIMatrixStageComp>()))
                                )
                                .Grow()
                                .Peeks(228f + 14f, Skin.WellPadding),
                            Selection()
                        )
                        .Gap(Skin.Gap)
                ),
                Requirement(),
                Remaining()
            )
            .Name("PopupMatrixStageInfo");

    /// <summary>
    /// Also put back when the dialog hides, because the selection panel writes its stage's name
    /// into the same title.
    /// </summary>
    const string Title = "UI_MATRIX_TITLE";

    Node Selection() => Ui.View(out stageSelection).Hidden();

    Node Requirement() => Ui.View(out stageRequirement).Hidden();

    Node Remaining() => Ui.View(out remaining).Hidden();
}
