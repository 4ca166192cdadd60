namespace KSkill;

/// <summary>Arcs that stop where they land, so that their user can send them on to other targets.</summary>
public class MultiTargetParabolProjectile : KProjectileType
{
    [Authored]
    public VFXSettings? vfx;

    [Authored]
    public float Height = 5f;

    [Authored]
    public bool IsFollowTarget = true;

    [Authored]
    public bool IsDestroyWhenHit = true;

    /// <summary>Hears each new shot, to keep it and redirect its arc later.</summary>
    public Action<Projectile>? OnInitTrajectory;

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
        {
            shot.BeHitted = [];
            if (EntityMarked.IsAlive())
                shot.SetPath(
                    IsFollowTarget
                        ? new MultiTargetParabolTrajectory(PositionLaunched(), shot.Target?._Transform, Height)
                        : new MultiTargetParabolTrajectory(
                            PositionLaunched(),
                            shot.Target?._Transform?.Position ?? Vector3.Zero,
                            Height
                        )
                );
            ParabolType.Dress(shot, vfx, Offset);
            OnInitTrajectory?.Invoke(shot);
        }
    }

    /// <summary>Its arcs are sent on by their user, never to a point.</summary>
    public override void InitTrajectoryByPosition(List<Projectile> projectiles, Vector3 endPoint) { }

    public virtual Vector3 PositionLaunched() => EntityMarked?.Position ?? Vector3.Zero;
}
