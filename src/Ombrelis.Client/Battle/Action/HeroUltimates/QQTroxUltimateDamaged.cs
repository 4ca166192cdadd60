namespace KSkill;

/// <summary>One burst on every target, whose share of attack grows from the second burst of the same copy on.</summary>
public class QQTroxUltimateDamaged : CreateDamage
{
    /// <summary>Bursts worked out by this copy; a reset keeps the count.</summary>
    public int Amount;

    /// <summary>The leech is asked for the amount itself.</summary>
    const float WholeAmount = 100f;

    [Authored]
    public float PercentAfterFirstUltiamte;

    public override DamagedHasVistior CalculateFlatValueFromAttribute(
        ICharacter? caster,
        List<IVisitor>? extra,
        DamagedHasVistior? record
    )
    {
        if (caster is not CCharacter unit)
            return new(0f, damageType);
        var percent = PercentBasedOnCasterAttribute._Value + (Amount >= 1 ? PercentAfterFirstUltiamte : 0f);
        Amount++;
        return new(unit.AttackDamage * new FlatValue(percent / 100f).Accept(extra), damageType);
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        SkillHits.Shake(CameraShake);
        if (targets is not { Count: > 0 })
            return;
        var striker = caster as BaseCharacter;
        ViewUltimate.Add(striker, this, targets);
        striker?.OnCreateSkillDamage?.Invoke(this);
        var unit = caster as CCharacter;
        DamagedHasVistior record = unit is null
            ? new(0f, damageType)
            : CalculateFlatValueFromAttribute(unit, extra, null);
        var baseValue = record._Value;
        var leechModifiers = CopyLeechModifiers(unit);
        float? ownLeech = null;
        float? ownOrigin = null;
        var sum = 0f;
        foreach (var target in targets)
        {
            if (!target.IsTargetable())
                continue;
            if (target is BaseCharacter victim)
            {
                record._Value = record.AcceptWithData(extra, victim);
                var factor = SkillHits.RaceFactor(caster, victim);
                if (unit is not null)
                {
                    // Remembered before the first change, so that the caster gets its own leech back and not
                    // the burst's.
                    ownLeech ??= unit.LifeLeech;
                    ownOrigin ??= unit.OriginLifeLeech;
                    LeechAt(unit, PercentLifeLeech._Value);
                    DamagedHasVistior earlier = new(sum * PercentLifeLeech.Accept(extra) / 100f);
                    LifeLeechSystem.Instance.SkillLeech(unit, null, ref earlier, WholeAmount);
                }
                var damage = record._Value * factor;
                var result = SkillHits.Hit(victim, damage, damageType, record.IsCritical, caster, Tag);
                SkillHits.ShowNumber(result, victim.Position);
                if (result.Status != EResultDamaged.Block)
                    sum += baseValue;
            }
            SkillHits.ShowEffects(EffectAtTarget, EffectOnTarget, target, caster.Position);
        }
        if (caster is ICharacter sounding)
            SkillHits.PlaySound(SFXname, sounding, Vector3.Zero);
        RestoreLeech(unit, leechModifiers, ownLeech, ownOrigin);
        ViewUltimate.Remove(this);
    }

    static List<(object Owner, List<SoftCCValueTimer> Timers)> CopyLeechModifiers(CCharacter? unit)
    {
        List<(object, List<SoftCCValueTimer>)> copy = [];
        foreach (var (owner, timers) in unit?.ExtraLifeLeech?.Effected ?? [])
            copy.Add((owner, [.. timers]));
        return copy;
    }

    /// <summary>
    /// Every hit of the burst leeches at the burst's percent alone. The stat's setter writes the attribute block,
    /// which a unit in battle no longer reads, so with the modifiers set aside the origin carries the percent.
    /// </summary>
    static void LeechAt(CCharacter unit, float percent)
    {
        unit.LifeLeech = percent;
        if (unit.ExtraLifeLeech is not { } leech)
            return;
        leech.Effected.Clear();
        unit.OriginLifeLeech = percent;
    }

    static void RestoreLeech(
        CCharacter? unit,
        List<(object Owner, List<SoftCCValueTimer> Timers)> modifiers,
        float? own,
        float? origin
    )
    {
        if (unit is not null && origin is { } before)
            unit.OriginLifeLeech = before;
        if (unit?.ExtraLifeLeech is { } leech)
        {
            leech.Effected.Clear();
            foreach (var (owner, timers) in modifiers)
                leech.Effected[owner] = timers;
        }
        if (unit is not null && own is { } value)
            unit.LifeLeech = value;
    }
}
