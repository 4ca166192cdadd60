/*
 * Builds the login dialog with both ways of showing a track: a five-column grid of cells and a
 * scrolling list of days. Setup activates at most one of the two and fills their rows. The claim
 * and close buttons share one spot and both call CloseDialog, because a grid track's reward is
 * requested as the dialog closes.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupEventLogin
{
    /// <summary>
    /// Sizes the grid's tracks and the cell view alike; five columns take 5 × 150 + 4 × 14 = 806
    /// before padding.
    /// </summary>
    const float CellSize = 150f;

    Text txtTitle = null!;
    Text txtGridProgress = null!;
    SceneObject pnlContentGrid = null!;
    RowList<EventLoginDayCell> cells = null!;
    RowList<UIEventLoginComp> pnlDays = null!;
    SceneObject pnlDaysList = null!;
    SceneObject btnClaim = null!;
    SceneObject btnClose = null!;

    /// <summary>Items the grid leaves out of every day; none in this layout.</summary>
    readonly List<string> listItemHidden = [];

    protected override Node Layout() =>
        Skin.Dialog(
            out txtTitle,
            CloseDialog,
            Skin.Well(
                    Ui.Grid(5)
                        .Cells(CellSize, CellSize)
                        .Gap(14f)
                        .Padding(8f)
                        .Rows(out cells, Ui.View<EventLoginDayCell>().Size(CellSize, CellSize))
                )
                .Bind(out pnlContentGrid),
            Ui.Scroll(Ui.Column().Gap(12f).Rows(out pnlDays, Ui.View<UIEventLoginComp>()))
                .Height(1000f)
                .Bind(out pnlDaysList),
            Skin.Label(out txtGridProgress),
            Ui.Stack(
                    Skin.PrimaryButton("btn_claim", "UI_CLAIM", CloseDialog).Bind(out btnClaim),
                    Skin.SecondaryButton("btn_close", "UI_CLOSE", CloseDialog).Bind(out btnClose)
                )
                .Height(130f)
        );
}
