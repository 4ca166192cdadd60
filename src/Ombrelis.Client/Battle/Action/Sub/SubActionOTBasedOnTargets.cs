namespace KSkill;

/// <summary>Lasting follow-up actions applied to the units handed to it; projectiles among them start at the caster.</summary>
[Authored]
public class SubActionOTBasedOnTargets
{
    public List<ActionOverTime?> subActionsBasedOnTargetBeaviour = [];

    public virtual SubActionOTBasedOnTargets DeepCopy()
    {
        var copy = (SubActionOTBasedOnTargets)MemberwiseClone();
        copy.subActionsBasedOnTargetBeaviour = KScriptableObject.CopyAll(subActionsBasedOnTargetBeaviour);
        return copy;
    }

    public virtual void DoSubAct(IAbilityExecuter caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        foreach (var action in subActionsBasedOnTargetBeaviour)
        {
            if (action is _ProjectileType projectile)
                projectile.SetTransformStart(caster);
            action?.Act(caster, units, extra);
        }
    }

    public virtual void DoSubUpdate(IAbilityExecuter caster, List<ICharacter> units, float step, List<IVisitor>? extra)
    {
        foreach (var action in subActionsBasedOnTargetBeaviour)
            action?.DoUpdate(caster, units, step, extra);
    }

    public virtual void RemoveSubAct(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        foreach (var action in subActionsBasedOnTargetBeaviour)
            action?.Remove(caster, units, extra);
    }

    public virtual void ResetSubAct()
    {
        foreach (var action in subActionsBasedOnTargetBeaviour)
            action?.Reset();
    }

    /// <summary>False while there is nothing to run.</summary>
    public virtual bool IsCompleted() =>
        subActionsBasedOnTargetBeaviour is { Count: > 0 }
        && subActionsBasedOnTargetBeaviour.TrueForAll(action => action?.IsCompleted != false);
}
