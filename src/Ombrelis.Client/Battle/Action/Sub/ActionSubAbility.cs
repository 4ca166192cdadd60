/*
 * Searches around the position of each unit reached and hands the units found to a list of
 * follow-up actions. Act and Remove both go through FindAround, and the virtual DoSubAct,
 * RemoveSubAct and ResetSubAct pass the work on to SubActions, where a subclass can step in. The
 * units found are not stored between calls.
 */
namespace KSkill;

/// <summary>Applies follow-up actions to the units that a term finds around each unit reached.</summary>
public class ActionSubAbility : Action
{
    [Authored]
    public VFXSettings EffectAtPosition = new();

    [Authored]
    public TargetBehaviour? FindCharacter;

    /// <summary>Leave the unit reached out of the units found around it.</summary>
    [Authored]
    public bool IsIgnoreMaker;

    [Authored]
    public List<Action?> subActionsBasedOnTargetBeaviour = [];

    public override object DeepCopy()
    {
        var copy = (ActionSubAbility)base.DeepCopy();
        // The follow-up actions are copied as well, so that the two instances do not run and reset
        // the same ones.
        copy.subActionsBasedOnTargetBeaviour = CopyAll(subActionsBasedOnTargetBeaviour);
        return copy;
    }

    /// <summary>
    /// Each unit reached has a search of its own, so one standing near two of them is handed to the
    /// follow-up actions twice.
    /// </summary>
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var unit in targets)
        {
            EffectAtPosition.Spawn(unit.Position);
            DoSubAct(caster, FindAround(caster, unit), extra);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (targets.Count == 0)
            return;
        // The search is run again from where the unit stands now, so the removal goes to the units
        // found at this moment.
        foreach (var unit in targets)
            RemoveSubAct(caster, FindAround(caster, unit), extra);
        EffectAtPosition.RemoveAll();
    }

    public override void Reset() => ResetSubAct();

    public virtual void DoSubAct(IAbilityExecuter caster, List<ICharacter> units, List<IVisitor>? extra) =>
        SubActions.ActAll(subActionsBasedOnTargetBeaviour, caster, units, extra);

    public virtual void RemoveSubAct(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) =>
        SubActions.RemoveAll(subActionsBasedOnTargetBeaviour, caster, units, extra);

    public virtual void ResetSubAct() => SubActions.ResetAll(subActionsBasedOnTargetBeaviour);

    List<ICharacter> FindAround(IAbilityExecuter? caster, ICharacter unit)
    {
        // Without a finder the result is an empty list. The spread makes a new list, so taking the
        // unit out below leaves the finder's own result untouched.
        List<ICharacter> found = FindCharacter?.Func(caster, unit.Position) is { } units ? [.. units] : [];
        if (IsIgnoreMaker)
            found.Remove(unit);
        return found;
    }
}
