namespace KSkill;

/// <summary>While a watched unit is low, the caster's basic attacks deal more, the lower its HP the more.</summary>
public class ElisaPassive1Level1 : ActionOverTime
{
    /// <summary>The bonus at or below <see cref="MinpercentHp"/>; 0.3 adds 30 %.</summary>
    [Authored]
    public FlatValue MaxPercentIncrease = new();

    /// <summary>The bonus just under <see cref="MaxPercentHp"/>.</summary>
    [Authored]
    public FlatValue MinPercentIncrease = new();

    [Authored]
    public float MaxPercentHp;

    [Authored]
    public float MinpercentHp;

    public ICharacter? target;
    public FlatValue _currentPercent = new();
    public bool IsBonused;
    public ICharacter? targetCaching;

    /// <summary>Whether the last check found a unit at or under <see cref="MaxPercentHp"/>.</summary>
    public bool IsHas;

    protected ICharacter? Owner { get; private set; }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        Owner = caster as ICharacter;
        _currentPercent._Value = 0f;
        Checked(targets);
        ProcessAfterChecked(caster);
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        Checked(targets);
        ProcessAfterChecked(caster);
    }

    public virtual void ModifyNormalAttack(BaseCharacter attacker, BaseCharacter victim, BasicAttackData record)
    {
        var percent = (target as CCharacter)?.CurrentHpPercent ?? 100f;
        if (percent >= MaxPercentHp)
        {
            _currentPercent._Value = 0f;
            return;
        }
        var t = Math.Clamp((percent - MinpercentHp) / (MaxPercentHp - MinpercentHp), 0f, 1f);
        var bonus = MinPercentIncrease._Value + (1f - t) * (MaxPercentIncrease._Value - MinPercentIncrease._Value);
        _currentPercent._Value = bonus;
        record.dmgDealt *= 1f + bonus;
    }

    public virtual void DoIncrease(IAbilityExecuter? caster)
    {
        if (caster is BaseCharacter unit)
            unit.OnNormalAttackWhenDo += ModifyNormalAttack;
    }

    public virtual void DoDecrease(IAbilityExecuter? caster)
    {
        if (caster is BaseCharacter unit)
            unit.OnNormalAttackWhenDo -= ModifyNormalAttack;
    }

    /// <summary>The first unit at or under the threshold is the one watched; none found leaves the last one.</summary>
    public virtual void Checked(List<ICharacter>? targets)
    {
        IsHas = false;
        foreach (var unit in targets ?? [])
        {
            if (unit is not CCharacter watched || watched.CurrentHpPercent > MaxPercentHp)
                continue;
            (IsHas, target) = (true, unit);
            return;
        }
    }

    public virtual void ProcessAfterChecked(IAbilityExecuter? caster)
    {
        if (IsHas && !IsBonused)
        {
            IsBonused = true;
            DoIncrease(caster);
        }
        else if (!IsHas && IsBonused)
        {
            IsBonused = false;
            DoDecrease(caster);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (!IsBonused)
            return;
        _currentPercent._Value = 0f;
        DoDecrease(caster ?? Owner);
    }

    public override void Reset() => _currentPercent._Value = 0f;
}
