/*
 * Deals resistance-ignoring damage that may switch to another damage type partway through its
 * targets. Act replaces the parent's loop but keeps the frame of PiercingHits.Begin, Pierce,
 * Landed and Finish. The current type lives in the record shared by the loop, which is why a
 * switch carries over to later victims.
 */
namespace KSkill;

/// <summary>Resistance-ignoring damage whose hits may change kind by chance, for the rest of the use once they do.</summary>
public class MrsHazardCreateDamage : CreateDamageReduceResistance
{
    /// <summary>Percent.</summary>
    [Authored]
    public float PercentChangeDamageType;

    [Authored]
    public DamageType DamageTypeChangeTo;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (!PiercingHits.Begin(this, caster, targets, out var striker))
            return;
        DamagedHasVistior record = new();
        if (caster is ICharacter unit)
            record = CalculateFlatValueFromAttribute(unit, extra, record);
        // Set after the calculation, so each use starts from damageType whatever type the returned
        // record had.
        record.TypeOfDamaged = damageType;
        var baseValue = record._Value;
        var leechSum = 0f;
        foreach (var target in targets)
        {
            var barricade = target is BaseCharacter { _Type: CharacterType.Barricade };
            // Barricades are struck even when they are not targetable.
            if (!target.IsTargetable() && !barricade)
                continue;
            if (target is BaseCharacter victim)
            {
                record._Value = record.AcceptWithData(extra, victim);
                var damage = record._Value * SkillHits.RaceFactor(caster, victim);
                // Raised for each victim, before its type is rolled.
                striker?.OnCreateSkillDamage?.Invoke(this);
                // At 25 about one roll in four switches the type. Nothing in the loop switches it
                // back: if the third of five victims triggers it, the third to fifth are struck
                // with DamageTypeChangeTo.
                if (RandomStream.Rules.Range(0f, 100f) <= PercentChangeDamageType)
                    record.TypeOfDamaged = DamageTypeChangeTo;
                var result = PiercingHits.Pierce(
                    this,
                    ignore,
                    IgnoreAmount,
                    victim,
                    damage,
                    record.TypeOfDamaged,
                    record.IsCritical,
                    caster
                );
                if (PiercingHits.Landed(this, striker, victim, record, result))
                    leechSum += baseValue;
            }
            SkillHits.ShowEffects(EffectAtTarget, EffectOnTarget, target, caster.Position, useOwnUpdate: true);
        }
        PiercingHits.Finish(this, caster, leechSum);
    }
}
