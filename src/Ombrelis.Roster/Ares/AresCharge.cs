namespace Ombrelis.Roster;

/// <summary>What both of Ares's charging ultimates share: where he lands, behind his target, and how he turns.</summary>
static class AresCharge
{
    /// <summary>The point most directly behind the target, searching ever wider rings, or Ares's own cell.</summary>
    public static Vector3 Behind(BaseCharacter? ares, BaseCharacter? target, int nearestRing, int farthestRing)
    {
        if (ares is null || target is null)
            return Vector3.Zero;
        for (var ring = nearestRing; ring < farthestRing; ring++)
        {
            if (BoardGeometryHexagon.FindBeHind(ares, target, out var point, ring))
                return point;
        }
        return BoardGeometryHexagon.PointFromGrid(ares.GridPoint);
    }

    /// <summary>Moves the caster's claim on the board to the free cell at, or nearest to, the point.</summary>
    public static void Settle(IAbilityExecuter caster, Vector3 position)
    {
        if (caster is not BaseCharacter unit)
            return;
        var cell = BoardGeometryHexagon.KGridFromPoint(position);
        if (!BoardSet.IsFree(cell))
        {
            var near = FindBoard.FindEmptyNearby(cell);
            cell = (near.x, near.y) == (cell.x, cell.y) ? FindBoard.FindEmptyNearby(new(cell.x + 1, cell.y + 1)) : near;
        }
        BoardSet.Release(new Vector2Int(unit.PosX, unit.PosY));
        BoardSet.Set(unit, cell);
    }

    /// <summary>Where his trail and spears leave from.</summary>
    public static Transform Torso(BaseCharacter unit) =>
        unit.Controller?.ChessPrefabTransformInformation?.Spine ?? unit.Transform;

    public static void Face(BaseCharacter unit, Vector3 point) => Face(unit.Transform, point);

    /// <summary>Turns on the ground toward the point, unless standing on it.</summary>
    public static void Face(Transform transform, Vector3 point)
    {
        var direction = point - transform.Position;
        direction.Y = 0f;
        if (direction != Vector3.Zero)
            transform.Rotation = Quaternion.LookRotation(direction);
    }
}
