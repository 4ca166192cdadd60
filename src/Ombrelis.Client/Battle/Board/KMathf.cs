namespace KSkill;

/// <summary>Distances on the board. Every range of the battle is counted in these steps.</summary>
public static class KMathf
{
    public static int HexRange(Vector2Int g1, Vector2Int g2) => RangeHexOdd_R(g1, g2);

    public static int RangeHexOdd_R(Vector2Int p1, Vector2Int p2) =>
        p1.y >= p2.y ? SouthCheckI(p1, p2) : SouthCheckI(p2, p1);

    /// <summary>The steps from a cell to one in the same row or a lower one; -1 for a higher one.</summary>
    public static int SouthCheckI(Vector2Int p1, Vector2Int p2)
    {
        var rows = p1.y - p2.y;
        if (rows < 0)
            return -1;

        // Changing rows also carries a walker sideways; only the columns beyond that reach cost extra steps.
        var reachRight = (p1.y & 1) == 1 ? rows / 2 : (rows + 1) / 2;
        var reachLeft = rows - reachRight;
        var columns = p2.x - p1.x;
        return rows + Math.Max(0, Math.Max(columns - reachRight, -columns - reachLeft));
    }

    public static bool InRange(Vector2Int me, Vector2Int target, int Range) => HexRange(me, target) <= Range;

    public static bool InRange(Vector3 me, Vector3 target, int Range) =>
        InRange(BoardGeometryHexagon.KGridFromPoint(me), BoardGeometryHexagon.KGridFromPoint(target), Range);
}
