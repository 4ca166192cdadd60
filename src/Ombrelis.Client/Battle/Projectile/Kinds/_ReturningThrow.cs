namespace KSkill;

/// <summary>
/// Throws one shot at each target on a path that comes back toward the thrower; each kind says the path.
/// </summary>
public abstract class _ReturningThrow : KProjectileType
{
    [Authored]
    public VFXSettings? vfx;

    [Authored]
    public float Speed;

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
            Aimed(shot);
        }
    }

    /// <summary>The path of a shot; the thrower is alive.</summary>
    protected abstract KTrajectory PathOf(Projectile shot);

    /// <summary>Runs once a shot has its path and its look.</summary>
    protected virtual void Aimed(Projectile shot) { }

    public override void InitTrajectoryByPosition(List<Projectile> projectiles, Vector3 endPoint) { }

    /// <summary>Adds a batch to the shots in flight, without hooks or launch.</summary>
    public void LaunchWave(List<ICharacter> newTargets) => (Projectiles ??= []).AddRange(CreateNew(newTargets));
}
