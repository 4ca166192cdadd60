/*
 * Joins the wave's own modifiers with a damage and a control-time modifier, and hands both to the
 * hit actions through ExtraSpellPower. DeepCopy clones the pair.
 */
namespace KSkill;

/// <summary>A projectile action whose damage and control times scale with how far its projectile flew.</summary>
public abstract class ProjectileScaleSpellBasedOnDistance : _ProjectileAction
{
    [Authored]
    public DamageNormalize modifierDamaged = new();

    [Authored]
    public CCNormalize modifierCCTimer = new();

    [Transient]
    List<IVisitor>? _modifier;

    /// <summary>
    /// Built on first use and then kept, so a modifier field replaced afterwards would not show up
    /// here.
    /// </summary>
    public List<IVisitor> Modifier => _modifier ??= [modifierDamaged, modifierCCTimer];

    public override object DeepCopy()
    {
        var copy = (ProjectileScaleSpellBasedOnDistance)base.DeepCopy();
        copy.modifierDamaged = (DamageNormalize)modifierDamaged.Clone();
        copy.modifierCCTimer = (CCNormalize)modifierCCTimer.Clone();
        return copy;
    }

    public override List<IVisitor> ExtraSpellPower() => [.. extraData, .. Modifier];
}
