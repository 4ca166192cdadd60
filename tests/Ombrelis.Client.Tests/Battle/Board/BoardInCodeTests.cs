namespace Ombrelis.Client.Tests.Battle;

public sealed class BoardInCodeTests
{
    // A board built in code has a cell of its own in every place of its size, and the plain measures; the size is the
    // board's class-wide size from then on, so it is put back.
    [Theory]
    [InlineData(3, 4)]
    [InlineData(1, 1)]
    [InlineData(6, 7)]
    public void ABoardBuiltInCodeHasACellInEveryPlaceOfItsSize(int columns, int rows)
    {
        try
        {
            ChessBoardHexagon board = new(columns, rows);

            Assert.Equal(new Vector2Int(columns, rows), ChessBoardHexagon.size);
            Assert.Equal((columns, rows), (board.Pieces.GetLength(0), board.Pieces.GetLength(1)));
            for (var column = 0; column < columns; column++)
            for (var row = 0; row < rows; row++)
                Assert.Equal(new Vector2Int(column, row), board.Pieces[column, row].GridPoint);
            Assert.Equal(
                (2f, 2f, Vector2.One, Vector2.One, Vector2.Zero, 0, true),
                (
                    board.outerRadius,
                    board.innerRadius,
                    board.cellSpacing,
                    board.cellSize,
                    board.offset,
                    board.listIgnoreCell.Count,
                    board.IsHideMesh
                )
            );
        }
        finally
        {
            ChessBoardHexagon.size = new(ChessBoardHexagon.COLUMN, ChessBoardHexagon.ROW);
        }
    }
}
