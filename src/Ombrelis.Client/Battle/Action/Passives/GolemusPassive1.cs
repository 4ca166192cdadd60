namespace KSkill;

/// <summary>Shields its targets; a shielded unit that kills has its shield counted afresh.</summary>
public class GolemusPassive1 : ShieldAndSubWhenHasExisted
{
    [Authored]
    public bool IsFreshedWhenKillSomeOne;

    public IAbilityExecuter? cachingCaster;
    public List<IVisitor>? cachingExtra;

    // Every unit it listens to for kills, so that a reset lets go of each, shielded still or not.
    readonly List<CCharacter> killWatch = [];

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        Manager?.ShieldAction.Add(this);
        Owner = cachingCaster = caster;
        cachingExtra = extra;
        CacheShieldWithObject.Clear();
        // The shields last as long as the asset says; without this they would end as they are made.
        _Timer = new(TimeExsist._Value);
        _Timer._Value = _Timer.Accept(extra);
        foreach (var target in targets ?? [])
        {
            if (target is CCharacter unit)
                WatchKills(unit);
            AddShield(target, caster, extra);
        }
    }

    void WatchKills(CCharacter unit)
    {
        unit.OnKill -= ResetShield;
        unit.OnKill += ResetShield;
        if (!killWatch.Contains(unit))
            killWatch.Add(unit);
    }

    public void ResetShield(CCharacter killer, CCharacter killed)
    {
        if (!CacheShieldWithObject.ContainsKey(killer))
        {
            AddShield(killer, cachingCaster, cachingExtra);
            return;
        }
        CacheShieldWithObject[killer] =
            CalculateFlatValueFromAttribute(cachingCaster, cachingExtra)
            * (1f + killer.PercentShieldingIsAmplified / 100f);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not BaseCharacter unit || !CacheShieldWithObject.Remove(unit))
                continue;
            unit.OnCharacterReceiveDamage -= OnCharacterReceiveDamage;
            unit.OnKill -= ResetShield;
            killWatch.Remove(unit);
            if (mappingSubWithTarget.TryGetValue(unit, out var copy))
            {
                copy.Reset();
                SubInGamePerTrigger.Remove(copy);
            }
        }
    }

    public override void Reset()
    {
        foreach (var (_, copy) in mappingSubWithTarget)
        {
            copy.Reset();
            SubInGamePerTrigger.Remove(copy);
        }
        foreach (var unit in killWatch)
            unit.OnKill -= ResetShield;
        killWatch.Clear();
        base.Reset();
    }
}
