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

    /// <summary>The steps between the cells under two entities.</summary>
    public static int CurrentRange(IEntity Owner, IEntity Target) =>
        HexRange(
            BoardGeometryHexagon.KGridFromPoint(Owner.Position),
            BoardGeometryHexagon.KGridFromPoint(Target.Position)
        );

    public static float Distance(ICharacter me, ICharacter target) => Distance(me.Position, target.Position);

    public static float Distance(Vector3 me, Vector3 target) => Vector3.Distance(me, target);

    /// <summary>Whether <paramref name="a"/> is at least as far from <paramref name="me"/> as <paramref name="b"/>.</summary>
    public static bool Farther(IEntity me, IEntity a, IEntity b) =>
        Distance(me.Position, a.Position) >= Distance(me.Position, b.Position);

    /// <summary>Compares the steps to two entities, nearest first.</summary>
    public static int FartherHex(IEntity me, IEntity a, IEntity b) =>
        CurrentRange(me, a).CompareTo(CurrentRange(me, b));

    /// <summary>In a battle, a cell rule that only the far side uses; without one, the plain distance.</summary>
    public static bool Farther(IEntity me, Vector3 a, Vector3 b) =>
        BoardSet.Current is not null
            ? FartherCell(me, BoardGeometryHexagon.GridFromPoint(a), BoardGeometryHexagon.GridFromPoint(b))
            : Distance(me.Position, a) > Distance(me.Position, b);

    public static bool Farther(IEntity me, Vector2Int A, Vector2Int B) =>
        BoardSet.Current is not null ? FartherCell(me, A, B) : (Math.Max(A.x, B.x), Math.Max(A.y, B.y)) != (A.x, A.y);

    static bool FartherCell(IEntity me, Vector2Int A, Vector2Int B) => (A.y < B.y || A.x < B.x) && me.IdTeam == 1;
}
