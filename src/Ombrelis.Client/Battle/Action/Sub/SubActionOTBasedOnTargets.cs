/*
 * Runs one list of lasting actions on exactly the units passed in, with no search around them as
 * SubActionOT does. DoSubAct walks the list here because projectiles need a start first; the other
 * calls go straight to SubActions.
 */
namespace KSkill;

/// <summary>Lasting follow-up actions applied to the units handed to it; projectiles among them start at the caster.</summary>
[Authored]
public class SubActionOTBasedOnTargets
{
    public List<ActionOverTime?> subActionsBasedOnTargetBeaviour = [];

    public SubActionOTBasedOnTargets DeepCopy()
    {
        // MemberwiseClone keeps the runtime type but copies only references, so until the list is
        // replaced below both objects hold the same one.
        var copy = (SubActionOTBasedOnTargets)MemberwiseClone();
        copy.subActionsBasedOnTargetBeaviour = KScriptableObject.CopyAll(subActionsBasedOnTargetBeaviour);
        return copy;
    }

    public virtual void DoSubAct(IAbilityExecuter caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        foreach (var action in subActionsBasedOnTargetBeaviour)
        {
            // Set before Act, so a projectile starts this run from the current caster; a null
            // entry fails the type test.
            if (action is _ProjectileAction projectile)
                projectile.SetTransformStart(caster);
            action?.Act(caster, units, extra);
        }
    }

    public virtual void DoSubUpdate(
        IAbilityExecuter caster,
        List<ICharacter> units,
        float step,
        List<IVisitor>? extra
    ) => SubActions.UpdateAll(subActionsBasedOnTargetBeaviour, caster, units, step, extra);

    public virtual void RemoveSubAct(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) =>
        SubActions.RemoveAll(subActionsBasedOnTargetBeaviour, caster, units, extra);

    public virtual void ResetSubAct() => SubActions.ResetAll(subActionsBasedOnTargetBeaviour);

    /// <summary>False while there is nothing to run.</summary>
    public virtual bool IsCompleted() => SubActions.AllCompleted(subActionsBasedOnTargetBeaviour);
}
