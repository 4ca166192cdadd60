/*
 * Strikes each targetable unit for a share of its own attack damage, then heals the caster once
 * from the sum of the hits that were not blocked. AttackValue does the valuing: it takes the unit
 * whose attack counts, which here is the victim and not the caster.
 */
namespace KSkill;

/// <summary>Turns each target's own attack damage against it.</summary>
public class CreateDamageBasedOnTarget : DamagedAction, IAbilityTag
{
    [Authored]
    public AbilityTag Tag;

    [Authored]
    public FlatValue PercentBasedOnCasterAttribute = new();

    [Authored]
    public DamageType damageType;

    /// <summary>The floating text takes its kind from the hit instead.</summary>
    [Authored]
    public HUDTextBehaviour.Type typeHudText;

    [Authored]
    public VFXSettings? EffectAtTarget;

    [Authored]
    public VFXSettings? EffectOnTarget;

    /// <summary>The percent of the hits' sum that heals the caster.</summary>
    [Authored]
    public float PercentLifeLeech;

    public int A_Tag => (int)Tag;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (targets is not { Count: > 0 })
            return;
        var hitSum = 0f;
        foreach (var target in targets)
        {
            if (!target.IsTargetable())
                continue;
            var victim = (BaseCharacter)target;
            var record = AttackValue.Of(victim, PercentBasedOnCasterAttribute, extra);
            var damage = record._Value * SkillHits.RaceFactor(caster, victim);
            var result = SkillHits.Hit(victim, damage, damageType, record.IsCritical, caster, Tag);
            // The sum takes the value before the race factor, so that factor changes the damage
            // but not the heal.
            if (result.Status != EResultDamaged.Block)
                hitSum += record._Value;
            SkillHits.ShowNumber(result, victim.Position);
            SkillHits.ShowEffects(EffectAtTarget, EffectOnTarget, victim, caster?.Position ?? Vector3.Zero);
        }
        if (caster is not CCharacter healed)
            return;
        // Visitors may change the percent before it is applied. If it ends up at 15, unblocked
        // hits worth 100 and 250 give 52.5, and the cast to long below makes that 52.
        var heal = hitSum * new HealingValue(PercentLifeLeech).Accept(extra) / 100f;
        healed.ReceiveHp(healed, (long)heal, 0f);
        PlayHitSound(caster, healed.Position);
    }
}

/// <summary>A hit valued from a unit's attack damage, as the plain skill damage values it.</summary>
public static class AttackValue
{
    public static DamagedHasVistior Of(ICharacter? unit, FlatValue percent, List<IVisitor>? extra)
    {
        DamagedHasVistior record = new();
        if (unit is not CCharacter body)
            return record;
        // The visitors work on the fraction, not on the damage: 20 percent goes in as 0.2 and, if
        // they leave it so, an attack of 500 gives 100.
        record._Value = percent / 100f;
        record._Value = body.AttackDamage * record.Accept(extra);
        return record;
    }
}
