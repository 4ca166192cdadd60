namespace KSkill;

/// <summary>Skill damage that counts only part of the victims' defense, or none of one resistance.</summary>
public class CreateDamageReduceResistance : CreateDamage
{
    [Authored]
    public IgnoreResistant ignore;

    /// <summary>The percent of defense left out; -1 or less leaves it whole.</summary>
    [Authored]
    public float IgnoreAmount;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (!Begin(caster, targets, out var striker))
            return;
        DamagedHasVistior record = new(damageType);
        if (caster is ICharacter unit)
            record = CalculateFlatValueFromAttribute(unit, extra, record);
        var baseValue = record._Value;
        var leechSum = 0f;
        foreach (var target in targets)
        {
            if (!target.IsTargetable())
                continue;
            if (target is BaseCharacter victim)
            {
                record._Value = record.AcceptWithData(extra, victim);
                var damage = record._Value * SkillHits.RaceFactor(caster, victim);
                var result = Pierce(victim, damage, damageType, record.IsCritical, caster);
                if (Landed(striker, victim, record, result))
                    leechSum += baseValue;
            }
            SkillHits.ShowEffects(EffectAtTarget, EffectOnTarget, target, caster.Position, useOwnUpdate: false);
        }
        Finish(caster, leechSum);
    }

    /// <summary>Shakes the camera and opens the ultimate's view; false with no caster or no one to strike.</summary>
    protected bool Begin(IAbilityExecuter? caster, List<ICharacter>? targets, out BaseCharacter? striker)
    {
        striker = caster as BaseCharacter;
        if (caster is null)
            return false;
        SkillHits.Shake(CameraShake);
        if (targets is not { Count: > 0 })
            return false;
        ViewUltimate.Add(striker, this, targets);
        return true;
    }

    /// <summary>One hit through the victim's skill-damage entry with this action's ignore flags.</summary>
    protected ResultDamaged Pierce(
        BaseCharacter victim,
        float damage,
        DamageType type,
        bool critical,
        IAbilityExecuter caster
    ) =>
        victim.OnTakeSkillDamage(
            damage,
            damage,
            type,
            critical,
            SkillHits.SourceOf(caster),
            Tag,
            IsAttackerReceiveMana: false,
            sendingDmgMessage: true,
            ignore,
            IgnoreAmount
        );

    /// <summary>Announces and shows a hit; answers whether it counts for the leech.</summary>
    protected bool Landed(BaseCharacter? striker, BaseCharacter victim, DamagedHasVistior record, ResultDamaged result)
    {
        OnCreatingDamage?.Invoke(striker, victim, record);
        finalDamage = result.Damaged;
        SkillHits.ShowNumber(result, victim.Position);
        return result.Status != EResultDamaged.Block;
    }

    /// <summary>The hit sound, the leech of the last hit and the end of the ultimate's view.</summary>
    protected void Finish(IAbilityExecuter caster, float leechSum)
    {
        if (caster is ICharacter unit)
            SkillHits.PlaySound(SFXname, unit, Vector3.Zero);
        if (caster is CCharacter leecher)
        {
            var own = leecher.LifeLeech;
            if (leechSum > 0f)
            {
                leecher.LifeLeech = PercentLifeLeech;
                DamagedHasVistior dealt = new(finalDamage);
                LifeLeechSystem.Instance.SkillLeech(leecher, null, ref dealt, leecher.LifeLeech + PercentLifeLeech);
            }
            leecher.LifeLeech = own;
        }
        ViewUltimate.Remove(this);
    }
}
