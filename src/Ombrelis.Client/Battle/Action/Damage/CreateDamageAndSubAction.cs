/*
 * Works out one base value from the caster, strikes each target with it and runs the sub-actions
 * on the caster for every hit that kills. The values of the hits that were not blocked are summed,
 * and the leech is taken once from that sum after the last target. Act replaces the inherited loop
 * but still uses the inherited value calculation.
 */
namespace KSkill;

/// <summary>Skill damage whose killing hits start actions on the caster.</summary>
public class CreateDamageAndSubAction : CreateDamage
{
    [Authored]
    public List<Action> subActionWhenTargetDead = [];

    public override KScriptableObject DeepCopy()
    {
        var copy = (CreateDamageAndSubAction)base.DeepCopy();
        // Copied one by one, since a shared list would have two skills run the same action
        // objects.
        copy.subActionWhenTargetDead = subActionWhenTargetDead.ConvertAll(static action => (Action)action.DeepCopy());
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        DamagedHasVistior record = new(damageType);
        if (caster is ICharacter unit)
            record = CalculateFlatValueFromAttribute(unit, extra, record);
        var baseValue = record._Value;
        if (targets is not { Count: > 0 })
            return;

        var hitSum = 0f;
        foreach (var target in targets)
        {
            if (target is null)
                continue;
            var victim = (BaseCharacter)target;
            var wasAlive = victim.IsAlive();
            // A new record from the base value for each target keeps one victim's visitor changes
            // out of the next hit.
            var value = new DamagedHasVistior(baseValue).AcceptWithData(extra, victim);
            var damage = MathF.Round(value * SkillHits.RaceFactor(caster, victim));
            var result = SkillHits.Hit(victim, damage, damageType, record.IsCritical, caster, Tag);
            if (result.Status != EResultDamaged.Block)
                hitSum += baseValue;
            SkillHits.ShowNumber(result, victim.Position);
            // Only the hit that leaves its target dead is a kill: a target already down is not killed again.
            if (caster is ICharacter killer && wasAlive && !victim.IsAlive())
                DoSubAct(killer, [killer], extra);
            EffectAtTarget?.Spawn(victim.Position);
            EffectOnTarget?.Spawn(victim._Transform, true, -1f);
        }
        if (caster is not ICharacter leecher)
            return;
        SkillHits.PlaySound(SFXname, leecher, leecher.Position);
        // The sum holds base values, before the race factor and rounding: three unblocked hits of
        // 200 at 10 percent give a leech of 60.
        if (hitSum > 0f)
            LeechWhole(leecher, hitSum * PercentLifeLeech.Accept(extra) / 100f);
    }

    public virtual void DoSubAct(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var action in subActionWhenTargetDead)
            action.Act(caster, targets, extra);
    }

    static void LeechWhole(ICharacter caster, float heal)
    {
        if (caster is not CCharacter unit)
            return;
        // The percent is already in the amount, so the leech system gets 100 as its percent. The
        // fraction is cut off first: 60.7 becomes 60.
        DamagedHasVistior whole = new(MathF.Truncate(heal));
        LifeLeechSystem.Instance.SkillLeech(unit, null, ref whole, 100f);
    }
}
