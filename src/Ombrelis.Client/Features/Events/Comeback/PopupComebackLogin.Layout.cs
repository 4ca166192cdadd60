/*
 * Lays out the comeback login dialog: a grid of day cells, a progress label and two buttons
 * stacked in one place. Setup shows the claim button when a day can be taken and the close button
 * otherwise; both call CloseDialog, which itself sends the claim.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupComebackLogin
{
    const float CellSize = 150f;

    Text txtProgress = null!;
    RowList<EventLoginDayCell> cells = null!;
    SceneObject btnClaim = null!;
    SceneObject btnClose = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_COMEBACK_LOGIN",
            CloseDialog,
            Skin.Well(
                Ui.Grid(4)
                    .Cells(CellSize, CellSize)
                    .Gap(14f)
                    .Padding(8f)
                    .Rows(out cells, Ui.View<EventLoginDayCell>().Size(CellSize, CellSize))
            ),
            Skin.Label(out txtProgress),
            Ui.Stack(
                    Skin.PrimaryButton("btn_claim", "UI_CLAIM", CloseDialog).Bind(out btnClaim),
                    Skin.SecondaryButton("btn_close", "UI_CLOSE", CloseDialog).Bind(out btnClose)
                )
                .Height(130f)
        );
}
