/*
 * Answers distance questions about cells in three measures: cell ranges through KMathf.InRange,
 * straight-line distance on the board's plane, and squared column and row differences for
 * ordering, which ignore the shift of odd rows.
 */
namespace Ombrelis.Battle;

public sealed partial class ChessBoardHexagon
{
    public bool AreNeighbours(Vector2Int a, Vector2Int b, int range) => KMathf.InRange(a, b, range);

    public bool IsTargetInRange(Vector2Int own, Vector2Int target, int range) => KMathf.InRange(own, target, range);

    /// <summary>
    /// Only the target must be alive; a missing Character on either side gives false.
    /// </summary>
    public bool IsTargetInRange(AIController own, AIController? target, int range) =>
        target.IsAlive()
        && own.Character is { } unit
        && target.Character is { } other
        && KMathf.InRange(unit.GridPoint, other.GridPoint, range);

    /// <summary>
    /// The radius is floored to whole cells, so 2.9 reaches as far as 2.
    /// </summary>
    public bool IsInsideCircle(Vector2Int cell, Vector2Int centre, float radius) =>
        KMathf.InRange(cell, centre, Maths.FloorToInt(radius));

    /// <summary>
    /// The centre must be measured from the first cell, as PosByGrid leaves out the board's offset.
    /// </summary>
    public bool IsInsideCircle(Vector2Int cell, Vector2 centre, float radius) =>
        IsInsideCircle(PosByGrid(cell), centre, radius);

    public bool IsInsideCircle(Vector2 point, Vector2 centre, float radius) =>
        Vector2.Distance(point, centre) <= radius;

    /// <summary>A cell's place on the board's own plane, measured from the first cell.</summary>
    public Vector2 PosByGrid(Vector2Int cell) =>
        new(cellSpacing.X * cell.x - BoardGeometryHexagon.Shift(cell.y), cellSpacing.Y * cell.y);

    /// <summary>
    /// Rounds down but never below 1: 0.4 gives 1 and 2.9 gives 2.
    /// </summary>
    public int ConvertWorldUnitToGridUnit(float range) => Math.Max(1, Maths.FloorToInt(range));

    /// <summary>Negative when x lies farther from b by column and row numbers, or as far and on a higher row.</summary>
    public int CompareDistance(Vector2Int b, Vector2Int x, Vector2Int y)
    {
        // The Battle qualifier is needed because this method's name hides the struct's.
        var (fromX, fromY) = (Battle.CompareDistance.SquaredOffset(x, b), Battle.CompareDistance.SquaredOffset(y, b));
        if (fromX != fromY)
            return fromX > fromY ? -1 : 1;
        // With b on row 4, rows 5 and 3 compare as -1 to 1, so row 5 sorts first.
        return (b.y - x.y).CompareTo(b.y - y.y);
    }

    public int CompareDistance(ChessPiece b, ChessPiece x, ChessPiece y) =>
        CompareDistance(b.GridPoint, x.GridPoint, y.GridPoint);
}
