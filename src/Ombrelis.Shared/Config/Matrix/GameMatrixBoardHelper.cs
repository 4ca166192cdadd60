namespace QUV.MatrixGame;

/// <summary>
/// The geometry of a matrix floor, which the board and the server read alike: what is free, what can be reached, and
/// how revealed enemies close and release the hidden tiles around them. Positions hold the row in x, the column in y.
/// </summary>
public static class GameMatrixBoardHelper
{
    public static readonly Vector2Int NotFound = new(-1, -1);

    /// <summary>The four sides, as (column offset, row offset): up, right, down, left.</summary>
    public static readonly Vector2Int[] NEIGHTBOR_TILE = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];

    /// <summary>The eight cells around, as (column offset, row offset): the sides first, then the corners.</summary>
    public static readonly Vector2Int[] AROUND_TILE =
    [
        new(0, -1),
        new(1, 0),
        new(0, 1),
        new(-1, 0),
        new(1, 1),
        new(1, -1),
        new(-1, -1),
        new(-1, 1),
    ];

    public static bool IsOutOfBoard(int r, int c, int numRow, int numCol) =>
        r >= numRow || c >= numCol || r < 0 || c < 0;

    public static bool IsFreeTile(EMatrixTile tile) =>
        tile is not (EMatrixTile.UNUSED or EMatrixTile.UNKNOWN or EMatrixTile.BLOCKED) && !tile.IsEnemyTile();

    public static bool IsEnemyTile(EMatrixTile tile) => tile.IsEnemyTile();

    public static bool IsChestTile(EMatrixTile tile) => tile.IsChestTile();

    public static bool IsItemTile(EMatrixTile tile) => tile.IsItemTile();

    public static bool IsObjectTile(EMatrixTile tile) => tile.IsObjectTile();

    public static List<EMatrixTile> ListEnemiesTile() => [.. Enum.GetValues<EMatrixTile>().Where(IsEnemyTile)];

    public static bool FindPath(
        EMatrixTile[,] grid,
        List<Vector2Int> from,
        Vector2Int to,
        List<Vector2Int>? listObstacleIgnore
    ) => from.Exists(start => FindPath(grid, start, to, listObstacleIgnore));

    /// <summary>
    /// Whether the target is the start or touches a cell reached over free cells. Frozen enemies in the ignore list
    /// can be walked past.
    /// </summary>
    public static bool FindPath(
        EMatrixTile[,] grid,
        Vector2Int from,
        Vector2Int to,
        List<Vector2Int>? listObstacleIgnore
    )
    {
        if ((from.x, from.y) == (to.x, to.y))
            return true;
        var (rows, columns) = (grid.GetLength(0), grid.GetLength(1));
        if (rows == 0)
            return false;

        var visited = new bool[rows, columns];
        Queue<Vector2Int> queue = new([from]);
        while (queue.TryDequeue(out var cell))
        {
            if ((cell.x, cell.y) == (to.x, to.y))
                return true;
            if (IsOutOfBoard(cell.x, cell.y, rows, columns) || visited[cell.x, cell.y])
                continue;
            var obstacle =
                (cell.x, cell.y) != (from.x, from.y)
                && !IsFreeTile(grid[cell.x, cell.y])
                && listObstacleIgnore?.Contains(cell) != true;
            if (obstacle)
                continue;
            visited[cell.x, cell.y] = true;
            foreach (var side in NEIGHTBOR_TILE)
                queue.Enqueue(new(cell.x + side.y, cell.y + side.x));
        }
        return false;
    }

    /// <summary>The nearest target other than the source, by steps along rows and columns; the first of a tie.</summary>
    public static Vector2Int FindGridNearest(Vector2Int src, List<Vector2Int>? targets)
    {
        if (targets is not [var first, ..])
            return NotFound;
        var (best, answer) = (9999, first);
        foreach (var target in targets.Where(target => (target.x, target.y) != (src.x, src.y)))
        {
            var distance = Math.Abs(target.x - src.x) + Math.Abs(target.y - src.y);
            if (distance < best)
                (best, answer) = (distance, target);
        }
        return answer;
    }

    /// <summary>Closes the hidden tiles around a revealed enemy.</summary>
    public static List<Vector2Int> BlockNeightborTileByEnemy(int row, int col, MatrixFloor data)
    {
        if (data.matrix is not { } grid)
            return [];
        var closed = Around(grid, row, col).Where(cell => grid[cell.x, cell.y] == EMatrixTile.UNKNOWN).ToList();
        foreach (var cell in closed)
            grid[cell.x, cell.y] = EMatrixTile.BLOCKED;
        return closed;
    }

    /// <summary>Releases the closed tiles around a place that no other live enemy still holds closed.</summary>
    public static List<Vector2Int> UnblockNeightborTile(
        int row,
        int col,
        MatrixFloor data,
        List<Vector2Int>? listEnemyIgnore
    )
    {
        if (data.matrix is not { } grid)
            return [];
        var released = Around(grid, row, col)
            .Where(cell =>
                grid[cell.x, cell.y] == EMatrixTile.BLOCKED
                && !HasNeightborEnemyBlockTile(cell.x, cell.y, data, listEnemyIgnore)
            )
            .ToList();
        foreach (var cell in released)
            grid[cell.x, cell.y] = EMatrixTile.UNKNOWN;
        return released;
    }

    public static bool HasNeightborEnemyBlockTile(int row, int col, MatrixFloor data, List<Vector2Int>? listEnemyIgnore)
    {
        if (data.matrix is not { } grid)
            return false;
        var columns = grid.GetLength(1);
        return Around(grid, row, col)
            .Any(cell =>
                grid[cell.x, cell.y].IsEnemyTile()
                && data.tilesInfo?.GetValueOrDefault(cell.x * columns + cell.y)?.beDisabledAbility != true
                && listEnemyIgnore?.Contains(cell) != true
            );
    }

    /// <summary>
    /// Where the player's reach begins: the gate, and every free tile joined to the floor's cannon, which lights the
    /// tiles around it.
    /// </summary>
    public static List<Vector2Int> PathStarts(EMatrixTile[,] grid, Vector2Int gate)
    {
        List<Vector2Int> starts = [gate];
        var cannon = NotFound;
        foreach (var cell in Cells(grid).Where(cell => grid[cell.x, cell.y] == EMatrixTile.CANNON))
            cannon = cell;
        if ((cannon.x, cannon.y) == (NotFound.x, NotFound.y))
            return starts;
        foreach (var cell in Cells(grid))
        {
            var tile = grid[cell.x, cell.y];
            if (IsFreeTile(tile) && tile != EMatrixTile.CANNON && FindPath(grid, cell, cannon, null))
                starts.Add(cell);
        }
        return starts;
    }

    public static IEnumerable<Vector2Int> Cells(EMatrixTile[,] grid)
    {
        for (var row = 0; row < grid.GetLength(0); row++)
        {
            for (var col = 0; col < grid.GetLength(1); col++)
                yield return new(row, col);
        }
    }

    static IEnumerable<Vector2Int> Around(EMatrixTile[,] grid, int row, int col) =>
        AROUND_TILE
            .Select(offset => new Vector2Int(row + offset.y, col + offset.x))
            .Where(cell => !IsOutOfBoard(cell.x, cell.y, grid.GetLength(0), grid.GetLength(1)));
}
