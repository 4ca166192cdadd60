/*
 * Gives each CCharacter it is used on a fresh record cloned from effect, set to fire at the unit
 * itself. Neither Remove nor Reset does anything and no list of units is kept, so each further Act
 * adds another record.
 */
namespace KSkill;

/// <summary>Fires an effect at units whenever their own basic attacks land. It is never taken back.</summary>
public class EffectOnTakeNormalAttack : Action
{
    [Authored]
    public EffectOnNormalAttack.Effect? effect;

    public override KScriptableObject DeepCopy()
    {
        var copy = (EffectOnTakeNormalAttack)base.DeepCopy();
        copy.effect = (EffectOnNormalAttack.Effect?)effect?.Clone();
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (effect is null)
            return;
        foreach (var target in targets ?? [])
        {
            if (target is not CCharacter unit)
                continue;
            var given = (EffectOnNormalAttack.Effect)effect.Clone();
            // Init must follow the clone, which otherwise carries over the template's counters and
            // shares its Acts.
            given.Init();
            (given._Owner, given.type) = (unit, EEffectOnNormalAttack.OnCaster);
            unit.EffectOnCasterWhenAttack_AddEffect(given);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
