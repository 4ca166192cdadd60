namespace KSkill;

/// <summary>
/// A ray from a fixed emitter whose end sweeps a straight line over the ground, hitting each unit once; the swept
/// line then stays as a mark that hits whoever stands on it, at an interval.
/// </summary>
public class RayProjectileKType : KProjectileType
{
    [Authored]
    public float rayEndPointHeightFromGround;

    [Authored]
    public float rayEndPointTravelSpeed;

    [Authored]
    public float rayEndPointTravelDistance;

    [Authored]
    public float rayMarkRadius;

    /// <summary>Counted from the end of the delay.</summary>
    [Authored]
    public float rayMarkExistingTime;

    [Authored]
    public float delayBeforeApplyRayMark;

    [Authored]
    public float rayMarkIntervalToDoSomeAction;

    [Authored]
    public VFXSettings? rayStartPointVfx;

    [Authored]
    public VFXSettings? rayEndPointVfx;

    /// <summary>Holds the ray's line renderers.</summary>
    [Authored]
    public VFXSettings? rayLine;

    /// <summary>Holds the mark's line renderers.</summary>
    [Authored]
    public VFXSettings? rayMarkLine;

    /// <summary>Carried to each ray for the abilities that set it; the sweep reports through the hit listeners.</summary>
    public Action<List<ICharacter>>? onRayHit;

    /// <summary>Set by abilities: hears the units found by each pass of the mark.</summary>
    public Action<List<ICharacter>>? onRayMarkHit;

    [Authored]
    public bool useCustomStartPos;

    [Authored]
    public bool useCustomRayEndPointDirPos;

    [Authored]
    public Vector3 customStartPos;

    [Authored]
    public Vector3 customRayEndPointDirPos;

    /// <summary>The emitter; when present its position is copied into <see cref="rayStartPoint"/>.</summary>
    public Transform? rayStartPointTransform;

    public Vector3 rayStartPoint;

    /// <summary>The sweeping end collides with the ray's own radius, not the kind's.</summary>
    public override Projectile CreateNewProjectile() =>
        new RayProjectile
        {
            Owner = Owner,
            IsUseYAxis = useYAxisToCalculateCollision,
            rayMarkRadius = rayMarkRadius,
            rayMarkExistingTime = rayMarkExistingTime,
            delayBeforeApplyRayMark = delayBeforeApplyRayMark,
            rayMarkIntervalToDoSomeAction = rayMarkIntervalToDoSomeAction,
            currentRayMarkActionInterval = rayMarkIntervalToDoSomeAction,
            rayStartPointTransform = rayStartPointTransform,
            rayStartPoint = rayStartPoint,
            onRayMarkHit = onRayMarkHit,
            onRayHit = onRayHit,
        };

    public override void InitTrajectory(List<Projectile> projectiles)
    {
        if (rayStartPointTransform.IsAlive())
            rayStartPoint = rayStartPointTransform.Position;
        foreach (var shot in projectiles)
            if (shot is RayProjectile ray)
                Aim(ray);
    }

    public override void InitTrajectoryByPosition(List<Projectile> projectiles, Vector3 endPoint) { }

    void Aim(RayProjectile ray)
    {
        ray.BeHitted = [];
        var h = rayEndPointHeightFromGround;
        var start = AtHeight(useCustomStartPos ? customStartPos : GroundOf(EntityMarked), h);
        var aim = AtHeight(useCustomRayEndPointDirPos ? customRayEndPointDirPos : GroundOf(ray.Target), h);
        var u = (aim - start).Normalized;
        var end = new Vector3(start.X + u.X * rayEndPointTravelDistance, h, start.Z + u.Z * rayEndPointTravelDistance);
        ray.SetPath(new LinearTrajectory(start, end, rayEndPointTravelSpeed));
        ray.Offset = Offset;
        if (rayStartPointVfx?.Spawn() is { } emitter)
        {
            emitter.Transform.Position = rayStartPoint;
            ray.rayStartPointVfx = emitter;
        }
        ray.rayLineEffect = Lines(rayLine, rayStartPoint, ray.rayLines);
        ray.rayMarkLineEffect = Lines(rayMarkLine, start, ray.rayMarkLines);
        if (rayEndPointVfx is not null)
            ray.beAdd = rayEndPointVfx.Spawn();
    }

    /// <summary>Spawns a line effect, draws its renderers in the world from <paramref name="from"/> and keeps them.</summary>
    static EffectBehaviour? Lines(VFXSettings? settings, Vector3 from, List<LineRenderer> into)
    {
        if (settings?.Spawn() is not { } fx)
            return null;
        var found = fx.GetComponentsInChildren<LineRenderer>(includeInactive: true);
        foreach (var line in found)
        {
            line.UseWorldSpace = true;
            RayProjectile.SetPoint(line, 0, from);
        }
        into.AddRange(found);
        return fx.GetComponent<EffectBehaviour>();
    }

    static Vector3 GroundOf(IEntity? entity) =>
        entity.IsAlive() && entity._Transform is not null ? entity.Position : Vector3.Zero;

    static Vector3 AtHeight(Vector3 point, float height) => new(point.X, height, point.Z);
}
