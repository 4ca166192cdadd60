/*
 * Deals skill damage worked out once from the caster and then adjusted for each victim. Act runs
 * between PiercingHits.Begin and Finish, and passes its ignore settings to Pierce, which hands
 * them to the victim.
 */
namespace KSkill;

/// <summary>Skill damage that counts only part of the victims' defense, or none of one resistance.</summary>
public class CreateDamageReduceResistance : CreateDamage
{
    [Authored]
    public IgnoreResistant ignore;

    /// <summary>The percent of defense left out; -1 or less leaves it whole.</summary>
    [Authored]
    public float IgnoreAmount;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (!PiercingHits.Begin(this, caster, targets, out var striker))
            return;
        DamagedHasVistior record = new(damageType);
        // A caster that is no ICharacter keeps the plain record made from damageType.
        if (caster is ICharacter unit)
            record = CalculateFlatValueFromAttribute(unit, extra, record);
        // The value before any victim's adjustment; every hit that is not blocked adds this same
        // number to the leech sum.
        var baseValue = record._Value;
        var leechSum = 0f;
        foreach (var target in targets)
        {
            if (!target.IsTargetable())
                continue;
            if (target is BaseCharacter victim)
            {
                record._Value = record.AcceptWithData(extra, victim);
                var damage = record._Value * SkillHits.RaceFactor(caster, victim);
                var result = PiercingHits.Pierce(
                    this,
                    ignore,
                    IgnoreAmount,
                    victim,
                    damage,
                    damageType,
                    record.IsCritical,
                    caster
                );
                if (PiercingHits.Landed(this, striker, victim, record, result))
                    leechSum += baseValue;
            }
            // Stands outside the BaseCharacter check, so other targetable targets show the effects
            // too.
            SkillHits.ShowEffects(EffectAtTarget, EffectOnTarget, target, caster.Position, useOwnUpdate: false);
        }
        PiercingHits.Finish(this, caster, leechSum);
    }
}
