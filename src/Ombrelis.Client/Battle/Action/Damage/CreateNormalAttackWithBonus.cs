/*
 * Adds a bonus from HitPoints.Amount to a share of the caster's attack damage and hits each
 * targetable unit from the sum. Act works out the bonus once, leeches on it before any hit and
 * builds one base value; HitWithBonus then applies the target's extras, the race factor, the cap
 * and the critical roll. One record object serves the whole loop, its value rewritten for each
 * victim.
 */
namespace KSkill;

/// <summary>Skill damage with a bonus that follows hit points, leeched on the bonus alone.</summary>
public class CreateNormalAttackWithBonus : CreateDamage
{
    /// <summary>Measures the bonus on the caster, else on the first target.</summary>
    [Authored]
    public bool IsCaster = true;

    [Authored]
    public EBuffHPType _Type;

    /// <summary>A plain multiplier: 0.2 is a fifth.</summary>
    [Authored]
    public FlatValue PercentFactor = new();

    [Authored]
    public bool capOnCasterAttack;

    /// <summary>
    /// Percent of attack damage, read only with capOnCasterAttack: 150 and an attack of 200 hold a
    /// hit to 300.
    /// </summary>
    [Authored]
    public float capOnCasterAttackPercent = 100f;

    [Authored]
    public bool IsCasterDead;

    /// <summary>
    /// Chance in percent, rolled in place of the caster's own rate; 0 never succeeds.
    /// </summary>
    [Authored]
    public float criticalRate;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        SkillHits.Shake(CameraShake);
        if (targets is not { Count: > 0 })
            return;
        var striker = caster as BaseCharacter;
        ViewUltimate.Add(striker, this, targets);
        striker?.OnCreateSkillDamage?.Invoke(this);
        var attacker = (CCharacter)caster!;
        DamagedHasVistior record = new(damageType);
        // A bonus measured on the first target serves for the whole list, even if that unit cannot
        // be targeted. With Maximum, 1000 hit points and a factor of 0.2 it is 200 before extras.
        if (caster is ICharacter unit)
            record = CalculateFlatValueFromAttribute(IsCaster ? unit : targets[0], extra);
        // Stands ahead of the attack share, which would otherwise be leeched too. It is paid even
        // when no unit turns out to be targetable.
        if (caster is ICharacter leecher && record._Value > 0f)
            SkillHits.LeechOnOwn(leecher, record._Value, PercentLifeLeech);

        var percent = PercentBasedOnCasterAttribute / 100f;
        record._Value += percent;
        // The extras are accepted before the attack share is added, so that share meets them only
        // in HitWithBonus.
        var baseValue = record.Accept(extra) + attacker.AttackDamage * percent;
        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            if (!target.IsTargetable())
                continue;
            if (target is BaseCharacter victim)
                HitWithBonus(caster, striker, attacker, victim, record, baseValue, extra);
            SkillHits.ShowEffects(EffectAtTarget, EffectOnTarget, target, caster!.Position);
        }
        SkillHits.PlaySound(SFXname, attacker, Vector3.Zero);
        ViewUltimate.Remove(this);
    }

    void HitWithBonus(
        IAbilityExecuter? caster,
        BaseCharacter? striker,
        CCharacter attacker,
        BaseCharacter victim,
        DamagedHasVistior record,
        float baseValue,
        List<IVisitor>? extra
    )
    {
        record._Value = new DamagedHasVistior(baseValue).AcceptWithData(extra, victim);
        var damage = record._Value * SkillHits.RaceFactor(caster, victim);
        // The cap follows the extras and the race factor, so neither can lift the damage passed to
        // the hit above it.
        if (capOnCasterAttack)
            damage = MathF.Min(damage, capOnCasterAttackPercent * attacker.AttackDamage * 0.01f);
        record.IsCritical = criticalRate > RandomStream.Rules.Range(0, 100);
        var result = SkillHits.Hit(victim, damage, damageType, record.IsCritical, caster, Tag);
        // The record passed on holds the value before race factor and cap, and the hit has already
        // been made.
        RaiseCreatingDamage(striker, victim, record);
        // Overwritten by each hit, so it ends as the last result and not as a sum.
        finalDamage = result.Damaged;
        SkillHits.ShowNumber(result, victim.Position);
    }

    /// <summary>The hit-point bonus of a unit.</summary>
    public virtual DamagedHasVistior CalculateFlatValueFromAttribute(ICharacter unit, List<IVisitor>? extra) =>
        new(HitPoints.Amount(unit, _Type) * new FlatValue(PercentFactor).Accept(extra));
}
