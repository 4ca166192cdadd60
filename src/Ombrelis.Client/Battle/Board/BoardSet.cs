namespace Ombrelis.Battle;

/// <summary>The current battle's board, as skills use it.</summary>
public static class BoardSet
{
    static ChessBoardHexagon? board;

    /// <summary>Set by the battle when it starts, and forgotten when the board is destroyed.</summary>
    public static ChessBoardHexagon _Board
    {
        get => board ?? throw new InvalidOperationException("No battle has set its board.");
        set => board = value;
    }

    /// <summary>None outside a battle.</summary>
    public static ChessBoardHexagon? Current => board.OrNull();

    public static Vector3 Position => board?.Pieces[0, 0].Position ?? Vector3.Zero;

    public static ChessPiece[,] Pieces => _Board.Pieces;

    public static Vector2Int Set(ICharacter unit, Vector2Int cell)
    {
        if (unit._Transform is { } body)
            _Board.SetPiece(body.SceneObject, cell);
        return cell;
    }

    /// <summary>Puts a unit on a cell or, when that is taken, on the nearest empty one.</summary>
    public static Vector2Int SetSurround(ICharacter unit, Vector2Int cell) =>
        Set(unit, IsFree(cell) ? cell : _Board.FindEmptySquaresSurround(cell));

    public static bool IsVisiting(Vector2Int cell, ICharacter unit) =>
        unit._Transform is { } body && _Board.PieceAtGrid(cell) == body.SceneObject;

    public static Vector3 Point(Vector2Int cell) => _Board[cell].Position;

    public static bool IsFree(Vector2Int cell) => _Board.IsFreeGrid(cell);

    public static Vector2Int FreeSurround<TOrder>(Vector2Int cell, TOrder order)
        where TOrder : IComparer<ChessPiece> => IsFree(cell) ? cell : _Board.FindEmptySurround(cell, order);

    public static BoardList<ChessPiece> FindEmptySurround<TOrder>(Vector2Int cell, TOrder order, int maxRange)
        where TOrder : IComparer<ChessPiece>
    {
        var empty = _Board.FindEmptySquaresSurround(cell.x, cell.y, maxRange);
        empty.Sort(order);
        return empty;
    }

    public static void Release(Vector2Int cell) => _Board.ReleasePiece(cell);

    /// <summary>Frees a unit's cell, unless another has taken it since.</summary>
    public static void Release(BaseCharacter unit)
    {
        if (_Board.GetPiece(unit.GridPoint)?.chessCharacter == unit)
            Release(unit.GridPoint);
    }

    public static void Death(BaseCharacter unit) => Release(unit);

    public static void SetColor(Vector2Int cell) =>
        _Board.SetPieceHighlight(_Board[cell], _Board.matImmortal is not null);

    internal static void Forget(ChessBoardHexagon destroyed)
    {
        if (board == destroyed)
            board = null;
    }
}
