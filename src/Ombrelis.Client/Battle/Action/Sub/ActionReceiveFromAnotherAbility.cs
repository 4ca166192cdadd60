/*
 * Lends each target its own copy of an action by adding it to the unit's skill controller, and
 * takes that copy back on Remove or Reset. Two parallel lists tie the loan together: the copy at
 * an index belongs to the unit at the same index, so both must grow and shrink in step.
 */
namespace KSkill;

/// <summary>Gives each target a copy of an action that its own skills then apply to whatever they hit.</summary>
public class ActionReceiveFromAnotherAbility : Action
{
    [Authored]
    public Action? subAction;

    public List<Action> cachingSubAction = [];
    public List<ICharacter> cachingTargets = [];

    public override KScriptableObject DeepCopy()
    {
        var copy = (ActionReceiveFromAnotherAbility)base.DeepCopy();
        (copy.cachingSubAction, copy.cachingTargets) = ([], []);
        return copy;
    }

    /// <summary>Copies given out by an earlier use stay with their units.</summary>
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        (cachingTargets, cachingSubAction) = ([], []);
        if (subAction is null)
            return;
        // A null list counts as empty, but each target in it must be a BaseCharacter, as the cast
        // below demands.
        foreach (var target in targets ?? [])
        {
            var given = (Action)subAction.DeepCopy();
            cachingSubAction.Add(given);
            ((BaseCharacter)target).skillController?.ActionsFromAnotherSkill.Add(given);
            cachingTargets.Add(target);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (targets is null)
            return;
        // The index moves on only past a unit that is kept, because RemoveAt shifts the rest down.
        // With A, B, C lent and A, C given, A goes at 0, B is kept at 0 and C goes at 1.
        for (var i = 0; i < cachingTargets.Count; )
        {
            if (!targets.Contains(cachingTargets[i]))
            {
                i++;
                continue;
            }
            // Must come before the two removals, since it looks up both the unit and its copy by
            // this index.
            TakeBack(i);
            cachingTargets.RemoveAt(i);
            cachingSubAction.RemoveAt(i);
        }
    }

    public override void Reset()
    {
        for (var i = 0; i < cachingTargets.Count; i++)
            TakeBack(i);
        (cachingTargets, cachingSubAction) = ([], []);
    }

    void TakeBack(int index) =>
        (cachingTargets[index] as BaseCharacter)?.skillController?.ActionsFromAnotherSkill.Remove(
            cachingSubAction[index]
        );
}
