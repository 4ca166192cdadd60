/*
 * Lays out a store panel as a header, with the countdown and the refresh button, above a scrolling
 * grid of cells, and binds the two fields that the panel's logic writes through: ShowCountdown
 * sets txt_refresh, and Fill loads content.
 */
namespace Ombrelis.Features.Stores;

public abstract partial class UIStorePanel<TCell>
{
    protected Text txt_refresh = null!;
    /// <summary>
    /// A purchase message walks the Shown cells of this list to find the one whose idx is the slot
    /// bought.
    /// </summary>
    protected RowList<TCell> content = null!;

    /// <summary>How many rows of four the goods fill.</summary>
    public int rows { get; private set; }

    /// <summary>
    /// The grid's 4 must agree with Columns, from which Fill counts rows: 9 goods give (9 + 4 - 1)
    /// / 4 = 3.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Row(Skin.Icon("hourglass", 48f), Ui.Text(out txt_refresh, Lettering.Small))
                            .Gap(10f)
                            .Padding(18f, 8f)
                            .Background(Plates.Groove)
                            .Hug(),
                        Ui.Spacer(),
                        Skin.Button(
                            "btn_page_refresh",
                            Plates.Blue,
                            OnClickedRefresh,
                            Skin.Icon("refresh", 52f),
                            Skin.Label("UI_REFRESH")
                        )
                    )
                    .Gap(16f),
                Ui.Scroll(
                        Ui.Grid(4)
                            .Cells(UIStoreGoodsComp.Width, UIStoreGoodsComp.Height)
                            .Gap(18f)
                            .Padding(14f)
                            .Rows(out content, Ui.View<TCell>())
                    )
                    .Grow()
            )
            .Gap(18f);
}
