namespace Ombrelis.Roster;

/// <summary>
/// Viktor's first skill: an electric trap laid at a point. Every tick charges the units standing in it; a unit charged
/// full is stunned and shocked once. From level 2 the trap's end shocks whoever is still inside, and from level 3 it
/// drags on those inside.
/// </summary>
public class ViktorAbility1 : BaseAbility
{
    [Authored]
    public PrevFindPositionToPerform? PrevFindPoint;

    [Authored]
    public TargetBehaviour? FinderCharacter;

    [Authored]
    public float Duration;

    [Authored]
    public float Interval;

    [Authored]
    public float IntervalCheckOutSide;

    [Authored]
    public int MaxStack;

    [Authored]
    public float DelayTimeToFisrtCall;

    [Authored]
    public VFXSettings VfxHit = new();

    [Authored]
    public VFXSettings VfxTrap = new();

    [Authored]
    public CreateDamage? Damaged;

    /// <summary>Seconds a full charge stuns; each stun gets a timer of its own.</summary>
    [Authored]
    public float StunTime;

    [Authored]
    public bool IsLevel2;

    [Authored]
    public bool IsLevel3;

    [Authored]
    public SoftCCValueTimer DecreaseAttackSpeed = new();

    [Authored]
    public SoftCCValueTimer DecreaseMovementSpeed = new();

    [Authored]
    public VFXSettings victorAbility1HitVFXSettings = new();

    public float currentDuration;
    public int AmountExecute;
    public int AmountCheckOutSide;
    public Vector3 TrapPosition;
    public List<ICharacter> InElectric = [];
    public Dictionary<ICharacter, int> Counter = [];
    public List<ICharacter> cachingStuned = [];
    public Dictionary<ICharacter, SoftCCValueTimer> cachingAttackSpeed = [];
    public Dictionary<ICharacter, SoftCCValueTimer> cachingMovevmentSpeed = [];

    /// <summary>Raised with each unit the trap stuns and shocks.</summary>
    public Action<ICharacter>? OnAbility1DamageCharacter;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (ViktorAbility1)base.DeepCopy();
        copy.Damaged = Damaged?.DeepCopy() as CreateDamage;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        CurrentState = EState.Init;
        _IsCompleted = false;
        currentDuration = 0f;
        AmountExecute = 0;
        AmountCheckOutSide = 0;
        ForgetUnits();
        TrapPosition = PrevFindPoint?.Func(controller.Caster) ?? controller.Caster?.Position ?? Vector3.Zero;
        // Kept by its settings, so that the trap's end takes it off the ground.
        VfxTrap.Spawn(TrapPosition, useYPos: false);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        var elapsed = currentDuration;
        currentDuration += deltaTime;
        if (ViktorClock.Due(elapsed, DelayTimeToFisrtCall, IntervalCheckOutSide, AmountCheckOutSide))
        {
            AmountCheckOutSide++;
            CheckOutSide(controller);
        }
        // The trap's first charge comes one interval after the delay.
        if (ViktorClock.Due(elapsed, DelayTimeToFisrtCall, Interval, AmountExecute + 1))
        {
            AmountExecute++;
            DoActions(controller, deltaTime);
        }
        if (!ViktorClock.Ended(elapsed, DelayTimeToFisrtCall, Duration))
            return;
        _IsCompleted = true;
        DoWhenEnd(controller);
    }

    public override void DoActions(AbilityController controller, float deltaTime)
    {
        CheckOutSide(controller);
        var caster = controller.Caster;
        foreach (var unit in FinderCharacter?.Func(caster, TrapPosition) ?? [])
        {
            if (unit is not CCharacter body || !body.IsAlive())
                continue;
            if (!InElectric.Contains(unit))
                InElectric.Add(unit);
            Stack(unit, caster);
        }
    }

    void CheckOutSide(AbilityController controller)
    {
        var caster = controller._CharacterOwner;
        var inside = FinderCharacter?.Func(controller.Caster, TrapPosition) ?? [];
        if (IsLevel3)
        {
            foreach (var unit in inside)
            {
                if (InElectric.Contains(unit))
                    continue;
                Slow(unit, caster);
                InElectric.Add(unit);
            }
        }
        for (var i = 0; i < InElectric.Count; )
        {
            var unit = InElectric[i];
            if (inside.Contains(unit))
            {
                i++;
                continue;
            }
            UnStack(unit);
            if (IsLevel3)
                UnSlow(unit, caster);
            InElectric.RemoveAt(i);
        }
    }

    void Stack(ICharacter unit, IAbilityExecuter? caster)
    {
        if (!Counter.TryGetValue(unit, out var count))
        {
            Counter[unit] = 1;
            return;
        }
        Counter[unit] = ++count;
        if (count != MaxStack)
            return;
        if (!cachingStuned.Contains(unit))
            Shock(unit, caster);
        Counter.Remove(unit);
    }

    void Shock(ICharacter unit, IAbilityExecuter? caster)
    {
        if (unit is not CCharacter body)
            return;
        victorAbility1HitVFXSettings.Spawn(body._Transform, false);
        body.DoStun(new CCValueTimer(StunTime), (object?)caster ?? this);
        if (caster is not null)
            Damaged?.Act(caster, [unit], (caster as CCharacter)?.GetPowerSpellFactor());
        cachingStuned.Add(unit);
        OnAbility1DamageCharacter?.Invoke(unit);
    }

    void UnStack(ICharacter unit) => Counter.Remove(unit);

    void Slow(ICharacter unit, object? caster)
    {
        if (unit is not CCharacter body)
            return;
        var attack = (SoftCCValueTimer)DecreaseAttackSpeed.Clone();
        var movement = (SoftCCValueTimer)DecreaseMovementSpeed.Clone();
        cachingAttackSpeed[unit] = attack;
        cachingMovevmentSpeed[unit] = movement;
        body.DoModifyAttackSpeed(attack, caster);
        body.DoModifyMovementSpeed(movement, caster);
    }

    void UnSlow(ICharacter unit, object? caster)
    {
        if (unit is not CCharacter body)
            return;
        if (cachingAttackSpeed.Remove(unit, out var attack))
            body.RemoveModifyAttackSpeed(attack, caster);
        if (cachingMovevmentSpeed.Remove(unit, out var movement))
            body.RemoveModifyMovementSpeed(movement, caster);
    }

    void DoWhenEnd(AbilityController controller)
    {
        var caster = controller._CharacterOwner;
        foreach (var unit in InElectric)
        {
            UnStack(unit);
            if (IsLevel2 && !cachingStuned.Contains(unit))
                Shock(unit, controller.Caster);
            if (IsLevel3)
                UnSlow(unit, caster);
        }
        TurnOffVFX();
    }

    void ForgetUnits()
    {
        InElectric = [];
        Counter = [];
        cachingStuned = [];
        cachingAttackSpeed = [];
        cachingMovevmentSpeed = [];
    }

    public override void Exit(AbilityController controller)
    {
        ForgetUnits();
        CurrentState = EState.ExiState;
    }

    public override void TurnOffVFX()
    {
        VfxHit.RemoveAll();
        VfxTrap.RemoveAll();
    }
}
