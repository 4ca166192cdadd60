namespace KSkill;

/// <summary>While a watched unit is low, the caster's basic attacks deal more, the lower its HP the more.</summary>
public class ElisaPassive1Level1 : _LowHpWatch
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

    protected override float WatchedHp => MaxPercentHp;

    protected override void Watch(ICharacter unit) => target = unit;

    public virtual void ProcessAfterChecked(IAbilityExecuter? caster)
    {
        switch (Turn())
        {
            case true:
                DoIncrease(caster);
                break;
            case false:
                DoDecrease(caster);
                break;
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
