/*
 * Picks a cell near a target by comparing hex distances from the caster's own cell, and returns
 * that cell's point. Func settles the two cells and gathers the neighbourhood, Choose walks it
 * with the comparison that the type selects, and Func then checks that the result is free if it
 * must be. Cells that a walking target has marked can end the walk early. Without a board the
 * caster stays where it is.
 */
namespace KSkill;

/// <summary>Which cell around the target is wanted.</summary>
public enum TypeFindPositinToMove
{
    Nearby = 1,
    Behind = 2,
    Front = 3,
    Same = 4,
}

/// <summary>A free cell next to, behind or in front of a target.</summary>
[Authored]
public class FindPositionToMove : FindPointToMove
{
    /// <summary>Radius in cells of the neighbourhood searched around the target.</summary>
    public int Range = 1;
    public TypeFindPositinToMove type = TypeFindPositinToMove.Behind;
    public bool foundGridNeedToBeFree = true;

    /// <summary>With no neighbouring cell, a random empty cell instead of staying.</summary>
    public bool findRandomPosOnBoardWhenTheresNoSuitablePosFound;

    /// <summary>Keep the first cell that passes the comparison.</summary>
    public bool StopSearchingPosAfterFoundPos;

    public static bool EqualOrSmaller(float best, float candidate) => best <= candidate;

    public static bool EqualOrLarger(float best, float candidate) => best >= candidate;

    public static bool Equal(float best, float candidate) => best == candidate;

    delegate bool Comparison(float best, float candidate);

    public override Vector3 Func(IEntity caster, IEntity target)
    {
        var own = BoardGeometryHexagon.KGridFromPoint(caster.Position);
        var aim = BoardGeometryHexagon.KGridFromPoint(target.Position);
        var hero = target as BaseCharacter;
        if (hero is not null)
        {
            // Only a BaseCharacter target gives its exact position here; for any other target,
            // Same goes through the search and compares as Behind does.
            if (type == TypeFindPositinToMove.Same)
                return target.Position;
            aim = new Vector2Int(hero.PosX, hero.PosY);
        }
        if (BoardSet.Current is not { } board)
            return caster.Position;
        var around = board.FindNeighborSquares(aim.x, aim.y, Range);
        if (around.Count == 0)
            return NoCellAround(board, caster);
        var chosen = around.Count >= 2 ? Choose(board, around, own, aim, hero) : around[0].GridPoint;
        // A chosen cell that is taken gives way to the target's own cell.
        if (foundGridNeedToBeFree && !board.IsFreeGrid(chosen))
            chosen = aim;
        return BoardGeometryHexagon.KPointFromGrid(chosen);
    }

    Vector3 NoCellAround(ChessBoardHexagon board, IEntity caster) =>
        findRandomPosOnBoardWhenTheresNoSuitablePosFound && board.FindARandomEmptySquare() is { } free
            ? BoardGeometryHexagon.KPointFromGrid(free.GridPoint)
            : caster.Position;

    Vector2Int Choose(
        ChessBoardHexagon board,
        BoardList<ChessPiece> around,
        Vector2Int own,
        Vector2Int aim,
        BaseCharacter? hero
    )
    {
        var chosen = around[0].GridPoint;
        // The second cell exists because Func calls this only with two or more neighbours.
        if (foundGridNeedToBeFree && ((chosen.x, chosen.y) == (own.x, own.y) || !board.IsFreeGrid(chosen)))
            chosen = around[1].GridPoint;
        var cells = CellsOf(around);
        // The order decides ties: an equal distance passes each comparison, so the later cell
        // wins, or the first one if the search stops early.
        cells.Sort(new IVector2IntNearer(aim, 0));
        var compare = Compare;
        // The first choice sets the distance to beat. If it is 3 and the cells lie at 2, 3 and 4,
        // Behind ends at 4, the far side from the caster, Front ends at 2, and Nearby accepts only
        // 3.
        var best = (float)KMathf.RangeHexOdd_R(own, chosen);
        var movement = hero?.Controller?.CharacterMovement;
        foreach (var cell in cells)
        {
            // Only the caster's and the target's cells are skipped when taken; other taken cells
            // still compete and meet the check at the end of Func.
            if (
                ((cell.x, cell.y) == (own.x, own.y) || (cell.x, cell.y) == (aim.x, aim.y))
                && foundGridNeedToBeFree
                && !board.IsFreeGrid(cell)
            )
                continue;
            // A marked cell wins whatever its distance; if it is taken, the board's pick around it
            // is returned instead.
            if (IsMarkedCell(movement, cell))
                return board.IsFreeGrid(cell) ? cell : board.FindEmptySquaresSurround(cell);
            var distance = (float)KMathf.RangeHexOdd_R(own, cell);
            if (!compare(best, distance))
                continue;
            (chosen, best) = (cell, distance);
            if (StopSearchingPosAfterFoundPos)
                break;
        }
        return chosen;
    }

    // A target that walks marks the cell ahead of it and the one behind; those win outright for Front and close Behind.
    bool IsMarkedCell(CharacterMovement? movement, Vector2Int cell)
    {
        if (movement is null)
            return false;
        var empty = BoardGeometryHexagon.EMPTY_GRID;
        // EMPTY_GRID means that no cell is marked, so it must not match a real one.
        if (
            (movement.ForwardGrid.x, movement.ForwardGrid.y) != (empty.x, empty.y)
            && (cell.x, cell.y) == (movement.ForwardGrid.x, movement.ForwardGrid.y)
            && type == TypeFindPositinToMove.Front
        )
            return true;
        // The cell behind counts only with a Range of 1; a wider search for Behind goes by
        // distance alone.
        return (movement.BackwardGrid.x, movement.BackwardGrid.y) != (empty.x, empty.y)
            && (cell.x, cell.y) == (movement.BackwardGrid.x, movement.BackwardGrid.y)
            && type == TypeFindPositinToMove.Behind
            && Range == 1;
    }

    Comparison Compare =>
        type switch
        {
            TypeFindPositinToMove.Nearby => Equal,
            TypeFindPositinToMove.Front => EqualOrLarger,
            _ => EqualOrSmaller,
        };

    static BoardList<Vector2Int> CellsOf(BoardList<ChessPiece> pieces)
    {
        BoardList<Vector2Int> cells = [];
        foreach (var piece in pieces)
            cells.Add(piece.GridPoint);
        return cells;
    }
}
