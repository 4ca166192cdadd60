namespace KSkill;

/// <summary>Lobs one arc at each target, following it or aimed where it stood.</summary>
public class ParabolType : KProjectileType
{
    [Authored]
    public VFXSettings? vfx;

    [Authored]
    public float Height = 5f;

    [Authored]
    public bool IsFollowTarget = true;

    [Authored]
    public bool IsDestroyWhenHit = true;

    public override Projectile CreateNewProjectile() =>
        new()
        {
            Owner = Owner,
            From = EntityMarked,
            IsCompletedWhenHit = IsDestroyWhenHit,
            radius = Radius,
        };

    public override void InitTrajectory(List<Projectile> projectiles)
    {
        foreach (var shot in projectiles)
            Aim(shot, shot.Target?._Transform?.Position ?? Vector3.Zero);
    }

    /// <summary>Only the fixed-point arcs go to the given point; following arcs still follow their targets.</summary>
    public override void InitTrajectoryByPosition(List<Projectile> projectiles, Vector3 endPoint)
    {
        foreach (var shot in projectiles)
            Aim(shot, endPoint);
    }

    public virtual Vector3 PositionLaunched() => EntityMarked?.Position ?? Vector3.Zero;

    /// <summary>Without a launching entity the shot gets no path and counts as complete.</summary>
    void Aim(Projectile shot, Vector3 fixedEnd)
    {
        shot.BeHitted = [];
        if (EntityMarked.IsAlive())
            shot.SetPath(
                IsFollowTarget
                    ? new ParabolTrajectory(PositionLaunched(), shot.Target?._Transform, Height)
                    : new ParabolTrajectory(PositionLaunched(), fixedEnd, Height)
            );
        Dress(shot, vfx, Offset);
    }

    /// <summary>Gives a shot its visual, facing along its flight.</summary>
    internal static void Dress(Projectile shot, VFXSettings? vfx, Vector3 offset)
    {
        if (vfx is null)
            return;
        var fx = vfx.Spawn();
        (shot.Offset, shot.isLookAt, shot.beAdd) = (offset, true, fx);
    }
}
