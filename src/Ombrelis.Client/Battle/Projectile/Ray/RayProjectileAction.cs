namespace KSkill;

/// <summary>Sweeps rays toward the targets, applying its hit actions to the units each ray's end crosses.</summary>
public class RayProjectileAction : _ProjectileAction
{
    [Authored]
    public RayProjectileKType rayProjectile = new();

    public override object DeepCopy()
    {
        var copy = (RayProjectileAction)base.DeepCopy();
        copy._Current = rayProjectile.DeepCopy();
        return copy;
    }

    public override bool CheckAllProjectilesCompleted() => _Current?.IsCompletedWhenAllProjectileHit() ?? true;
}
