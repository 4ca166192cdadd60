/*
 * Act drains each target in turn through Steal, then runs the two follow-up lists once per cast,
 * first on the caster and then on the whole target list. Steal heals the caster by the amount from
 * CalculateHealHPValue, deals that amount to the target as pure damage through StealDamage, and
 * then moves mana. Remove and Reset do nothing, so what was taken stays taken.
 */
namespace KSkill;

/// <summary>Takes HP and mana from its targets and gives them to the caster.</summary>
public class StealHPAndMP : Action
{
    [Authored]
    public bool capOnCasterAttack;

    /// <summary>
    /// Percent of the caster's attack damage, read only while capOnCasterAttack is set; the limit
    /// holds for each target separately.
    /// </summary>
    [Authored]
    public float capOnCasterAttackPercent = 100f;

    /// <summary>
    /// Percent of the HP figure that hpStealingType picks; at zero or below both the heal and the
    /// damage are skipped.
    /// </summary>
    [Authored]
    public float hpStealPercent;

    /// <summary>Mana points, not a percent.</summary>
    [Authored]
    public float manaStealPercent;

    [Authored]
    public EBuffHPType hpStealingType = EBuffHPType.Maximum;

    [Authored]
    public VFXSettings? vfxOnTarget;

    [Authored]
    public List<Action> actionsToCasterWhenSteal = [];

    [Authored]
    public List<Action> actionsToTargetsWhenSteal = [];

    /// <summary>
    /// With 10 percent of a maximum of 2000 the amount is 200; a cap of 100 percent on an attack of
    /// 150 lowers it to 150.
    /// </summary>
    public virtual HealingValue CalculateHealHPValue(ICharacter caster, ICharacter target, List<IVisitor>? extra)
    {
        var amount = Measure(target) * (hpStealPercent * 0.01f);
        if (capOnCasterAttack)
            amount = MathF.Min(amount, caster.AttackDamage * capOnCasterAttackPercent * 0.01f);
        return new(amount);
    }

    /// <summary>
    /// Lost HP is worked out from the percent, so 1000 max HP at 70 percent gives 300, and the
    /// floor at 0 covers a percent above 100. CurrentHPPercent yields the percent figure itself,
    /// not points: a unit at 40 percent measures 40.
    /// </summary>
    float Measure(ICharacter target) =>
        target is not CCharacter unit
            ? 0f
            : hpStealingType switch
            {
                EBuffHPType.CurrentHP => unit.CurrentHp,
                EBuffHPType.Lost => unit.MaxHP * MathF.Max(0f, 1f - unit.CurrentHpPercent / 100f),
                EBuffHPType.Maximum => unit.MaxHP,
                EBuffHPType.CurrentHPPercent => unit.CurrentHpPercent,
                _ => 0f,
            };

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        // Without a living reference to a BaseCharacter as caster nothing runs, the follow-up
        // actions included.
        if (caster is not BaseCharacter thief || thief.OrNull() is null)
            return;
        foreach (var target in targets ?? [])
            Steal(thief, target, extra);
        // The follow-ups get the caster's own spell factor, not the visitors passed to Act, and
        // they run even when the target list is empty.
        var spells = thief.GetPowerSpellFactor();
        foreach (var action in actionsToCasterWhenSteal)
            action.Act(thief, [thief], spells);
        foreach (var action in actionsToTargetsWhenSteal)
            action.Act(thief, targets ?? [], spells);
    }

    void Steal(BaseCharacter thief, ICharacter target, List<IVisitor>? extra)
    {
        if (hpStealPercent > 0f)
        {
            var value = CalculateHealHPValue(thief, target, extra);
            // The heal is given the visitors of this cast, while the damage below uses the
            // caster's spell factor, so the two results may differ.
            HealingSystem.Instance.Heal(thief, [thief], value, extra, 0f);
            StealDamage(thief, value._Value, [target], thief.GetPowerSpellFactor());
        }
        if (manaStealPercent > 0f && target is CCharacter victim)
        {
            // The same flat points go up on one side and down on the other: 20 means 20 points,
            // whatever the size of either mana pool.
            thief.Fury += manaStealPercent;
            victim.Fury -= manaStealPercent;
        }
        if (vfxOnTarget is null)
            return;
        vfxOnTarget.RemoveAll();
        vfxOnTarget.Spawn(target._Transform, true, -1f);
    }

    void StealDamage(BaseCharacter thief, float amount, List<ICharacter> targets, List<IVisitor> visitors)
    {
        if (targets.Count == 0)
            return;
        // Steal passes one target per call, so the record starts from the stolen amount for that
        // target.
        DamagedHasVistior record = new(DamageType.Pure);
        thief.OnCreateSkillDamage?.Invoke(this);
        record._Value = amount;
        foreach (var target in targets)
        {
            if (!target.IsAlive() || target is not BaseCharacter victim)
                continue;
            record._Value = record.AcceptWithData(visitors, victim);
            // The race factor comes after the visitors: 100 from them with a factor of 1.2 deals
            // 120.
            var damage = record._Value * RaceCounter.CalculateFactor(thief, victim);
            var result = victim.OnTakeSkillDamage(
                damage,
                damage,
                record.TypeOfDamaged,
                record.IsCritical,
                thief.SceneObject,
                AbilityTag.NONE,
                IsAttackerReceiveMana: false,
                sendingDmgMessage: true,
                IgnoreResistant.None,
                0f
            );
            SkillHits.ShowNumber(result, victim.Position);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
