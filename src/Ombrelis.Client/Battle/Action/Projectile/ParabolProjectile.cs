/*
 * Gives each deep copy its own arc setup in _Current, so that waves, hits and completion run on
 * the copy through the inherited code.
 */
namespace KSkill;

/// <summary>Lobs projectiles along an arc.</summary>
public class ParabolProjectile : _ProjectileAction
{
    [Authored]
    public ParabolType parabols = new();

    public override object DeepCopy()
    {
        var copy = (ParabolProjectile)base.DeepCopy();
        copy._Current = parabols.DeepCopy() as ParabolType;
        return copy;
    }

    public override bool CheckAllProjectilesCompleted() => _Current?.IsCompletedWhenAllProjectileHit() ?? true;
}
