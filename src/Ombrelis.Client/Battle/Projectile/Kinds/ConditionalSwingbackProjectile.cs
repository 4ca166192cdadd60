namespace KSkill;

/// <summary>A blade that flies past its target and hovers there until the skill that owns it calls it back.</summary>
public class ConditionalSwingbackProjectile : KProjectileType
{
    /// <summary>How far past the target the blade flies, as a share of the target's distance.</summary>
    const float Overshoot = 1.2f;

    const float HoverHeight = 0.5f;

    [Authored]
    public bool IsUseYAxis;

    [Authored]
    public VFXSettings? vfx;

    [Authored]
    public float Speed;

    /// <summary>Hears each new blade, so that its skill can command the return.</summary>
    public Action<Projectile>? setProjectile;

    public override Projectile CreateNewProjectile() =>
        new()
        {
            radius = Radius,
            Owner = Owner,
            From = EntityMarked,
        };

    /// <summary>A fallen thrower aims nothing.</summary>
    public override void InitTrajectory(List<Projectile> projectiles)
    {
        if (!EntityMarked.IsAlive())
            return;
        foreach (var shot in projectiles)
        {
            shot.SetPath(PathOf(shot));
            (shot.Offset, shot.isLookAt, shot.beAdd) = (Offset, true, vfx?.Spawn());
            setProjectile?.Invoke(shot);
        }
    }

    public override void InitTrajectoryByPosition(List<Projectile> projectiles, Vector3 endPoint) { }

    /// <summary>Adds a batch to the shots in flight, without hooks or launch.</summary>
    public void LaunchWave(List<ICharacter> newTargets) => (Projectiles ??= []).AddRange(CreateNew(newTargets));

    KTrajectory PathOf(Projectile shot)
    {
        var from = EntityMarked!._Transform?.Position ?? EntityMarked.Position;
        var to = shot.Target!._Transform?.Position ?? shot.Target.Position;
        var (d, n) = (Vector3.Distance(from, to), (to - from).Normalized);
        var end = new Vector3(from.X + n.X * d * Overshoot, HoverHeight, from.Z + n.Z * d * Overshoot);
        shot.IsUseYAxis = IsUseYAxis;
        return new ConditionalSwingbackTracjectory(Owner?._Transform, end, Speed, Radius);
    }
}
