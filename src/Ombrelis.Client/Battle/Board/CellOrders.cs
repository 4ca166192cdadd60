namespace Ombrelis.Battle;

// The orders are values, and the searches take them as type arguments, so that using one allocates nothing.

/// <summary>Nearer cells first.</summary>
public readonly struct IChessPieceNearer(Vector2Int centre) : IComparer<ChessPiece>
{
    public IChessPieceNearer(IMathfGeo position)
        : this(position.GridPoint) { }

    public int Compare(ChessPiece? x, ChessPiece? y) => CellOrder.Nearer(centre, CellOrder.Of(x), CellOrder.Of(y));
}

/// <summary>Cells with a unit first, then nearer ones.</summary>
public readonly struct INearerAndFree(Vector2Int centre) : IComparer<ChessPiece>
{
    public int Compare(ChessPiece? x, ChessPiece? y) =>
        CellOrder.UnitFirst(x, y) ?? new IChessPieceNearer(centre).Compare(x, y);
}

/// <summary>Cells with a unit first, then farther ones.</summary>
public readonly struct IFartherAndFree(Vector2Int centre) : IComparer<ChessPiece>
{
    public int Compare(ChessPiece? x, ChessPiece? y) =>
        CellOrder.UnitFirst(x, y) ?? new IChessPieceNearer(centre).Compare(y, x);
}

/// <summary>Cells with a unit first, then those nearer to something on the board.</summary>
public readonly struct IChessPieceNearerAndFree(IMathfGeo position) : IComparer<ChessPiece>
{
    public int Compare(ChessPiece? x, ChessPiece? y) => new INearerAndFree(position.GridPoint).Compare(x, y);
}

/// <summary>Cells that hold any object first, then those nearer to something on the board.</summary>
public readonly struct IChessPieceNotFree(IMathfGeo position) : IComparer<ChessPiece>
{
    public int Compare(ChessPiece? x, ChessPiece? y) =>
        CellOrder.PresentFirst(x?.chessObj, y?.chessObj) ?? new IChessPieceNearer(position).Compare(x, y);
}

/// <summary>Nearer cells first, and among equals those toward a team's own back row.</summary>
public readonly struct IVector2IntNearer(Vector2Int centre, int idTeam) : IComparer<Vector2Int>
{
    public int Compare(Vector2Int x, Vector2Int y) =>
        CellOrder.Nearer(centre, x, y) is not 0 and var nearer ? nearer
        : idTeam == 0 ? x.y - y.y
        : y.y - x.y;
}

/// <summary>Cells with a unit first, then as <see cref="IVector2IntNearer"/>.</summary>
public readonly struct Sort_SonataUltimate(Vector2Int centre, int idTeam) : IComparer<ChessPiece>
{
    public int Compare(ChessPiece? x, ChessPiece? y) =>
        CellOrder.UnitFirst(x, y) ?? new IVector2IntNearer(centre, idTeam).Compare(CellOrder.Of(x), CellOrder.Of(y));
}

/// <summary>Cells farther by column and row numbers first, and among equals the higher row.</summary>
public readonly struct CompareDistance(Vector2Int from) : IComparer<ChessPiece>
{
    public static int SquaredOffset(Vector2Int a, Vector2Int b) =>
        (a.x - b.x) * (a.x - b.x) + (a.y - b.y) * (a.y - b.y);

    public int Compare(ChessPiece? x, ChessPiece? y)
    {
        var (a, b) = (CellOrder.Of(x), CellOrder.Of(y));
        return SquaredOffset(b, from) - SquaredOffset(a, from) is not 0 and var farther ? farther : b.y - a.y;
    }
}

/// <summary>Cells deeper in the other side first; within a row the assassin's slot and column choose the flank.</summary>
readonly struct AssassinOrder(BaseCharacter assassin) : IComparer<ChessPiece>
{
    const int SecondSlot = 1;

    readonly bool keepsColumn = assassin.GetComponent<AIController>()?.idxFormation == SecondSlot;

    public int Compare(ChessPiece? x, ChessPiece? y)
    {
        var (a, b) = (CellOrder.Of(x), CellOrder.Of(y));
        var forward = assassin.IdTeam == 0 ? 1 : -1;
        if (a.y != b.y)
            return forward * (b.y - a.y);
        if (keepsColumn && (a.x == assassin.PosX) != (b.x == assassin.PosX))
            return a.x == assassin.PosX ? -1 : 1;

        var lastLeftColumn = keepsColumn && assassin.IdTeam == 0 ? 1 : 2;
        var flank = assassin.PosX > lastLeftColumn ? 1 : -1;
        return forward * flank * (b.x - a.x);
    }
}

file static class CellOrder
{
    public static Vector2Int Of(ChessPiece? piece) => piece?.GridPoint ?? BoardGeometryHexagon.EMPTY_GRID;

    public static int Nearer(Vector2Int centre, Vector2Int x, Vector2Int y) =>
        KMathf.HexRange(centre, x) - KMathf.HexRange(centre, y);

    public static int? UnitFirst(ChessPiece? x, ChessPiece? y) => PresentFirst(x?.chessCharacter, y?.chessCharacter);

    public static int? PresentFirst(object? x, object? y) =>
        (x, y) switch
        {
            (not null, null) => -1,
            (null, not null) => 1,
            _ => null,
        };
}
