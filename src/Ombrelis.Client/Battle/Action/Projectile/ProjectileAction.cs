/*
 * Places a copy of the authored ripples in _Current, the kind that the inherited code launches,
 * updates and asks for completion.
 */
namespace KSkill;

/// <summary>Fires ripples that spread from the caster.</summary>
public class ProjectileAction : _ProjectileAction
{
    [Authored]
    public Ripple Ripples = new();

    public override object DeepCopy()
    {
        var copy = (ProjectileAction)base.DeepCopy();
        copy._Current = Ripples.DeepCopy() as Ripple;
        return copy;
    }

    public override bool CheckAllProjectilesCompleted() => _Current?.IsCompletedWhenAllProjectileHit() ?? true;
}
