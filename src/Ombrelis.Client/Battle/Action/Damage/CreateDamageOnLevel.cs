/*
 * Values the hit once from AttackValue and, from level 11 on, from one entry of DamageList, then
 * strikes each targetable unit from that shared base. Bracket picks the entry, which serves here
 * only as a calculator of the bonus. Damage dealt gathers in finalDamage, which outlives the call,
 * and is leeched after the loop when hitSum is positive.
 */
namespace KSkill;

/// <summary>Skill damage with a hit-point bonus that grows with the caster's level.</summary>
public class CreateDamageOnLevel : DamagedAction, IAbilityTag
{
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

    /// <summary>What was dealt since the last leech.</summary>
    public float finalDamage;

    /// <summary>The bonus of levels 11 to 20, 21 to 100, and 101 on.</summary>
    [Authored]
    public List<CreateDamageBasedOnHp> DamageList = [];

    [Authored]
    public FlatValue PercentLifeLeech = new(0f);

    [Authored]
    public string CameraShake = "";

    [Authored]
    public AbilityTag Tag;

    public int A_Tag => (int)Tag;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        SkillHits.Shake(CameraShake);
        if (targets is not { Count: > 0 })
            return;
        // The cast throws for a caster that is no BaseCharacter, though an empty target list
        // returns before reaching it.
        var unit = (BaseCharacter)caster!;
        ViewUltimate.Add(unit, this, targets);
        var record = AttackValue.Of(unit, PercentBasedOnCasterAttribute, extra);
        var sumBase = 0f;
        if (Bracket(unit.level) is { } bracket)
        {
            // The list needs an entry at the bracket's index: a caster of level 25 reads
            // DamageList[1], and a shorter list throws.
            var bonus = DamageList[bracket].CalculateFlatValueFromAttribute(unit, extra)._Value;
            record = new(record._Value + bonus);
            sumBase = bracket == 0 ? record._Value : record._Value + bonus;
        }
        var baseValue = record._Value;
        var hitSum = 0f;
        foreach (var target in targets)
        {
            if (!target.IsTargetable())
                continue;
            if (target is BaseCharacter victim)
            {
                // Starts again from baseValue, so extras applied for one target do not pile up on
                // the next.
                record._Value = new DamagedHasVistior(baseValue).AcceptWithData(extra, victim);
                var damage = record._Value * SkillHits.RaceFactor(caster, victim);
                var result = SkillHits.Hit(victim, damage, damageType, record.IsCritical, caster, Tag);
                finalDamage += result.Damaged;
                SkillHits.ShowNumber(result, victim.Position);
                if (result.Status != EResultDamaged.Block)
                    hitSum += sumBase;
            }
            SkillHits.ShowEffects(EffectAtTarget, EffectOnTarget, target, unit.Position);
        }
        SkillHits.PlaySound(SFXname, unit, Vector3.Zero);
        // The sum serves only as a gate. Up to level 10 sumBase stays 0, so nothing is leeched and
        // finalDamage carries over to the next Act.
        if (hitSum > 0f)
        {
            SkillHits.LeechOnOwn(unit, finalDamage, PercentLifeLeech);
            finalDamage = 0f;
        }
        ViewUltimate.Remove(this);
    }

    /// <summary>
    /// Level 20 gives 0, 21 gives 1, 101 gives 2, and 10 gives null, for which Act adds no bonus.
    /// </summary>
    static int? Bracket(int level) =>
        level switch
        {
            >= 101 => 2,
            >= 21 => 1,
            >= 11 => 0,
            _ => null,
        };
}
