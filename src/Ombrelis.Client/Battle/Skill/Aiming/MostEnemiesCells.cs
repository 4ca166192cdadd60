namespace KSkill;

/// <summary>The cell within reach of the caster whose surroundings hold the most living enemies.</summary>
public class NetherPoint : PrevFindPositionToPerform
{
    [Authored]
    public int Range;

    [Authored]
    public int RangeAffect;

    public override Vector3 Func(IEntity? caster) =>
        MostEnemies.BestCellPoint(caster, Range, RangeAffect, byMiddle: true, static unit => unit.IsAlive());
}

/// <summary>The cell within reach of the caster whose surroundings hold the most targetable enemies.</summary>
public class PrevTheMostEnemies : PrevFindPositionToPerform
{
    [Authored]
    public int Range;

    [Authored]
    public int RangeAffect;

    public override Vector3 Func(IEntity? caster) =>
        MostEnemies.BestCellPoint(caster, Range, RangeAffect, byMiddle: false, static unit => unit.IsTargetable());
}

/// <summary>The cell around a point to move to that reaches the most enemies.</summary>
public class TheMostEnemies : FindPointToMove
{
    [Authored]
    public int Range;

    [Authored]
    public int RangeAffect;

    /// <summary>Prefers cells that hold something and may pick any; otherwise only free cells and the centre.</summary>
    [Authored]
    public bool IsEmpty;

    public override Vector3 Func(IEntity caster, IEntity target) =>
        Best(caster, BoardGeometryHexagon.KGridFromPoint(caster.Position));

    public Vector3 Func(IEntity caster, Vector3 defaultPosition) =>
        Best(caster, BoardGeometryHexagon.KGridFromPoint(defaultPosition));

    Vector3 Best(IEntity caster, Vector2Int centre)
    {
        var board = BoardSet._Board;
        var candidates = MostEnemies.EmptyCandidates();
        foreach (var piece in board.FindNeighborSquares(centre, Range))
            candidates.Add(piece.GridPoint);
        if (centre.GridValid())
            candidates.Add(centre);
        if (IsEmpty)
            MostEnemies.SortTakenFirst(candidates, centre);
        var best = centre;
        var most = 0;
        var team = MostEnemies.TeamOf(caster);
        foreach (var cell in candidates)
        {
            if (
                !cell.GridValid()
                || (!IsEmpty && (cell.x, cell.y) != (centre.x, centre.y) && board[cell].chessObj is not null)
            )
                continue;
            var count = MostEnemies.Count(team, cell, RangeAffect, static unit => !unit.IsDied && !unit.IsIgnored);
            if (count > most)
                (best, most) = (cell, count);
        }
        return BoardGeometryHexagon.KPointFromGrid(best);
    }
}

/// <summary>The counting that the most-enemies finders share.</summary>
static class MostEnemies
{
    // Aims are taken every update while a skill waits to cast: the cells and their sort keys are kept for the next.
    [ThreadStatic]
    static List<Vector2Int>? candidates;

    [ThreadStatic]
    static (int Free, int Distance, int Index, Vector2Int Cell)[]? sortKeys;

    /// <summary>The cells to weigh, emptied: one list, as no search runs within another.</summary>
    public static List<Vector2Int> EmptyCandidates()
    {
        var cells = candidates ??= [];
        cells.Clear();
        return cells;
    }

    /// <summary>The caster's side, or the other one while it is mesmerized, so that it aims at its allies.</summary>
    public static int TeamOf(IEntity? caster) =>
        caster is CCharacter { IsMesmerized: true } unit ? 1 - unit.IdTeam : caster?.IdTeam ?? 0;

    public static int Count(int team, Vector2Int cell, int range, Func<CCharacter, bool> counts)
    {
        var found = 0;
        // The battle's own list: a ward or a wall that only the unit registry knows is no enemy to aim at.
        foreach (var hero in GameManager.instance.OrNull()?.heroesManager?.listHeroOnBoard ?? [])
        {
            if (
                hero.OrNull()?.Character is CCharacter unit
                && unit.IdTeam != team
                && counts(unit)
                && KMathf.InRange(cell, KRulesFind.CellOf(unit), range)
            )
                found++;
        }
        return found;
    }

    public static Vector3 BestCellPoint(
        IEntity? caster,
        int range,
        int affect,
        bool byMiddle,
        Func<CCharacter, bool> counts
    )
    {
        if (caster is null)
            return Vector3.Zero;
        var own = caster is ICharacter unit ? KRulesFind.CellOf(unit) : BoardGeometryHexagon.EMPTY_GRID;
        var onBoard = own.GridValid() && BoardGeometryHexagon.CheckValidGrid(own);
        var candidates = EmptyCandidates();
        if (onBoard)
        {
            foreach (var piece in BoardSet._Board.FindNeighborSquares(own, range))
                candidates.Add(piece.GridPoint);
            candidates.Add(own);
        }
        var best = onBoard ? own : BoardGeometryHexagon.KGridFromPoint(caster.Position);
        if (byMiddle)
            SortTakenFirst(candidates, new(ChessBoardHexagon.COLUMN / 2, ChessBoardHexagon.ROW / 2 - 1));
        var most = 0;
        var team = TeamOf(caster);
        foreach (var cell in candidates)
        {
            var count = Count(team, cell, affect, counts);
            if (count > most)
                (best, most) = (cell, count);
        }
        return BoardGeometryHexagon.KPointFromGrid(best);
    }

    /// <summary>Cells that hold something come first, then the nearer to the reference; equals keep their order.</summary>
    public static void SortTakenFirst(List<Vector2Int> cells, Vector2Int reference)
    {
        var board = BoardSet._Board;
        if (sortKeys is null || sortKeys.Length < cells.Count)
            sortKeys = new (int, int, int, Vector2Int)[Math.Max(cells.Count, 64)];
        var keyed = sortKeys.AsSpan(0, cells.Count);
        for (var i = 0; i < cells.Count; i++)
            keyed[i] = (board[cells[i]].chessObj is null ? 1 : 0, KMathf.HexRange(cells[i], reference), i, cells[i]);
        // The index makes every key distinct, so any sort gives this order.
        keyed.Sort(static (a, b) => (a.Free, a.Distance, a.Index).CompareTo((b.Free, b.Distance, b.Index)));
        for (var i = 0; i < keyed.Length; i++)
            cells[i] = keyed[i].Cell;
    }
}
