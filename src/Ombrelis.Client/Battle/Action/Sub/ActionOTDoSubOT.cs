/*
 * Remembers the units it was started on and drives a lasting sub-action on them from update to
 * update. Act stores the units and starts the sub-action, DoUpdate forwards the time until the
 * sub-action reports completion, and Remove and Reset end it and clear the position effects.
 */
namespace KSkill;

/// <summary>Starts lasting follow-up actions around the units reached, and keeps them running there.</summary>
public class ActionOTDoSubOT : ActionOverTime
{
    [Authored]
    public VFXSettings EffectAtPosition = new();

    [Authored]
    public SubActionOT subActionOT = new();

    /// <summary>The units of the last start.</summary>
    [Transient]
    public List<ICharacter> caching = [];

    public override object DeepCopy()
    {
        var copy = (ActionOTDoSubOT)base.DeepCopy();
        // The sub-action is copied too, so that starting or resetting one copy does not act on the
        // other's.
        copy.subActionOT = subActionOT.DeepCopy();
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        caching.Clear();
        // The units are copied out of the caller's list, so later changes to that list do not
        // alter whom DoUpdate works on.
        caching.AddRange(targets);
        if (targets.Count == 0)
            return;
        foreach (var unit in targets)
        {
            // Only the effect skips a unit that is gone; the sub-action still gets the full list.
            if (unit.OrNull() is not null)
                EffectAtPosition.Spawn(unit.Position);
        }
        subActionOT.DoSubAct(caster, targets, extra);
    }

    /// <summary>Runs on the units it was started on; the ones given here are not used.</summary>
    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        // Completion is taken over from the sub-action before anything else, so a finished one
        // gets no further update.
        if (subActionOT.IsCompleted())
        {
            IsCompleted = true;
            return;
        }
        if (!IsCompleted && caching.Count > 0)
            subActionOT.DoSubUpdate(caster, caching, delaTime, extra);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        // Works on the targets given, not on the remembered units; the effects go even when the
        // list is empty.
        if (targets.Count > 0)
            subActionOT.RemoveSubAct(caster, targets, extra);
        EffectAtPosition.RemoveAll();
    }

    public override void Reset()
    {
        subActionOT.ResetSubAct();
        EffectAtPosition.RemoveAll();
    }
}
