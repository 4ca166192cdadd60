namespace Ombrelis.Roster;

/// <summary>
/// What Keepy's plain and awakened skills work out the same way: whether two units touch, where behind a target her
/// dash ends, her landing hop, and the share of her missing health her store holds. It keeps no state: each skill
/// passes its own.
/// </summary>
public static class KeepyMoves
{
    public static bool Collided(BaseCharacter A, BaseCharacter B, float percentARadius, float percentBRadius)
    {
        var (dx, dz) = (A.Position.X - B.Position.X, A.Position.Z - B.Position.Z);
        return MathF.Sqrt(dx * dx + dz * dz) <= A.radius * percentARadius + B.radius * percentBRadius;
    }

    /// <summary>The nearest point behind the target, up to the farthest distance, or her own cell without one.</summary>
    public static Vector3 PositionAfterDash(BaseCharacter? keepy, BaseCharacter? target, int farthestBehind)
    {
        if (keepy is null)
            return Vector3.Zero;
        for (var distance = 1; distance <= farthestBehind && target.OrNull() is { } found; distance++)
        {
            if (BoardGeometryHexagon.FindBeHind(keepy, found, out var position, distance))
                return position;
        }
        return BoardGeometryHexagon.PointFromGrid(keepy.GridPoint);
    }

    /// <summary>Lands her on a free cell near the point, with a short hop; a search that leaves the board is skipped.</summary>
    public static void FlipBack(IAbilityExecuter caster, Vector3 position, Vector3 positionLookAt)
    {
        if (caster is not BaseCharacter unit)
            return;
        BoardSet.Release(unit.GridPoint);
        var cell = KSkill.Landing.FreeCellAt(position);
        if (!cell.GridValid() || !BoardSet.IsFree(cell))
            cell = FindBoard.FindEmptyNearby(unit.GridPoint);
        HeroHop.Onto(unit, cell, positionLookAt);
    }

    /// <summary>
    /// The store after a change of health: a loss adds its share, the store never heals past her full health, and the
    /// bar shows the share of her maximum health the store would give back.
    /// </summary>
    public static (float Cached, float Percent) Stored(
        float cached,
        float maxHp,
        long previous,
        float current,
        float percentCached
    )
    {
        if (current < previous)
            cached += (previous - current) * percentCached;
        var missing = maxHp - current;
        if (cached + current > maxHp)
            cached = MathF.Max(missing, 0f);
        return (cached, missing > 0f && maxHp > 0f ? missing / maxHp * (cached / missing) : 0f);
    }
}
