namespace Ombrelis.Battle;

/// <summary>Tests on the answers of cell queries.</summary>
public static class __Is
{
    /// <summary>Whether a query found a cell. It does not test the board's bounds.</summary>
    public static bool GridValid(this Vector2Int cell) =>
        (cell.x, cell.y) != (BoardGeometryHexagon.EMPTY_GRID.x, BoardGeometryHexagon.EMPTY_GRID.y);
}
