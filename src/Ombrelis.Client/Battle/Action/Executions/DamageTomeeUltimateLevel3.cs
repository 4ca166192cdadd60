namespace KSkill;

/// <summary>Skill damage that hits the weakest harder: a victim at or below a share of its health takes it multiplied.</summary>
public class DamageTomeeUltimateLevel3 : CreateDamageAndSubAction
{
    /// <summary>In percent of the victim's health.</summary>
    [Authored]
    public float PercentHPCritical;

    [Authored]
    public FlatValue FactorDamageCritical = new(2f);

    public override void Act(IAbilityExecuter caster, List<ICharacter> targetBehaviour, List<IVisitor>? extra)
    {
        DamagedHasVistior flat = new(0f);
        if (caster is ICharacter unit)
            flat = CalculateFlatValueFromAttribute(unit, extra, new(damageType));
        var baseValue = flat._Value;
        if (targetBehaviour is not { Count: > 0 })
            return;
        var hitSum = 0f;
        foreach (var target in targetBehaviour)
        {
            if (target is null)
                continue;
            if (target is BaseCharacter victim)
            {
                var wasAlive = victim.IsAlive();
                var executes = victim.CurrentHpPercent <= PercentHPCritical || flat.IsCritical;
                var value = executes ? flat._Value * FactorDamageCritical._Value : flat._Value;
                value *= SkillHits.RaceFactor(caster, victim);
                // The flag shown is the record's own: an execution hits harder without showing as a critical hit.
                var result = SkillHits.Hit(victim, value, damageType, flat.IsCritical, caster, Tag);
                if (result.Status != EResultDamaged.Block)
                    hitSum += baseValue;
                SkillHits.ShowNumber(result, victim.Position);
                if (caster is ICharacter killer && wasAlive && !victim.IsAlive())
                    DoSubAct(killer, [killer], extra);
            }
            EffectAtTarget?.Spawn(target.Position);
            EffectOnTarget?.Spawn(target._Transform, true, -1f);
        }
        if (caster is not ICharacter voice)
            return;
        SkillHits.PlaySound(SFXname, voice, voice.Position);
        if (voice is CCharacter leecher && hitSum > 0f)
        {
            DamagedHasVistior whole = new(MathF.Truncate(hitSum * PercentLifeLeech.Accept(extra) / 100f));
            LifeLeechSystem.Instance.SkillLeech(leecher, null, ref whole, 100f);
        }
    }
}
