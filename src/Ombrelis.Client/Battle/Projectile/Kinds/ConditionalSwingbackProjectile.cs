namespace KSkill;

/// <summary>A blade that flies past its target and hovers there until the skill that owns it calls it back.</summary>
public class ConditionalSwingbackProjectile : _ReturningThrow
{
    /// <summary>How far past the target the blade flies, as a share of the target's distance.</summary>
    const float Overshoot = 1.2f;

    const float HoverHeight = 0.5f;

    [Authored]
    public bool IsUseYAxis;

    /// <summary>Hears each new blade, so that its skill can command the return.</summary>
    public Action<Projectile>? setProjectile;

    protected override KTrajectory PathOf(Projectile shot)
    {
        var from = EntityMarked!._Transform?.Position ?? EntityMarked.Position;
        var to = shot.Target!._Transform?.Position ?? shot.Target.Position;
        var (d, n) = (Vector3.Distance(from, to), (to - from).Normalized);
        var end = new Vector3(from.X + n.X * d * Overshoot, HoverHeight, from.Z + n.Z * d * Overshoot);
        shot.IsUseYAxis = IsUseYAxis;
        return new ConditionalSwingbackTracjectory(Owner?._Transform, end, Speed, Radius);
    }

    protected override void Aimed(Projectile shot) => setProjectile?.Invoke(shot);
}
