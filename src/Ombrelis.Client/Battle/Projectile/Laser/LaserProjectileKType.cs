namespace KSkill;

/// <summary>A beam held from a start point in a fixed direction for a set time, hitting whatever stands in it.</summary>
public class LaserProjectileKType : KProjectileType
{
    /// <summary>Only the direction of the recorded end matters: the beam reaches past it.</summary>
    [Authored]
    public float laserDistance = 50f;

    [Authored]
    public float duration;

    [Authored]
    public float findTargetsToHitInterval;

    [Authored]
    public float intervalDoSomeActionToTargetsInRadius;

    [Authored]
    public VFXSettings? vfx;

    /// <summary>Spawned where the beam ends its life.</summary>
    [Authored]
    public VFXSettings? doneVfx;

    [Authored]
    public bool useCustomStartPos;

    [Authored]
    public bool useCustomLaserDirPos;

    [Authored]
    public Vector3 customStartPos;

    [Authored]
    public Vector3 customLaserDirPos;

    /// <summary>Set by abilities: hears the units that stay in the beam, each at its own pace.</summary>
    public Action<List<ICharacter>>? intervalAction;

    public override Projectile CreateNewProjectile() =>
        new LaserProjectile
        {
            Owner = Owner,
            duration = duration,
            findTargetsToHitInterval = findTargetsToHitInterval,
            currentfindTargetsToHitInterval = findTargetsToHitInterval,
            IsUseYAxis = useYAxisToCalculateCollision,
            doneVFX = doneVfx,
            radius = Radius,
            Offset = Offset,
            intervalAction = intervalAction,
            intervalToDoSomeActionForTargetsInRadius = intervalDoSomeActionToTargetsInRadius,
        };

    public override void InitTrajectory(List<Projectile> projectiles)
    {
        foreach (var beam in projectiles)
        {
            beam.BeHitted = [];
            var start = useCustomStartPos ? customStartPos : Grounded(EntityMarked);
            var aim = useCustomLaserDirPos ? customLaserDirPos : Grounded(beam.Target);
            var end = start + (aim - start).Normalized * laserDistance;
            beam.SetPath(new LinearTrajectory(start, end, 1f));
            if (vfx is null)
                continue;
            beam.beAdd = vfx.IsDirection ? vfx.SpawnAndLookAtPos(start, end, vfx.Duration) : vfx.Spawn();
            beam.Offset = Offset;
        }
    }

    public override void InitTrajectoryByPosition(List<Projectile> projectiles, Vector3 endPoint) { }

    /// <summary>The entity's point on the ground, or the world's origin without one.</summary>
    static Vector3 Grounded(IEntity? entity) =>
        entity.IsAlive() && entity._Transform is not null ? entity.Position.Flat : Vector3.Zero;
}
