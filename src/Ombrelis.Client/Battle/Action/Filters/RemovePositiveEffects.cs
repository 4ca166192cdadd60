/*
 * Each target is dispelled twice over, once on the unit itself and once through AbilityManager,
 * while the caster is dispelled only on the unit.
 */
namespace KSkill;

/// <summary>Dispels the positive stat effects of its targets and, unless told otherwise, of its caster.</summary>
public class RemovePositiveEffects : Action
{
    [Authored]
    public bool removeCastersEffects = true;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is null)
                continue;
            (target as CCharacter)?.RemovePositiveEffect();
            // Sits inside the loop, so the caster loses its effects only if there is at least one
            // target that is not null.
            if (removeCastersEffects)
                (caster as CCharacter)?.RemovePositiveEffect();
            AbilityManager.RemovePositiveEffect(target);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
