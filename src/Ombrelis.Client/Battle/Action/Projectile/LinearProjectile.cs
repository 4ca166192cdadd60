/*
 * Gives each deep copy its own rocket in _Current, which the inherited wave code fires and which
 * decides when the projectiles count as completed.
 */
namespace KSkill;

/// <summary>Fires rockets that fly straight.</summary>
public class LinearProjectile : _ProjectileAction
{
    [Authored]
    public RocketLinear rocket = new();

    public override object DeepCopy()
    {
        var copy = (LinearProjectile)base.DeepCopy();
        copy._Current = rocket.DeepCopy() as RocketLinear;
        return copy;
    }

    public override bool CheckAllProjectilesCompleted() => _Current?.IsCompletedWhenAllProjectileHit() ?? true;
}
