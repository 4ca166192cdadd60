using System.Globalization;
using static Ombrelis.Battle.BoardGeometryHexagon;

namespace Ombrelis.Battle;

public sealed partial class ChessBoardHexagon
{
    const int LastFallback = 2;
    const int RandomColumns = COLUMN - 2;
    const int EnemyTries = 1000;
    const int PlayerTries = 200;

    // Walk a diagonal of the player's side, for units that come without a cell.
    int prevX,
        prevY;

    /// <summary>
    /// Gives a unit a cell, whoever holds it: callers ask <see cref="IsFreeGrid(Vector2Int)"/> first. A unit stands on
    /// one cell, so any other that it held is freed.
    /// </summary>
    public bool SetPiece(SceneObject unit, Vector2Int cell)
    {
        var piece = this[CheckValidGrid(cell) ? cell : NextFallbackCell()];
        LeaveOtherCells(unit, piece);
        piece.chessObj = unit;
        piece.aiController?.Character?.GridPoint = piece.GridPoint;
        map[piece.X, piece.Y] = Taken;
        SetPieceHighlight(piece, true);
        return true;
    }

    public void ReleasePiece(Vector2Int cell)
    {
        if (!CheckValidGrid(cell))
            return;
        Vacate(this[cell]);
        UnhighlightPiece(this[cell]);
    }

    public void ReleasePiece(SceneObject unit) => ReleasePiece(GridForChessObj(unit));

    public void ReleasePiece(Component? unit)
    {
        if (unit.IsAlive())
            ReleasePiece(unit.SceneObject);
    }

    /// <summary>Frees a cell unless another unit has taken it since. Its highlight stays.</summary>
    public void ReleasePiece(BaseCharacter unit, Vector2Int cell)
    {
        if (!CheckValidGrid(cell))
            return;
        if (this[cell].chessObj is { } holder && holder != unit.SceneObject)
            Log.Error(unit.SceneObject.Name);
        else
            Vacate(this[cell]);
    }

    public void ReleaseAllPlayerPiece()
    {
        foreach (var piece in cells)
        {
            if (piece.aiController?.SceneObject.Tag == GameTag.Player)
                ReleasePiece(piece.GridPoint);
        }
    }

    /// <summary>Starts the walk of the unit that has reserved <paramref name="to"/>. The walk is the cell's to draw.</summary>
    public void MovePiece(SceneObject? unit, Vector2Int from, Vector2Int to, float height, float jumpDuration)
    {
        if (from.GridValid() && to.GridValid())
            this[to].VisualizeMoveTo(GameManager, from, to, height, jumpDuration);
    }

    public void SetPlayerToBoard(SceneObject unit, Vector2Int cell)
    {
        SetPiece(unit, cell);
        ScaleObjOnBoard(unit);
        MoveOnto(unit, cell);
    }

    public void SpawnHeroToBoard(SceneObject? unit, Vector2Int cell, string tag)
    {
        if (!unit.IsAlive() || !cell.GridValid())
            return;
        unit.Tag = tag;
        Stand(unit, Clamp(cell));
    }

    public void SetEnemyRandomToBoard(SceneObject unit) => StandIfFound(unit, FindRandomEmptyEnemyGrid());

    public void SetPlayerRandomToBoard(SceneObject unit) => StandIfFound(unit, FindRandomEmptyPlayerGrid());

    public void SpawnEnemyRandomToBoard(ReadOnlySpan<SceneObject> units)
    {
        foreach (var unit in units)
            SetEnemyRandomToBoard(unit);
    }

    public void SpawnPlayerRandomToBoard(ReadOnlySpan<SceneObject> units)
    {
        foreach (var unit in units)
            SetPlayerRandomToBoard(unit);
    }

    public Vector2Int FindRandomEmptyEnemyGrid() => TryRandomCells(ROW - ROW / 2, ROW, EnemyTries);

    public Vector2Int FindRandomEmptyPlayerGrid() => TryRandomCells(0, ROW / 2, PlayerTries);

    Vector2Int TryRandomCells(int firstRow, int endRow, int tries)
    {
        for (var attempt = 0; attempt < tries; attempt++)
        {
            var row = RandomStream.Rules.Range(firstRow, endRow);
            var column = RandomStream.Rules.Range(0, RandomColumns);
            if (IsFreeGrid(column, row))
                return new(column, row);
        }
        return EMPTY_GRID;
    }

    void StandIfFound(SceneObject unit, Vector2Int cell)
    {
        if (cell.GridValid())
            Stand(unit, cell);
    }

    void Stand(SceneObject unit, Vector2Int cell)
    {
        SetPiece(unit, cell);
        MoveOnto(unit, cell);
    }

    // A unit placed without a cell stands where the fallback put it.
    void MoveOnto(SceneObject unit, Vector2Int cell)
    {
        var given = CheckValidGrid(cell) ? cell : GridForChessObj(unit);
        unit.Transform.Position = PointFromGrid(given, Transform.Position);
    }

    void LeaveOtherCells(SceneObject unit, ChessPiece kept)
    {
        for (var others = CellsHeldBy(unit) & ~kept.WalkBit; others != 0; others &= others - 1)
        {
            var piece = cells[System.Numerics.BitOperations.TrailingZeroCount(others)];
            Vacate(piece);
            UnhighlightPiece(piece);
        }
    }

    void Vacate(ChessPiece piece)
    {
        piece.chessObj = null;
        map[piece.X, piece.Y] = listIgnoreCell.Contains(piece.GridPoint) ? Taken : Free;
    }

    Vector2Int NextFallbackCell()
    {
        if (prevX > LastFallback)
            prevX = 0;
        if (prevY > LastFallback)
            prevY = 0;

        Vector2Int cell = new(prevX, prevY);
        if (!IsFreeGrid(cell))
        {
            Log.Error(Invariant("This position: {0} || {1} is full, need to find another way", prevX, prevY));
            // The search answers the cell it was given when it finds nothing, which is a cell all the same: the next
            // one along the diagonal is asked only for an answer off the board.
            cell = FindEmptySquaresSurround(cell);
            if (!CheckValidGrid(cell))
                cell = FindEmptySquaresSurround(new Vector2Int(prevX + 1, prevY + 1));
            Log.Error(Invariant("Found new position: {0} || {1}", cell.x, cell.y));
        }
        Log.Error(Invariant("New Pos: {0} || {1}", cell.x, cell.y));
        prevX++;
        prevY++;
        return cell;
    }

    static string Invariant(string format, int x, int y) => string.Format(CultureInfo.InvariantCulture, format, x, y);
}
