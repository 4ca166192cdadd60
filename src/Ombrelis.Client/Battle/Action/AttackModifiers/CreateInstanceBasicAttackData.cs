/*
 * Prices an attack for each target with BasicDamagedCreater, scales it by PercentDamaged, builds a
 * record from it and hands that to the victim's controller. Nothing is kept between calls, so
 * Remove and Reset have nothing to undo.
 */
namespace KSkill;

/// <summary>Lands one basic attack of the caster on each target at once, without counting it as a swing.</summary>
public class CreateInstanceBasicAttackData : Action
{
    [Authored]
    public float PercentDamaged = 1f;

    /// <summary>Carries the caster's on-hit effects, save those that would run this action again.</summary>
    [Authored]
    public bool IsApplyHitEffect;

    [Authored]
    public DamageType damageType = DamageType.Physical;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (caster is not BaseCharacter attacker)
            return;
        // Raised once for each Act, before the first strike, however many targets follow.
        attacker.OnCreateSkillDamage?.Invoke(this);
        foreach (var target in targets ?? [])
        {
            if (target is BaseCharacter victim)
                Strike(attacker, victim);
        }
    }

    void Strike(BaseCharacter attacker, BaseCharacter victim)
    {
        var priced = BasicDamagedCreater.Instance.Attack(attacker, victim);
        var effects = IsApplyHitEffect ? attacker.GetEffectOnNormalAttack() : [];
        // An effect that holds this very action would strike again on its own hit, and so on
        // without end.
        effects.RemoveAll(effect => effect.Acts.Contains(this));
        // A priced value of 200 with PercentDamaged 0.5 becomes 100. Whether the hit is critical
        // was settled by the pricing and is only carried along.
        var damage = priced.Stats._Value * PercentDamaged;
        var record = BasicAttackCreater.Instance.Create(
            damage,
            damage,
            damageType,
            priced.Stats.IsCritical,
            effects,
            victim,
            IgnoreResistant.None,
            0f
        );
        (record.attacker, record.Launcher) = (attacker, attacker.SceneObject);
        victim.Controller?._TakeBasicAttackNotIncreateCounter(BasicAttackCreater.Instance.Create(record));
        // Both objects are freed only after the hit has been handed over, and also when the victim
        // has no controller.
        BasicAttackCreater.Instance.Free(record);
        BasicDamagedCreater.Instance.Free(priced);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
