namespace KSkill;

/// <summary>Where a projectile started by a sub-action or a hit begins: at the unit reached, or at whoever fired.</summary>
public enum ETypeAddNewAbilityToTarget
{
    Target = 0,
    Tracker = 1,
}

/// <summary>Which unit a sub-action leaves out of the units it finds.</summary>
public enum EFinderIgnore
{
    Caster = 0,
    Target = 1,
    Tracker = 2,
    None = 3,
}

/// <summary>A list of follow-up actions applied to the units handed to it.</summary>
[Authored]
public class SubAction
{
    public List<Action?> subActionsBasedOnTargetBeaviour = [];

    public virtual SubAction DeepCopy()
    {
        var copy = (SubAction)MemberwiseClone();
        copy.subActionsBasedOnTargetBeaviour = KScriptableObject.CopyAll(subActionsBasedOnTargetBeaviour);
        return copy;
    }

    public virtual void DoSubAct(IAbilityExecuter caster, List<ICharacter> targetsFinded, List<IVisitor>? extra) =>
        SubActions.ActAll(subActionsBasedOnTargetBeaviour, caster, targetsFinded, extra);

    public virtual void RemoveSubAct(IAbilityExecuter? caster, List<ICharacter> targetsFinded, List<IVisitor>? extra) =>
        SubActions.RemoveAll(subActionsBasedOnTargetBeaviour, caster, targetsFinded, extra);

    public virtual void ResetSubAct() => SubActions.ResetAll(subActionsBasedOnTargetBeaviour);
}
