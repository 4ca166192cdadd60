namespace Ombrelis.Battle;

/// <summary>Finds room on the current battle's board.</summary>
public static class FindBoard
{
    /// <summary>The nearest other empty cell. When there is none it answers the cell that was asked about.</summary>
    public static Vector2Int FindEmptyNearby(Vector2Int cell, IReadOnlyCollection<Vector2Int>? exceptions = null) =>
        BoardSet._Board.FindEmptySquaresSurround(cell);

    public static Vector3 FindEmptyPointNearby(Vector2Int cell) =>
        FindEmptyNearby(cell) is var found && found.GridValid()
            ? BoardGeometryHexagon.PointFromGrid(found)
            : BoardGeometryHexagon.NoPoint;
}
