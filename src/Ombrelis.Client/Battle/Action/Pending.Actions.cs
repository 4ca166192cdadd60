/*
 * Strikes the targetable BaseCharacter victims of a list with skill damage that carries ignore
 * settings. For a caster that is an ICharacter, Act takes a fresh record for each victim from the
 * overridable calculation, passes it through the extras and the race factor, and hands the result
 * to the victim's OnTakeSkillDamage. Leech comes after the loop and depends on hitSum and
 * finalDamage, which the hits leave behind.
 */
namespace KSkill;

/// <summary>Skill damage that may ignore resistances and rolls its own critical hits.</summary>
[Unbuilt]
public class CreateDamageReduceResWithCrit : CreateDamage
{
    [Authored]
    public IgnoreResistant ignore;

    [Authored]
    public float IgnoreAmount;

    [Authored]
    public bool UseSetting = true;

    [Authored]
    public FlatValue PercentCriticalRate = new();

    [Authored]
    public FlatValue FactorDamageCritical = new(2f);

    public System.Action<BaseCharacter?>? OnSkillDamageCrit;
    public System.Action<BaseCharacter?, DamagedHasVistior>? OnSkillDamage;

    public virtual DamagedHasVistior CalculateFlatValueFromAttributeWithTarget(
        ICharacter caster,
        List<IVisitor>? extra,
        BaseCharacter? target
    ) => new(damageType);

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        SkillHits.Shake(CameraShake);
        // The camera has already shaken by now, but the view is not yet opened, so returning here
        // leaves nothing to close.
        if (targets is not { Count: > 0 })
            return;
        var striker = caster as BaseCharacter;
        ViewUltimate.Add(striker, this, targets);
        striker?.OnCreateSkillDamage?.Invoke(this);
        var hitSum = 0f;
        for (var i = 0; i < targets.Count; i++)
        {
            if (targets[i] is not BaseCharacter victim || !victim.IsTargetable())
                continue;
            DamagedHasVistior record = new(damageType);
            if (caster is ICharacter unit)
                record = CalculateFlatValueFromAttributeWithTarget(unit, extra, victim);
            // Taken before the extras and the race factor, so neither affects what hitSum counts.
            var baseValue = record._Value;
            record._Value = new DamagedHasVistior(baseValue).AcceptWithData(extra, victim);
            var damage = record._Value * SkillHits.RaceFactor(caster, victim);
            var result = victim.OnTakeSkillDamage(
                damage,
                damage,
                damageType,
                record.IsCritical,
                SkillHits.SourceOf(caster),
                Tag,
                false,
                true,
                ignore,
                IgnoreAmount
            );
            OnCreatingDamage?.Invoke(striker, victim, record);
            // Overwritten by each hit, so the leech below works from the last victim struck, not
            // from a total.
            finalDamage = result.Damaged;
            SkillHits.ShowNumber(result, victim.Position);
            // A blocked hit adds nothing. With base values of 50 and 30 and the first blocked,
            // hitSum ends at 30, which is enough to allow the leech.
            if (result.Status != EResultDamaged.Block)
                hitSum += baseValue;
            SkillHits.ShowEffects(EffectAtTarget, EffectOnTarget, victim, caster.Position, useOwnUpdate: false);
        }
        if (caster is ICharacter leecher)
        {
            SkillHits.PlaySound(SFXname, leecher, Vector3.Zero);
            if (hitSum > 0f)
                SkillHits.Leech(leecher, finalDamage, PercentLifeLeech);
        }
        ViewUltimate.Remove(this);
    }
}
