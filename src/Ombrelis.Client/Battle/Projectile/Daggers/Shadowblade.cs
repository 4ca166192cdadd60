namespace KSkill;

/// <summary>Throws a fan of blades past each target; they pause, then come back to the thrower.</summary>
public class Shadowblade : _DaggerThrow
{
    const float Overshoot = 1.2f;

    /// <summary>Raised when a blade's pause at its turning point ends.</summary>
    public System.Action? OnReach;

    /// <summary>Blades pierce: they never end on a hit.</summary>
    public override Projectile CreateNewProjectile() =>
        new()
        {
            radius = Radius,
            Owner = Owner,
            From = EntityMarked,
        };

    protected override KTrajectory PathOf(Projectile blade, float angle)
    {
        var thrower = EntityMarked?._Transform;
        var origin = thrower?.Position ?? Vector3.Zero;
        var to = blade.Target?._Transform?.Position ?? Vector3.Zero;
        var (d, n) = (Vector3.Distance(origin, to), (to - origin).Normalized);
        var end = origin + DaggerFan.Turn(n, angle) * d * Overshoot;
        var path = new SwingBackNotFollowUnit(thrower, end, Speed, Radius);
        path.callbackWhenReachPoint += blade.ClearBeHit;
        path.callbackWhenReachPoint += OnReach;
        return path;
    }
}
