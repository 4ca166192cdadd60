/*
 * CreateDamage carries out one tick: it works out the hit, rolls once for a critical hit that then
 * counts for all targets, decides whether this was the last tick and strikes each victim. Strike
 * deals the damage, heals the caster by a share of it and shows the number. A tick is given back
 * by winding back the inherited amount and currentOverTime, while hitCount keeps rising, so the
 * hit limit still ends the run.
 */
namespace KSkill;

/// <summary>Damage in ticks whose critical ticks hit harder and, among the first ten hits, give their tick back.</summary>
public class LioniasUltimateLv2 : DoCreateDamage
{
    const int FreeTicksUpTo = 9;
    const int FixedHits = 10;

    /// <summary>The critical chance comes from the asset instead of the caster.</summary>
    [Authored]
    public bool UseSetting = true;

    [Authored]
    public FlatValue PercentCriticalRate = new();

    [Authored]
    public FlatValue FactorDamageCritical = new(2f);

    /// <summary>Ticks allowed beyond the planned ones; -1 stops at ten hits.</summary>
    [Authored]
    public int MaxAdditionalDamage;

    public bool IsCrited;
    public int hitCount;

    public override void CreateDamage(IAbilityExecuter? caster, List<ICharacter>? targets, List<IVisitor>? extra)
    {
        (caster as BaseCharacter)?.OnCreateSkillDamage?.Invoke(this);
        var value = CalculateFlatValueFromAttribute(caster, extra);
        // A tick without targets is used up here but does not count in hitCount.
        amount++;
        if (targets is not { Count: > 0 })
            return;
        // In percent, so 25 succeeds on rolls up to 0.25. A caster that is no CCharacter has a
        // chance of 0 when the asset's setting is off.
        var chance = UseSetting ? PercentCriticalRate._Value : (caster as CCharacter)?.CriticalRate ?? 0f;
        var hitBase = MathF.Ceiling(value);
        if (RandomStream.Rules.Range(0f, 1f) <= chance / 100f)
        {
            // hitCount is read before it rises, so 0 to 9 are the first ten hits.
            if (hitCount <= FreeTicksUpTo && !IsCrited)
            {
                amount--;
                currentOverTime -= Interval;
            }
            // The factor applies after rounding up: 100.2 becomes 101 and, doubled, 202.
            hitBase *= FactorDamageCritical.Accept(extra);
        }
        hitCount++;
        // Set before the strikes, yet the last tick still hits its targets below.
        if (HasHitEnough())
            IsCompleted = true;
        foreach (var target in targets)
        {
            if (target is BaseCharacter victim)
                Strike(caster, victim, hitBase);
        }
        if (caster is ICharacter unit)
            SkillHits.PlaySound(SFXname, unit, unit.Position);
    }

    /// <summary>
    /// For a Duration of 3, an Interval of 0.5 and 2 additional ticks the limit is 3 / 0.5 + 1 + 2
    /// = 9 hits.
    /// </summary>
    bool HasHitEnough() =>
        MaxAdditionalDamage == -1 ? hitCount >= FixedHits : hitCount >= Duration / Interval + 1 + MaxAdditionalDamage;

    void Strike(IAbilityExecuter? caster, BaseCharacter victim, float hitBase)
    {
        var damage = MathF.Round(hitBase * SkillHits.RaceFactor(caster, victim));
        var result = victim.OnTakeDamageOverTime(
            damage,
            damage,
            damageType,
            SkillHits.SourceOf(caster),
            false,
            false,
            false
        );
        if (caster is BaseCharacter healer)
        {
            // The share is taken from the damage the victim reports, not from the value sent: 20
            // percent of 150 heals 30.
            HealingValue heal = new(result.Damaged * PercentLifeLeech._Value / 100f);
            HealingSystem.Instance.Heal(healer, [healer], heal, null, 0f);
        }
        SkillHits.ShowNumber(result, victim.Position);
        EffectAtTarget?.Spawn(victim.Position);
        EffectOnTarget?.Spawn(victim._Transform, false, -1f);
    }

    public override void Reset()
    {
        base.Reset();
        IsCrited = false;
    }
}
