/*
 * Deals one round of skill hits in which an ICharacter caster gets a fresh record for each
 * BaseCharacter target, so one cast can be critical on one unit and plain on the next. Act takes
 * that record from CalculateFlatValueFromAttributeWithTarget, runs it through the per-target
 * extras, passes it to the inherited StrikeOne and finally hands the sum to EndStrikes. Chance and
 * multiplier come from CriticalHits.
 */
namespace KSkill;

/// <summary>Skill damage that rolls its own critical hits, against each target's critical block.</summary>
public class CreateDamageHasCriticalPercent : CreateDamage
{
    const float LeastCriticalFactor = 2f;

    /// <summary>Takes the critical rate from <see cref="PercentCriticalRate"/> rather than from the caster.</summary>
    [Authored]
    public bool UseSetting = true;

    [Authored]
    public FlatValue PercentCriticalRate = new();

    /// <summary>
    /// Values under LeastCriticalFactor are raised to it when the hit is valued.
    /// </summary>
    [Authored]
    public FlatValue FactorDamageCritical = new(LeastCriticalFactor);

    public event System.Action<BaseCharacter?>? OnSkillDamageCrit;
    public event System.Action<BaseCharacter?, DamagedHasVistior>? OnSkillDamage;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        SkillHits.Shake(CameraShake);
        if (targets is not { Count: > 0 })
            return;
        var striker = caster as BaseCharacter;
        ViewUltimate.Add(striker, this, targets);
        DamagedHasVistior record = new(damageType);
        striker?.OnCreateSkillDamage?.Invoke(this);
        RaiseStartCreatingDamage(striker, targets, record);

        var hitSum = 0f;
        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            if (!target.IsAlive())
                continue;
            if (target is BaseCharacter victim)
            {
                if (caster is ICharacter unit)
                    record = CalculateFlatValueFromAttributeWithTarget(unit, extra, victim);
                // Taken before the per-target extras, so hitSum adds up values that those extras
                // have not touched.
                var baseValue = record._Value;
                record._Value = new DamagedHasVistior(baseValue).AcceptWithData(extra, victim);
                if (StrikeOne(caster, striker, victim, record))
                    hitSum += baseValue;
            }
            SkillHits.ShowEffects(EffectAtTarget, EffectOnTarget, target, caster?.Position ?? Vector3.Zero);
        }
        EndStrikes(caster, hitSum);
    }

    public virtual DamagedHasVistior CalculateFlatValueFromAttributeWithTarget(
        ICharacter caster,
        List<IVisitor>? extra,
        BaseCharacter? target
    )
    {
        if (caster is not CCharacter unit)
            return new();
        var rate = UseSetting ? (float)PercentCriticalRate : unit.CriticalRate;
        // A rate of 40 against a block of 10 gives a chance of 0.3, but the caster's own
        // CriticalRate must exceed the block even when UseSetting supplies the rate.
        var critical = CriticalHits.Rolls(unit, target, rate);
        DamagedHasVistior record = new(unit.AttackDamage * PercentBasedOnCasterAttribute / 100f, damageType);
        if (critical)
        {
            OnSkillDamageCrit?.Invoke(caster as BaseCharacter);
            // The target is not null here, since Rolls fails without one. A setting of 1.5 counts
            // as 2, and 30 extra critical damage against 10 resist makes it 2.2.
            record._Value *= CriticalHits.Factor(MathF.Max(FactorDamageCritical, LeastCriticalFactor), unit, target!);
        }
        record._Value = record.Accept(extra);
        record.IsCritical = critical;
        // Listeners get the same object that is returned, so a value they change goes into the
        // hit.
        OnSkillDamage?.Invoke(caster as BaseCharacter, record);
        return record;
    }
}
