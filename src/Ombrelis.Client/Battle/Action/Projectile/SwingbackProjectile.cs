/*
 * Gives each deep copy its own boomerang in _Current and leaves hits to the inherited handling,
 * which splits the struck units by side.
 */
namespace KSkill;

/// <summary>Throws boomerangs that come back to the thrower.</summary>
public class SwingbackProjectile : _ProjectileAction
{
    [Authored]
    public Boomerang boomerang = new();

    public override object DeepCopy()
    {
        var copy = (SwingbackProjectile)base.DeepCopy();
        copy._Current = boomerang.DeepCopy() as Boomerang;
        return copy;
    }

    public override bool CheckAllProjectilesCompleted() => _Current?.IsCompletedWhenAllProjectileHit() ?? true;
}
