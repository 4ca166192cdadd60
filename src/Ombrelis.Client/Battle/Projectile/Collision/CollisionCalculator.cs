namespace KSkill;

/// <summary>Whether projectiles, beams and units touch. Touching counts; nothing here allocates.</summary>
public static class CollisionCalculator
{
    /// <summary>A wide projectile also touches through copies of itself shifted along x by whole board steps.</summary>
    public static bool CircleCollision(IEntityWorld A, IEntityWorld? B, bool IsUseYAxis)
    {
        if (B is null)
            return false;
        var reach = A.radius + B.radius;
        if (Touches(A.Position, B.Position, reach, IsUseYAxis))
            return true;
        return A is Projectile { Range: > 0f } wide && SideCircleTouches(wide, B.Position, reach, IsUseYAxis);
    }

    public static bool CircleCollision(Vector3 A, Vector3 B, float radiusA, float radiusB, bool IsUseYAxis) =>
        Touches(A, B, radiusA + radiusB, IsUseYAxis);

    public static bool CircleCollision(Vector3 A, IEntityWorld B, float radiusA, bool IsUseYAxis) =>
        Touches(A, B.Position, radiusA + B.radius, IsUseYAxis);

    public static bool CircleCollision(IEntityWorld? A, IEntityWorld? B, float AFactorRadius) =>
        A is not null
        && B is not null
        && Vector3.Distance(A.Position, B.Position) <= A.radius * AFactorRadius + B.radius;

    public static bool CircleCollisionIgnoreYAxsis(IEntityWorld? A, IEntityWorld? B) =>
        A is not null && B is not null && Touches(A.Position, B.Position, A.radius + B.radius, false);

    /// <summary>Boxes on the x-y plane, each cell size widened by the offset and scaled.</summary>
    public static bool AABBCollision(
        Vector3 A_center,
        Vector2 A_cellsize,
        Vector3 B_center,
        Vector2 B_CELLSIZE,
        Vector2 offSet,
        float SizeA,
        float SizeB
    )
    {
        var (ax, ay) = ((A_cellsize.X + offSet.X) * SizeA, (A_cellsize.Y + offSet.Y) * SizeA);
        var (bx, by) = ((B_CELLSIZE.X + offSet.X) * SizeB, (B_CELLSIZE.Y + offSet.Y) * SizeB);
        return A_center.Y + ay >= B_center.Y - by
            && A_center.Y - ay <= B_center.Y + by
            && A_center.X - ax <= B_center.X + bx
            && A_center.X + ax >= B_center.X - bx;
    }

    /// <summary>
    /// Whether a unit's circle reaches the half-line of a beam from <paramref name="start"/> through
    /// <paramref name="end"/>. The beam has no far end, and a unit behind its start is never touched.
    /// </summary>
    public static bool BeamTouches(
        Vector3 start,
        Vector3 end,
        float beamRadius,
        Vector3 unit,
        float unitRadius,
        bool IsUseYAxis
    )
    {
        var line = end - start;
        var toUnit = unit - start;
        if (!IsUseYAxis)
            toUnit.Y = 0f;
        var lengths = line.Length * toUnit.Length;
        var angle =
            lengths < 1e-15f
                ? 0f
                : MathF.Acos(Maths.Clamp(Vector3.Dot(line, toUnit) / lengths, -1f, 1f)) * 180f / MathF.PI;
        if (angle > 90f)
            return false;
        return toUnit.Length * MathF.Sin(angle * MathF.PI / 180f) <= beamRadius + unitRadius;
    }

    static bool SideCircleTouches(Projectile wide, Vector3 target, float reach, bool IsUseYAxis)
    {
        var centre = wide.Position;
        for (var sign = 1; sign >= -1; sign -= 2)
        for (var k = 1; k - 1 < wide.Range; k++)
        {
            var shift = sign * BoardGeometryHexagon.GridDistance * k;
            if (Touches(centre with { X = centre.X + shift }, target, reach, IsUseYAxis))
                return true;
        }
        return false;
    }

    static bool Touches(Vector3 a, Vector3 b, float reach, bool IsUseYAxis)
    {
        var (dx, dz) = (a.X - b.X, a.Z - b.Z);
        var dy = IsUseYAxis ? a.Y - b.Y : 0f;
        return MathF.Sqrt(dx * dx + dy * dy + dz * dz) <= reach;
    }
}
