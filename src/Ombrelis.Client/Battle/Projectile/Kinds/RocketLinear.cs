/*
 * Fires shots along straight lines whose ends are fixed when the batch is aimed, so a target that
 * moves later does not bend them. The base makes the batch, then calls one of two aiming methods
 * before it sets collisions. InitTrajectory works out each end through EndOf, from the target or
 * the custom points, while InitTrajectoryByPosition takes a given point and lets PathTo choose the
 * start, or no path at all.
 */
namespace KSkill;

/// <summary>A straight shot at a speed: to the target, past it by a set distance, or between custom points.</summary>
public class RocketLinear : KProjectileType
{
    [Authored]
    public VFXSettings? vfx;

    [Authored]
    public float Speed = 5f;

    /// <summary>Scales the aim point itself, coordinate by coordinate.</summary>
    [Authored]
    public float FactoryDistance = 1f;

    /// <summary>Fly <see cref="DistanceConstant"/> along the bearing instead of to the aim point.</summary>
    [Authored]
    public bool isUseConstant;

    [Authored]
    public float DistanceConstant;

    [Authored]
    public bool IsDestroyWhenHit = true;

    [Authored]
    public bool lookAtDestination;

    [Authored]
    public bool useCustomStartPos;

    [Authored]
    public bool useCustomDirPos;

    [Authored]
    public Vector3 customStartPos;

    /// <summary>
    /// Used as the point to aim at, not as a direction.
    /// </summary>
    [Authored]
    public Vector3 customDirPos;

    public override Projectile CreateNewProjectile() =>
        new()
        {
            Owner = Owner,
            From = EntityMarked,
            IsUseYAxis = useYAxisToCalculateCollision,
            IsCompletedWhenHit = IsDestroyWhenHit,
            isLookAt = lookAtDestination,
            radius = Radius,
        };

    public override void InitTrajectory(List<Projectile> projectiles)
    {
        var source = SourceNode();
        foreach (var shot in projectiles)
        {
            shot.BeHitted = [];
            var start = useCustomStartPos ? customStartPos : source?.Position ?? Vector3.Zero;
            var aim = useCustomDirPos ? customDirPos : shot.Target?._Transform?.Position ?? Vector3.Zero;
            // With a fixed distance, a shot without a target ends the paths of the whole batch.
            if (source is not null && isUseConstant && shot.Target is null)
                return;
            shot.SetPath(new LinearTrajectory(start, EndOf(start, aim, source is not null), Speed));
            DressTurned(shot);
        }
    }

    public override void InitTrajectoryByPosition(List<Projectile> projectiles, Vector3 endPoint)
    {
        var source = SourceNode();
        foreach (var shot in projectiles)
        {
            shot.BeHitted = [];
            if (PathTo(shot, endPoint, source) is { } path)
                shot.SetPath(path);
            if (vfx is not null)
                (shot.Offset, shot.beAdd) = (Offset, vfx.Spawn());
        }
    }

    Transform? SourceNode() => EntityMarked.IsAlive() ? EntityMarked._Transform : null;

    Vector3 EndOf(Vector3 start, Vector3 aim, bool hasSource)
    {
        if (isUseConstant)
        {
            // With DistanceConstant 10, start (0, 0, 0) and aim (3, 0, 4) give the direction (0.6,
            // 0, 0.8) and the end (6, 0, 8). With the height flag off, the end lies at height 0
            // even from a raised start.
            var n = (aim - start).Normalized;
            var y = useYAxisToCalculateFlyingPath ? start.Y + n.Y * DistanceConstant : 0f;
            return new(start.X + n.X * DistanceConstant, y, start.Z + n.Z * DistanceConstant);
        }
        // The start plays no part here: with a factor of 1.5, aim (4, 0, 2) ends at (6, 0, 3).
        return hasSource ? aim * FactoryDistance : aim + aim.Normalized * DistanceConstant;
    }

    LinearTrajectory? PathTo(Projectile shot, Vector3 point, Transform? source)
    {
        var targetNode = shot.Target?._Transform;
        // A non-zero StartPosition wins over the launching entity, even when that entity is gone.
        if (StartPosition.LengthSquared >= 1e-10f)
            return isUseConstant ? new(StartPosition, FlatTowards(StartPosition, point), Speed)
                : targetNode is null ? null
                : new(StartPosition, point * FactoryDistance, Speed);
        // Here the point serves as an offset from the target, scaled by DistanceConstant, not as a
        // place to reach.
        if (source is null)
            return targetNode is null ? null : new(Vector3.Zero, targetNode.Position + point * DistanceConstant, Speed);
        if (isUseConstant)
            return new(source.Position, FlatTowards(source.Position, point), Speed);
        return targetNode is null ? null : new(source.Position, point * FactoryDistance, Speed);
    }

    /// <summary><see cref="DistanceConstant"/> from the start toward the point, on the ground.</summary>
    Vector3 FlatTowards(Vector3 start, Vector3 point)
    {
        // Measured with height, so from (0, 3, 0) toward (4, 0, 0) the length is 5, and a
        // DistanceConstant of 10 ends at x = 8.
        var length = Vector3.Distance(start, point);
        if (length <= Vector3.Tiny)
            return start with { Y = 0f };
        return new(
            start.X + (point.X - start.X) / length * DistanceConstant,
            0f,
            start.Z + (point.Z - start.Z) / length * DistanceConstant
        );
    }

    void DressTurned(Projectile shot)
    {
        if (vfx is null)
            return;
        // A directional visual is turned by the caster's transform, even when another entity
        // launches the shot.
        shot.beAdd = vfx.IsDirection ? vfx.SpawnAndRotate(Owner?._Transform, true, true, -1f) : vfx.Spawn();
        shot.Offset = Offset;
    }
}
