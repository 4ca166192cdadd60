/*
 * Act and Remove both go through Walk, which searches once per target and runs the whole action
 * list on what was found. Remove searches again, so it works on the units found at that moment.
 * Who searches and from where are two independent settings.
 */
namespace KSkill;

/// <summary>Runs its actions on the units that a term finds around each of its targets.</summary>
public class ActionWithTermForTargets : Action
{
    [Authored]
    public bool useCasterPos = true;

    /// <summary>The caster searches rather than each target.</summary>
    [Authored]
    public bool useCasterInfo = true;

    [Authored]
    public TargetBehaviour? targetsFinder;

    [Authored]
    public List<Action> actions = [];

    public IAbilityExecuter? cachedCaster;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (targetsFinder is null || caster is null)
            return;
        cachedCaster = caster;
        Walk(targets, static (action, caster, found, spells) => action.Act(caster, found, spells));
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (targetsFinder is null)
            return;
        cachedCaster = caster;
        if (caster is null)
            return;
        Walk(targets, static (action, caster, found, spells) => action.Remove(caster, found, spells));
    }

    /// <summary>
    /// The callers must have checked targetsFinder and stored a caster in cachedCaster first, as
    /// both are used here without a test. A null target list does nothing.
    /// </summary>
    void Walk(List<ICharacter>? targets, Action<Action, IAbilityExecuter, List<ICharacter>, List<IVisitor>> each)
    {
        foreach (var target in targets ?? [])
        {
            // With both flags on, the search does not depend on the target: three targets run the
            // actions three times around the caster.
            var searcher = useCasterInfo ? cachedCaster : target;
            var position = useCasterPos ? cachedCaster!.Position : target.Position;
            var found = targetsFinder!.Func(searcher, position);
            // Actions get visitors built from the caster's spell power rather than the extra list
            // given to Act, with a new list for each action.
            foreach (var action in actions)
                each(action, cachedCaster!, found, SpellsOf(cachedCaster));
        }
    }

    static List<IVisitor> SpellsOf(IAbilityExecuter? caster) =>
        caster is CCharacter unit ? [.. unit.GetPowerSpellFactor()] : [];

    public override void Reset() { }
}
