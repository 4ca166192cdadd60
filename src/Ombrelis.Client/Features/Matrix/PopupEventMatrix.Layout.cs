/*
 * Builds the dialog's node tree: a stage panel in a frame whose back action is OnClickedBack, and
 * a remaining-reward view that starts hidden.
 */
namespace Ombrelis.Features.Matrix;

public sealed partial class PopupEventMatrix
{
    Text txtTitle = null!;
    UIMatrixStageSelection stageSelection = null!;
    UIMatrixRemainingReward uiRemainingReward = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Dialog(out txtTitle, OnClickedBack, Ui.View(out stageSelection).Width(900f)),
                Ui.View(out uiRemainingReward).Hidden()
            )
            .Name("PopupEventMatrix");
}
