namespace KSkill;

/// <summary>Flies from the thrower to its target, following it, then follows the thrower home.</summary>
public class Boomerang : _ReturningThrow
{
    /// <summary>Kept for the designers; the kind fires one shot per target.</summary>
    [Authored]
    public int EmitPerWave;

    protected override KTrajectory PathOf(Projectile shot) =>
        new SwingBackTracjectory(EntityMarked!._Transform, shot.Target?._Transform, Speed, Radius);
}
