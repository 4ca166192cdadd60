namespace KSkill;

/// <summary>Flies from the thrower to its target, following it, then follows the thrower home.</summary>
public class Boomerang : KProjectileType
{
    /// <summary>Kept for the designers; the kind fires one shot per target.</summary>
    [Authored]
    public int EmitPerWave;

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
            shot.SetPath(new SwingBackTracjectory(EntityMarked._Transform, shot.Target?._Transform, Speed, Radius));
            (shot.Offset, shot.isLookAt, shot.beAdd) = (Offset, true, vfx?.Spawn());
        }
    }

    public override void InitTrajectoryByPosition(List<Projectile> projectiles, Vector3 endPoint) { }

    /// <summary>Adds a batch to the shots in flight, without hooks or launch.</summary>
    public void LaunchWave(List<ICharacter> newTargets) => (Projectiles ??= []).AddRange(CreateNew(newTargets));
}
