/*
 * Supplies the boomerang copy in _Current and the completion check, while DoActionHit stays
 * abstract, so a concrete subclass must decide what a hit does.
 */
namespace KSkill;

/// <summary>Throws boomerangs whose hits the concrete skill handles itself.</summary>
public abstract class SwingBackActionCustom : _ProjectileType
{
    [Authored]
    public Boomerang boomerang = new();

    public override object DeepCopy()
    {
        var copy = (SwingBackActionCustom)base.DeepCopy();
        copy._Current = boomerang.DeepCopy() as Boomerang;
        return copy;
    }

    public override bool CheckAllProjectilesCompleted() => _Current?.IsCompletedWhenAllProjectileHit() ?? true;
}
