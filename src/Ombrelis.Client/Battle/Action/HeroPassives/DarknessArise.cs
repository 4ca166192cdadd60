namespace KSkill;

/// <summary>Skill damage at fixed intervals that ends after a number of hits; its duration counts hits, not seconds.</summary>
public class DarknessArise : DoCreateDamage
{
    [Authored]
    public float TimeIncrease = 1f;

    /// <summary>Set when the caster attacks or casts; the hit count alone ends the effect.</summary>
    public bool IsIncreasedTime;

    [Authored]
    public bool IsRefreshWhenNormalAttackOrUseSkill;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        IsIncreasedTime = false;
        _IsCompleted = IsCompleted = false;
        base.Act(caster, targets, extra);
        if (!IsRefreshWhenNormalAttackOrUseSkill || caster is not BaseCharacter unit)
            return;
        unit.OnCreatedNormalAttackData += Refresh;
        unit.OnUseSkill += Refresh;
    }

    void Refresh(BaseCharacter attacker, BaseCharacter victim) => IsIncreasedTime = true;

    void Refresh(CCharacter caster, Skill skill) => IsIncreasedTime = true;

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted)
            return;
        if (currentOverTime >= Interval * amount)
            CreateDamage(caster, targets, extra);
        currentOverTime += deltaTime;
        if (currentOverTime < Interval * amount && amount > Duration)
            Completed();
    }
}
