/*
 * Holds one floor as read from JSON under short property names, and answers questions about its
 * tiles. The tile tests return false outside the grid, while Cells walks the whole grid and pairs
 * each tile with its opened flag. The two arrays are read with the same coordinates, so
 * tilesOpened must cover every cell of matrix.
 */
using Newtonsoft.Json;

namespace Share.Configs;

/// <summary>One floor of a matrix stage: its tiles by row and column, and which are in view from the start.</summary>
public sealed class ConfigMatrixFloor
{
    [JsonProperty("f")]
    public int floor;

    [JsonProperty("t")]
    public MatrixFloorType type;

    [JsonProperty("m")]
    public EMatrixTile[,] matrix = new EMatrixTile[0, 0];

    [JsonProperty("r")]
    public bool[,] tilesOpened = new bool[0, 0];

    /// <summary>
    /// Has no bounds check, unlike the tile tests below, so the caller must pass a cell inside the
    /// grid.
    /// </summary>
    public bool IsTileOpenedFromStart(int row, int col) => tilesOpened[row, col];

    public bool ContainTile(int row, int col) =>
        row >= 0 && row < matrix.GetLength(0) && col >= 0 && col < matrix.GetLength(1);

    public bool IsChestTile(int row, int col) => ContainTile(row, col) && matrix[row, col].IsChestTile();

    public bool IsItemTile(int row, int col) => ContainTile(row, col) && matrix[row, col].IsItemTile();

    public bool IsObjectTile(int row, int col) => ContainTile(row, col) && matrix[row, col].IsObjectTile();

    /// <summary>Row by row.</summary>
    public IEnumerable<MatrixCell> Cells()
    {
        var columns = matrix.GetLength(1);
        for (var index = 0; index < matrix.Length; index++)
        {
            // With 4 columns, index 6 is row 1, column 2. An empty grid never gets here, so there
            // is no division by zero.
            var (row, column) = Math.DivRem(index, columns);
            yield return new(index, row, column, matrix[row, column], tilesOpened[row, column]);
        }
    }
}

public readonly record struct MatrixCell(int Index, int Row, int Column, EMatrixTile Tile, bool IsOpened);
