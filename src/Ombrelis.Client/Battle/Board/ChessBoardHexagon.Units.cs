/*
 * Answers queries about the characters on the board by walking the cells and filtering by team,
 * caller's test and distance. The list searches do the walking, and the single-unit methods draw
 * from their lists at random or through Farthest, with null when nothing qualifies. Searches by
 * circle also demand IsTargetable, while FindUnits, FindUnitsWithTeamId and what is built on them
 * do not, so choosing a base search decides whether untargetable units can turn up. Nothing here
 * changes the board.
 */
namespace Ombrelis.Battle;

// Units as the board sees them: only those standing on a cell are ever found, in column-major order.
public sealed partial class ChessBoardHexagon
{
    public BoardList<BaseCharacter> FindUnitsWithTeamId(
        Func<int, bool> team,
        IReadOnlyList<BaseCharacter>? exceptions = null
    )
    {
        BoardList<BaseCharacter> found = [];
        foreach (var piece in cells)
        {
            // One unit can hold several cells, so the Holds test lists it once and keeps its odds
            // even in a random pick.
            if (
                piece.chessCharacter is { } unit
                && team(unit.IdTeam)
                && !Excepted(unit, exceptions)
                && !found.Holds(unit)
            )
                found.Add(unit);
        }
        return found;
    }

    /// <summary>
    /// Whether a unit may be targeted is left to the test, as nothing here asks it.
    /// </summary>
    public BoardList<BaseCharacter> FindUnits(Func<BaseCharacter, bool> test)
    {
        BoardList<BaseCharacter> found = [];
        foreach (var piece in cells)
        {
            if (piece.chessCharacter is { } unit && test(unit))
                found.Add(unit);
        }
        return found;
    }

    public BoardList<BaseCharacter> FindUnitInsideCircle(
        Func<BaseCharacter, bool> test,
        Vector2Int centre,
        float radius
    )
    {
        BoardList<BaseCharacter> found = [];
        foreach (var piece in cells)
        {
            // The caller's test runs before the targeting and distance checks, so it also sees
            // units outside the circle and must cope with them. Distance is taken from the cell
            // held, not from where the unit is drawn.
            if (
                piece.chessObj is not null
                && piece.chessCharacter is { } unit
                && test(unit)
                && unit.IsTargetable()
                && IsInsideCircle(piece.GridPoint, centre, radius)
            )
                found.Add(unit);
        }
        return found;
    }

    /// <summary>
    /// The test lets everyone through, yet untargetable units are still left out by the search
    /// beneath.
    /// </summary>
    public BoardList<BaseCharacter> FindAllUnitInsideCircle(Vector2Int centre, float radius) =>
        FindUnitInsideCircle(static _ => true, centre, radius);

    public BoardList<BaseCharacter> FindUnitInsideCircleWithTeamId(
        Func<int, bool> team,
        Vector2Int centre,
        float radius
    ) => FindUnitInsideCircle(unit => team(unit.IdTeam), centre, radius);

    /// <summary>
    /// Copies the result into a new List, for callers that need that type.
    /// </summary>
    public List<BaseCharacter> FindUnitWithTeamId(Func<int, bool> team, Vector2Int centre, float radius) =>
        [.. FindUnitInsideCircleWithTeamId(team, centre, radius)];

    /// <summary>No test of whether they may be targeted.</summary>
    public BoardList<BaseCharacter> FindUnitsNeighBour(Vector2Int centre, int range, Func<BaseCharacter, bool> test)
    {
        BoardList<BaseCharacter> found = [];
        foreach (var piece in cells)
        {
            // A unit on the centre cell counts too, unlike in a search built on
            // FindNeighborSquares.
            if (
                piece.chessObj is not null
                && piece.chessCharacter is { } unit
                && test(unit)
                && KMathf.InRange(piece.GridPoint, centre, range)
            )
                found.Add(unit);
        }
        return found;
    }

    public BoardList<BaseCharacter> FindUnitsNeightborWithTeamId(
        Func<int, bool> team,
        Vector2 from,
        Vector2 to,
        int range
    )
    {
        BoardList<BaseCharacter> found = [];
        // The start is read as column and row numbers, not as a world point, and the casts drop
        // fractions: 2.9 becomes column 2. A unit on the starting cell itself is not found.
        foreach (var piece in FindNeighborSquares((int)from.X, (int)from.Y, range))
        {
            if (piece.chessCharacter is { } unit && team(unit.IdTeam) && unit.IsTargetable())
                found.Add(unit);
        }
        return found;
    }

    /// <summary>
    /// Draws from the whole board, untargetable enemies included.
    /// </summary>
    public BaseCharacter? FindARandomEnemy(BaseCharacter unit) =>
        FindUnitsWithTeamId(team => team != unit.IdTeam).PickRandom();

    /// <summary>The unit itself may be picked.</summary>
    public BaseCharacter? FindRandomFriend(BaseCharacter unit) =>
        FindUnitsWithTeamId(team => team == unit.IdTeam).PickRandom();

    /// <summary>
    /// The unit is usually inside its own circle, so it has to be ruled out by name.
    /// </summary>
    public BoardList<BaseCharacter> FindAlliesInCircle(Vector2Int centre, float radius, BaseCharacter unit) =>
        FindUnitInsideCircle(other => other != unit && other.IdTeam == unit.IdTeam, centre, radius);

    public BoardList<BaseCharacter> FindEnemiesInCircle(Vector2Int centre, float radius, int idTeam) =>
        FindUnitInsideCircleWithTeamId(team => team != idTeam, centre, radius);

    public BoardList<BaseCharacter> FindEnemiesInCircle(Vector2Int centre, float radius, BaseCharacter finder) =>
        FindEnemiesInCircle(centre, radius, finder.IdTeam);

    public BaseCharacter? FindRandomEnemyInCircle(Vector2Int centre, float radius, int idTeam) =>
        FindEnemiesInCircle(centre, radius, idTeam).PickRandom();

    public BaseCharacter? FindRandomEnemyInCircle(Vector2Int centre, float radius, BaseCharacter finder) =>
        FindRandomEnemyInCircle(centre, radius, finder.IdTeam);

    public BaseCharacter? FindRandomEnemyInAttackRange(BaseCharacter unit) =>
        FindUnitInsideCircleWithTeamId(team => team != unit.IdTeam, unit.GridPoint, unit.AttackRange).PickRandom();

    /// <summary>
    /// The point is first turned into a cell, so the radius is measured from that cell rather than
    /// from the exact point.
    /// </summary>
    public BaseCharacter? FindARandomEnemyInRadius(Vector3 point, float radius, BaseCharacter finder) =>
        FindRandomEnemyInCircle(BoardGeometryHexagon.GridFromPoint(point), radius, finder.IdTeam);

    /// <summary>
    /// A null exception rules nobody out.
    /// </summary>
    public BaseCharacter? FindARandomEnemyExcept(BaseCharacter finder, BaseCharacter? excepted) =>
        FindUnits(unit => unit.IdTeam != finder.IdTeam && unit != excepted).PickRandom();

    /// <summary>An enemy near the excluded one, never that one itself.</summary>
    public BaseCharacter? FindARandomEnemyInRangeExcept(BaseCharacter finder, BaseCharacter excepted, float radius)
    {
        BoardList<BaseCharacter> near = [];
        foreach (var unit in FindEnemiesInCircle(excepted.GridPoint, radius, finder.IdTeam))
        {
            // The circle is centred on the excluded unit's own cell, so the search can return that
            // unit as well.
            if (unit != excepted)
                near.Add(unit);
        }
        return near.PickRandom();
    }

    public BaseCharacter? FindFarthestEnemy(BaseCharacter unit, IReadOnlyList<BaseCharacter>? exceptions) =>
        Farthest(unit.GridPoint, FindUnitsWithTeamId(team => team != unit.IdTeam, exceptions));

    /// <summary>As <see cref="FindFarthestEnemy"/>, for the side that the unit fights for now.</summary>
    public BaseCharacter? FindEnemyFarthest(BaseCharacter unit, IReadOnlyList<BaseCharacter>? exceptions)
    {
        // Mesmerized units swap sides, 0 becoming 1 and 1 becoming 0, which relies on there being
        // two team numbers. The unit's own team is then searched, itself included, but at distance
        // zero it wins only when no other candidate is left.
        var side = unit.IsMesmerized ? (unit.IdTeam + 1) % 2 : unit.IdTeam;
        return Farthest(unit.GridPoint, FindUnitsWithTeamId(team => team != side, exceptions));
    }

    static BaseCharacter? Farthest(Vector2Int from, BoardList<BaseCharacter> units)
    {
        BaseCharacter? best = null;
        foreach (var unit in units)
        {
            // Only a strictly better unit replaces the best, so a full tie keeps the one met first
            // in the walk.
            if (best is null || FartherThan(unit.GridPoint, best.GridPoint, from))
                best = unit;
        }
        return best;
    }

    /// <summary>
    /// Compares squared offsets in column and row numbers, not steps. Equal distances go to the
    /// higher row: seen from (2, 2), a unit at (2, 4) beats one at (2, 0).
    /// </summary>
    static bool FartherThan(Vector2Int a, Vector2Int b, Vector2Int from) =>
        Battle.CompareDistance.SquaredOffset(a, from) - Battle.CompareDistance.SquaredOffset(b, from)
            is not 0
                and var farther
            ? farther > 0
            : a.y > b.y;

    static bool Excepted(BaseCharacter unit, IReadOnlyList<BaseCharacter>? exceptions)
    {
        // No list means no exceptions.
        if (exceptions is null)
            return false;
        foreach (var each in exceptions)
        {
            if (each == unit)
                return true;
        }
        return false;
    }
}
