namespace KSkill;

/// <summary>A homing wave from the caster to each target, or back from the target to the caster.</summary>
public class Ripple : KProjectileType
{
    [Authored]
    public VFXSettings? vfx;

    [Authored]
    public float Speed;

    /// <summary>How much of its previous heading the wave keeps when it turns.</summary>
    [Authored]
    public float DirectionFactor = 1f;

    [Authored]
    public bool IsUseYAxis;

    /// <summary>Flies from the target back to the caster.</summary>
    [Authored]
    public bool isRevert;

    public override Projectile CreateNewProjectile() =>
        new()
        {
            radius = Radius,
            Owner = Owner,
            From = EntityMarked,
            Offset = Offset,
        };

    public override void InitTrajectory(List<Projectile> projectiles) => Aim(projectiles, null);

    public override void InitTrajectoryByPosition(List<Projectile> projectiles, Vector3 endPoint) { }

    public void LaunchWave(List<ICharacter> newTargets) => (Projectiles ??= []).AddRange(CreateNew(newTargets));

    /// <summary>Outward waves start at <paramref name="start"/> when given; returning ones always at the target.</summary>
    protected void Aim(List<Projectile> projectiles, Vector3? start)
    {
        foreach (var shot in projectiles)
        {
            (shot.IsUseYAxis, shot.Offset) = (IsUseYAxis, vfx?.Offset ?? Vector3.Zero);
            var path = PathOf(shot, start);
            path.FactorRotate = DirectionFactor;
            shot.SetPath(path);
            shot.isLookAt = true;
            if (vfx is not null)
                shot.beAdd = vfx.Spawn();
        }
    }

    FollowTrajectory PathOf(Projectile shot, Vector3? start)
    {
        var targetNode = shot.Target?._Transform;
        if (!EntityMarked.IsAlive())
            return new(start ?? Vector3.Zero, targetNode, Speed, Radius, 1f);
        if (isRevert)
            return new(shot.Target!.Position, EntityMarked._Transform, Speed, Radius, 1f);
        return new(start ?? EntityMarked.Position, targetNode, Speed, Radius, 1f);
    }
}
