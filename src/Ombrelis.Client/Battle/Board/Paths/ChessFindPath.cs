namespace DRAV.GameUtils;

/// <summary>The way that a unit takes toward its target.</summary>
public static class ChessFindPath
{
    public const int NoPathLength = 9999;

    // The finder keeps the cells it has met, and battles on other threads search at the same time.
    [ThreadStatic]
    static IPathFinder? _pathFinder;

    public static IPathFinder pathFinder =>
        _pathFinder ??= new BFSHexagon(new Vector2Int(BoardGeometryHexagon.COLUMN, BoardGeometryHexagon.ROW));

    /// <summary>
    /// The steps to a target, ending on its cell. A unit with a range of two or more that cannot get there heads for
    /// a cell from which it can attack instead.
    /// </summary>
    public static BoardList<Vector2Int> FindPath(int[,] map, Vector2Int from, Vector2Int to, int range)
    {
        var path = Walk(map, from, to);
        if (path.Count > 0 || range < 2)
            return path;
        return BoardSet._Board.FindNearestEmptySquareCanAttackTo(from, to, range) is { } stand
            ? Walk(map, from, stand.GridPoint)
            : path;
    }

    public static bool IsThereAnyPath(int[,] map, Vector2Int from, Vector2Int to, int range, out int pathLength)
    {
        var steps = FindPath(map, from, to, range).Count;
        pathLength = steps > 0 ? steps : NoPathLength;
        return steps > 0;
    }

    static BoardList<Vector2Int> Walk(int[,] map, Vector2Int from, Vector2Int to) =>
        BoardGeometryHexagon.AreNeighbours(from, to, 1) ? [to] : pathFinder.FindPath(map, from, to);
}
