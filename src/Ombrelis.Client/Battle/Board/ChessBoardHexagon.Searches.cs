using static Ombrelis.Battle.BoardGeometryHexagon;

namespace Ombrelis.Battle;

public sealed partial class ChessBoardHexagon
{
    // No two cells are further apart.
    const int WholeBoard = 7;

    static readonly Vector2Int[] Compass =
    [
        new(-1, 0),
        new(1, 0),
        new(0, -1),
        new(0, 1),
        new(-1, -1),
        new(-1, 1),
        new(1, -1),
        new(1, 1),
    ];

    /// <summary>The cells in use within range of a cell, without that cell.</summary>
    public BoardList<ChessPiece> FindNeighborSquares(Vector2Int centre, int range)
    {
        BoardList<ChessPiece> found = [];
        foreach (var piece in cells)
        {
            if (IsAround(piece, centre, range) && piece.IsInUse)
                found.Add(piece);
        }
        return found;
    }

    public BoardList<ChessPiece> FindNeighborSquares(int fixedX, int fixedY, int range) =>
        FindNeighborSquares(new(fixedX, fixedY), range);

    public BoardList<ChessPiece> FindEmptySquaresSurround(int column, int row, int range) =>
        FindNeighborSquares(column, row, range).Vacant();

    public BoardList<ChessPiece> FindEmptySquares() => cells.Vacant();

    /// <summary>
    /// The nearest empty cell, the asked-for one first when it is empty itself. When there is none it answers the cell
    /// that was asked about.
    /// </summary>
    public Vector2Int FindEmptySquaresSurround(Vector2Int cell, IReadOnlyList<Vector2Int>? exceptions = null)
    {
        BoardList<ChessPiece> allowed = [];
        foreach (var piece in EmptyWithin(cell, WholeBoard))
        {
            if (exceptions?.Contains(piece.GridPoint) != true)
                allowed.Add(piece);
        }
        return allowed.FirstBy(new INearerAndFree(cell))?.GridPoint ?? cell;
    }

    /// <summary>The empty cell that an order puts first, the asked-for one among them, or the cell that was asked about.</summary>
    public Vector2Int FindEmptySurround<TOrder>(Vector2Int cell, TOrder order)
        where TOrder : IComparer<ChessPiece> => EmptyWithin(cell, WholeBoard).FirstBy(order)?.GridPoint ?? cell;

    /// <summary>The cell itself when it is free, or else the nearest that is; none on a full board.</summary>
    public ChessPiece? FindNearestEmptySquare(Vector2Int cell)
    {
        if (!cell.GridValid())
            return null;
        if (IsFreeGrid(cell))
            return this[cell];

        var nearby = FindEmptySquaresSurround(cell);
        if ((nearby.x, nearby.y) == (cell.x, cell.y))
            nearby = FindEmptySquaresSurround(new Vector2Int(cell.x + 1, cell.y + 1));
        return IsFreeGrid(nearby) ? this[nearby] : null;
    }

    /// <summary>The point of the free cell nearest to a point, passing over the cells under the exceptions.</summary>
    public Vector3? FindNearestEmptySquarePos(Vector3 point, params ReadOnlySpan<Vector3> exceptions)
    {
        BoardList<ChessPiece> allowed = [];
        foreach (var piece in cells)
        {
            if (IsFreeGrid(piece.GridPoint) && !IsUnderAny(piece, exceptions))
                allowed.Add(piece);
        }
        return allowed.FirstBy(new IChessPieceNearer(GridFromPoint(point))) is { } nearest
            ? PointFromGrid(nearest.GridPoint)
            : null;
    }

    /// <summary>The untaken cell nearest by column and row numbers rather than by steps.</summary>
    public Vector2Int EmptySquareNearestPoint(Vector2Int cell)
    {
        var (nearest, least) = (EMPTY_GRID, int.MaxValue);
        foreach (var piece in cells)
        {
            var distance = Battle.CompareDistance.SquaredOffset(piece.GridPoint, cell);
            if (distance < least && IsOpenOnMap(piece.GridPoint))
                (nearest, least) = (piece.GridPoint, distance);
        }
        return nearest;
    }

    public ChessPiece? FindFarthestEmptySquareCanAttackTo(BaseCharacter? from, BaseCharacter? to) =>
        from is { IsDestroyed: false } && to is { IsDestroyed: false }
            ? FindFarthestEmptySquareCanAttackTo(
                from.GridPoint,
                to.GridPoint,
                ConvertWorldUnitToGridUnit(from.Data?.charAttr.atkRange ?? 0f)
            )
            : null;

    /// <summary>The empty cell within reach of the target that is farthest from the attacker.</summary>
    public ChessPiece? FindFarthestEmptySquareCanAttackTo(Vector2Int from, Vector2Int to, int range) =>
        from.GridValid() && to.GridValid() ? EmptyAround(to, range).FirstBy(new CompareDistance(from)) : null;

    /// <summary>An empty cell at the very edge of the attacker's reach of the target, wherever the attacker stands.</summary>
    public ChessPiece? FindNearestEmptySquareCanAttackTo(Vector2Int from, Vector2Int to, int range)
    {
        if (!to.GridValid())
            return null;
        var inReach = EmptyAround(to, range);
        inReach.Sort(new INearerAndFree(to));
        return inReach.Count > 0 ? inReach[^1] : null;
    }

    /// <summary>Where an assassin lands, as far behind its victim as it can.</summary>
    public ChessPiece? AssasinInitFind(BaseCharacter assassin, BaseCharacter victim, int range) =>
        EmptyAround(victim.GridPoint, range).FirstBy(new AssassinOrder(assassin));

    /// <summary>The free cells along the eight lines of the column and row numbers, nearest first.</summary>
    public BoardList<Vector2Int> GetFreeGridAroundTarget(Vector2Int target, int range)
    {
        BoardList<Vector2Int> found = [];
        if (!target.GridValid())
            return found;

        for (var distance = 1; distance <= range; distance++)
        {
            foreach (var step in Compass)
            {
                Vector2Int cell = new(target.x + step.x * distance, target.y + step.y * distance);
                if (IsFreeGrid(cell))
                    found.Add(cell);
            }
        }
        return found;
    }

    public BoardList<Vector2Int> GetFreeGridAroundTarget(SceneObject unit, int range) =>
        GetFreeGridAroundTarget(GridForChessObj(unit), range);

    /// <summary>Whether units stand on every other cell within range. A cell the board's shape leaves out holds no unit, so
    /// a cell beside one is never surrounded.</summary>
    public bool IsGridSurrounded(Vector2Int cell, int range)
    {
        if (cells.Count != COLUMN * ROW)
        {
            foreach (var piece in cells)
                if (IsOpenAround(piece, cell, range))
                    return false;
            return true;
        }
        // Every target search asks this of each candidate: only the cells within as many rows and columns as the
        // range can be within it, since no cell is fewer steps away than it is rows or columns away.
        var reach = Math.Clamp(range, 0, COLUMN + ROW);
        var (lastColumn, lastRow) = (Math.Min(COLUMN - 1, cell.x + reach), Math.Min(ROW - 1, cell.y + reach));
        for (var column = Math.Max(0, cell.x - reach); column <= lastColumn; column++)
        for (var row = Math.Max(0, cell.y - reach); row <= lastRow; row++)
            if (IsOpenAround(Pieces[column, row], cell, range))
                return false;
        return true;
    }

    bool IsOpenAround(ChessPiece piece, Vector2Int cell, int range) =>
        IsAround(piece, cell, range) && (piece.chessObj is null || IsOpenOnMap(piece.GridPoint));

    BoardList<ChessPiece> EmptyAround(Vector2Int centre, int range) => FindNeighborSquares(centre, range).Vacant();

    /// <summary>The empty cells in use within range of a cell, that cell included.</summary>
    BoardList<ChessPiece> EmptyWithin(Vector2Int centre, int range)
    {
        BoardList<ChessPiece> found = [];
        foreach (var piece in cells)
        {
            if (piece.IsVacant && KMathf.InRange(piece.GridPoint, centre, range))
                found.Add(piece);
        }
        return found;
    }

    static bool IsAround(ChessPiece piece, Vector2Int centre, int range) =>
        (piece.GridPoint.x, piece.GridPoint.y) != (centre.x, centre.y)
        && KMathf.InRange(piece.GridPoint, centre, range);

    static bool IsUnderAny(ChessPiece piece, ReadOnlySpan<Vector3> points)
    {
        foreach (var point in points)
        {
            var under = GridFromPoint(point);
            if ((under.x, under.y) == (piece.GridPoint.x, piece.GridPoint.y))
                return true;
        }
        return false;
    }
}
