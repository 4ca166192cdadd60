/*
 * Hooks the melee-hit event of each target and, on a lucky roll, runs SubAct against the attacker
 * on behalf of the caster remembered by Act. The list of hooked targets is what Remove and Reset
 * use to unhook them.
 */
namespace KSkill;

/// <summary>While in force, a melee hit on one of its targets may set off a sub-action on the attacker.</summary>
public class TakeDameByMeleeAttack : Action
{
    [Authored]
    public Action? SubAct;

    /// <summary>A chance from 0 to 1.</summary>
    [Authored]
    public float PercentApplyAct;

    public List<ICharacter> cachingTargetBehaviour = [];
    public IAbilityExecuter? cachingCaster;

    public override object DeepCopy()
    {
        var copy = (TakeDameByMeleeAttack)base.DeepCopy();
        // The sub-action is copied too, so that the copy does not share its state with this one; a
        // null SubAct stays null.
        copy.SubAct = SubAct?.DeepCopy() as Action;
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        cachingCaster = caster;
        cachingTargetBehaviour = [.. targets];
        foreach (var target in cachingTargetBehaviour)
        {
            if (target is not CCharacter unit)
                continue;
            // Unhooking first keeps a single handler per unit when it is listed twice or Act runs
            // again; otherwise one hit would roll twice.
            unit.OnTakeDameByMeleeAttack -= OnMeleeHit;
            unit.OnTakeDameByMeleeAttack += OnMeleeHit;
        }
    }

    public void OnMeleeHit(CCharacter attacker, CCharacter victim)
    {
        // With a chance of 0.25, a roll of 0.2 goes on and 0.6 stops. The roll comes first, so the
        // rules' random stream advances even when no caster is set.
        if (RandomStream.Rules.Range(0f, 1f) > PercentApplyAct || cachingCaster is not { } caster)
            return;
        SubAct?.Act(caster, [attacker], (caster as CCharacter)?.GetPowerSpellFactor());
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets)
        {
            // Targets that Act did not record are skipped.
            if (!cachingTargetBehaviour.Remove(target))
                continue;
            if (target is CCharacter unit)
                unit.OnTakeDameByMeleeAttack -= OnMeleeHit;
        }
    }

    public override void Reset()
    {
        foreach (var target in cachingTargetBehaviour)
            if (target is CCharacter unit && unit.OrNull() is not null)
                unit.OnTakeDameByMeleeAttack -= OnMeleeHit;
        cachingTargetBehaviour = [];
    }
}
