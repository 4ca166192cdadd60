/*
 * Act switches each target's AI to the authored rule and lists it in caching; Remove returns the
 * given targets to Default, whatever rule they had before, and Reset does so for those still
 * listed.
 */
namespace KSkill;

/// <summary>Switches the rule by which its targets choose whom to attack, and back.</summary>
public class ChangeFindTargetBehaviour : Action
{
    public List<ICharacter> caching = [];

    [Authored]
    public FindTargetType type;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is null)
                continue;
            BehaviourOf(target)?.SwitchFindTargetBehaviour(type);
            caching.Add(target);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target.OrNull() is null)
                continue;
            BehaviourOf(target)?.SwitchFindTargetBehaviour(FindTargetType.Default);
            // Takes out one entry; a unit listed by two Acts stays for Reset.
            caching.Remove(target);
        }
    }

    public override void Reset()
    {
        foreach (var target in caching)
        {
            if (target.OrNull() is not null)
                BehaviourOf(target)?.SwitchFindTargetBehaviour(FindTargetType.Default);
        }
        caching.Clear();
    }

    /// <summary>
    /// Null for a unit without a controller or AI, so the switch is skipped, though Act still lists
    /// the unit.
    /// </summary>
    static BaseAIBehavior? BehaviourOf(ICharacter unit) => (unit as BaseCharacter)?.Controller?.aIBehavior.OrNull();
}
