namespace Ombrelis.Battle;

/// <summary>Finds room on the current battle's board.</summary>
public static class FindBoard
{
    /// <summary>The nearest empty cell, that cell itself when it is empty. When there is none it answers the cell.</summary>
    public static Vector2Int FindEmptyNearby(Vector2Int cell, IReadOnlyCollection<Vector2Int>? exceptions = null) =>
        BoardSet._Board.FindEmptySquaresSurround(cell);

    public static Vector3 FindEmptyPointNearby(Vector2Int cell) =>
        FindEmptyNearby(cell) is var found && found.GridValid()
            ? BoardGeometryHexagon.PointFromGrid(found)
            : BoardGeometryHexagon.NoPoint;
}
