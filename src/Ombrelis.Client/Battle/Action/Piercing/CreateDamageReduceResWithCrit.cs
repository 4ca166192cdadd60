/*
 * Deals skill damage whose value and critical roll are worked out anew for each victim when the
 * caster is a character. Act opens with PiercingHits.Begin, gets a record from
 * CalculateFlatValueFromAttributeWithTarget, adjusts it for the victim, and sends it through
 * Pierce and Landed. Finish then plays the sound, leeches and closes the view. A subclass can
 * override the calculation and still use RollRecord for the critical and the extras.
 */
namespace KSkill;

/// <summary>Resistance-ignoring skill damage that rolls its own critical hit on each victim.</summary>
public class CreateDamageReduceResWithCrit : CreateDamage
{
    [Authored]
    public IgnoreResistant ignore;

    /// <summary>The percent of defense left out; -1 or less leaves it whole.</summary>
    [Authored]
    public float IgnoreAmount;

    /// <summary>Rolls at <see cref="PercentCriticalRate"/> instead of the caster's own rate.</summary>
    [Authored]
    public bool UseSetting = true;

    /// <summary>
    /// Read when UseSetting is true; otherwise the caster's CriticalRate is rolled.
    /// </summary>
    [Authored]
    public FlatValue PercentCriticalRate = new();

    [Authored]
    public FlatValue FactorDamageCritical = new(2f);

    /// <summary>
    /// Raised before the critical factor and the extras are applied, whereas OnSkillDamage receives
    /// the finished record. Both fire before the victim is struck.
    /// </summary>
    public System.Action<BaseCharacter?>? OnSkillDamageCrit;
    public System.Action<BaseCharacter?, DamagedHasVistior>? OnSkillDamage;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        // Begin answers false before it opens the view, so no Finish is owed on this path.
        if (!PiercingHits.Begin(this, caster, targets, out var striker))
            return;
        striker?.OnCreateSkillDamage?.Invoke(this);
        DamagedHasVistior record = new(damageType);
        var leechSum = 0f;
        foreach (var target in targets)
        {
            if (!target.IsTargetable())
                continue;
            if (target is BaseCharacter victim)
            {
                if (caster is ICharacter unit)
                    record = CalculateFlatValueFromAttributeWithTarget(unit, extra, victim);
                // Already holds the critical and the extras from RollRecord, but not the victim's
                // adjustment or the race factor.
                var baseValue = record._Value;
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
                // The sum only has to be above zero for Finish to leech; the amount comes from
                // finalDamage, set by the last hit.
                if (PiercingHits.Landed(this, striker, victim, record, result))
                    leechSum += baseValue;
            }
            // Also reached by targetable targets that are not a BaseCharacter, which get the
            // effects without a hit.
            SkillHits.ShowEffects(EffectAtTarget, EffectOnTarget, target, caster.Position, useOwnUpdate: false);
        }
        PiercingHits.Finish(this, caster, leechSum);
    }

    /// <summary>The victim's record: attack damage by the percent, doubled-and-more when the roll is critical.</summary>
    public virtual DamagedHasVistior CalculateFlatValueFromAttributeWithTarget(
        ICharacter caster,
        List<IVisitor>? extra,
        BaseCharacter? target
    ) =>
        caster is CCharacter unit
            ? RollRecord(unit, extra, target, unit.AttackDamage * PercentBasedOnCasterAttribute / 100f)
            : new(DamageType.Magical);

    /// <summary>The victim's record from a base: rolled for a critical against it, then raised by the extras.</summary>
    protected DamagedHasVistior RollRecord(CCharacter unit, List<IVisitor>? extra, BaseCharacter? target, float value)
    {
        var rate = UseSetting ? (float)PercentCriticalRate : unit.CriticalRate;
        var critical = CriticalHits.Rolls(unit, target, rate);
        DamagedHasVistior record = new(value, damageType);
        if (critical)
        {
            OnSkillDamageCrit?.Invoke(unit as BaseCharacter);
            record._Value *= CriticalHits.Factor(FactorDamageCritical, unit, target!);
        }
        // The extras work on the value after the critical. An attack of 200 at 150 percent gives
        // 300, and a critical factor of 2 makes it 600 before they see it.
        record._Value = record.Accept(extra);
        // Set after Accept and before OnSkillDamage, so listeners to that event can read it.
        record.IsCritical = critical;
        OnSkillDamage?.Invoke(unit as BaseCharacter, record);
        return record;
    }
}
