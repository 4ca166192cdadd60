namespace KSkill;

/// <summary>Holds beams at the targets, applying its hit actions to everyone each beam finds.</summary>
public class LaserProjectileAction : _ProjectileAction
{
    [Authored]
    public LaserProjectileKType laserProjectile = new();

    public override object DeepCopy()
    {
        var copy = (LaserProjectileAction)base.DeepCopy();
        copy._Current = laserProjectile.DeepCopy();
        return copy;
    }

    public override bool CheckAllProjectilesCompleted() => _Current?.IsCompletedWhenAllProjectileHit() ?? true;
}
