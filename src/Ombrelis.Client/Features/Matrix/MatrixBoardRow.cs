/*
 * Fills a horizontal list with tile views, handing each its tile and the same tap callback; Layout
 * binds the list, so it must run before Show.
 */
namespace Ombrelis.Features.Matrix;

/// <summary>One row of the board's tiles.</summary>
public sealed class MatrixBoardRow : View
{
    RowList<MatrixTileView> tiles = null!;

    public IEnumerable<MatrixTileView> Tiles => tiles.Shown;

    public void Show(IEnumerable<QUV.MatrixGame.TileMatrixComp> row, Action<QUV.MatrixGame.TileMatrixComp> tapped) =>
        tiles.Show(row, (view, tile) => view.Show(tile, tapped));

    protected override Node Layout() => Ui.Row().Gap(8f).Rows(out tiles, Ui.View<MatrixTileView>());
}
