/*
 * Starts a separate copy of a follow-up group for a unit when it reaches the top stack.
 * DoWhenReachMaxStack files the copy twice: the list is what DoUpdate, Remove and Reset walk,
 * while the dictionary lets RemoveStack find the copy of one unit and reset it.
 */
namespace KSkill;

/// <summary>A reactive armour whose units start a follow-up group when they reach the top stack.</summary>
public class TimblePassive1Level3 : ReactiveArmor
{
    [Authored]
    public SubActionOT subAction = new();

    public List<SubActionOT> SubInGamePerTrigger = [];
    public Dictionary<ICharacter, SubActionOT> mappingSubWithTarget = [];

    public override void DoWhenReachMaxStack(ICharacter unit)
    {
        var copy = subAction.DeepCopy();
        SubInGamePerTrigger.Add(copy);
        // The group acts on the stacked unit alone, and that unit also stands in as the caster
        // when none is cached.
        copy.DoSubAct(casterCaching ?? unit, [unit], ExtraCaching);
        // TryAdd keeps the first copy if the unit is already mapped.
        mappingSubWithTarget.TryAdd(unit, copy);
    }

    public override void RemoveStack(ICharacter unit)
    {
        base.RemoveStack(unit);
        if (mappingSubWithTarget.Remove(unit, out var copy))
            copy.ResetSubAct();
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        base.DoUpdate(caster, targets, delaTime, extra);
        foreach (var copy in SubInGamePerTrigger)
            copy.DoSubUpdate(caster, targets, delaTime, extra);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        base.Remove(caster, targets, extra);
        foreach (var copy in SubInGamePerTrigger)
            copy.RemoveSubAct(caster, targets, extra);
    }

    public override void Reset()
    {
        base.Reset();
        foreach (var copy in SubInGamePerTrigger)
            copy.ResetSubAct();
        SubInGamePerTrigger = [];
    }
}
