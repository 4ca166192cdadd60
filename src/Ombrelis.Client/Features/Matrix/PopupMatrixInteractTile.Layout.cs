/*
 * Builds the dialog's node tree. Layout fills the fields through its out arguments and Bind calls,
 * so they hold null until it has run; Shown then sets the texts, the icon and which buttons and
 * notices are visible. The buttons call the click handlers in the class's other part.
 */
namespace Ombrelis.Features.Matrix;

public sealed partial class PopupMatrixInteractTile
{
    Text txtTitle = null!;
    Text txtInfo = null!;
    Text txtNoticeCantUse = null!;
    Text txtNoticeFullItem = null!;
    Image imgIcon = null!;
    /// <summary>
    /// Reached by an out argument of the button itself, where the other two buttons are bound
    /// afterwards.
    /// </summary>
    Button btnUse = null!;
    Button btnCollect = null!;
    Button btnDiscard = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                out txtTitle,
                onClose: CloseDialog,
                Ui.Row(Ui.Image(out imgIcon).Size(200f), Skin.Paper(Ui.Text(out txtInfo, Lettering.Body)).Grow())
                    .Gap(Skin.Gap),
                Ui.Text(out txtNoticeCantUse, Lettering.Small).Tint(Palette.Bad),
                Ui.Term("UI_MATRIX_BAG_FULL", Lettering.Small).Tint(Palette.Bad).Bind(out txtNoticeFullItem),
                Skin.Buttons(
                    Skin.DangerButton("btn_discard", "UI_DISCARD", OnClickedDiscard).Bind(out btnDiscard),
                    Skin.SecondaryButton("btn_collect", "UI_COLLECT", OnClickedCollect).Bind(out btnCollect),
                    Skin.PrimaryButton("btn_use", "UI_USE", OnClickedUse, out btnUse)
                )
            )
            .Name("PopupMatrixInteractTile");
}
