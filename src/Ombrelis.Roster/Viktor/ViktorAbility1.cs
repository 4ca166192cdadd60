namespace Ombrelis.Roster;

/// <summary>
/// Viktor's first skill: an electric trap laid at a point. Every tick charges the units standing in it; a unit charged
/// full is stunned and shocked once. From level 2 the trap's end shocks whoever is still inside, and from level 3 it
/// drags on those inside.
/// </summary>
public class ViktorAbility1 : ViktorField
{
    [Authored]
    public TargetBehaviour? FinderCharacter;

    [Authored]
    public int MaxStack;

    [Authored]
    public VFXSettings VfxHit = new();

    [Authored]
    public VFXSettings VfxTrap = new();

    [Authored]
    public CreateDamage? Damaged;

    /// <summary>Its time is what a full charge stuns for; each stun gets a timer of its own of that length.</summary>
    [Authored]
    public CCValueTimer Stun = new();

    [Authored]
    public bool IsLevel2;

    [Authored]
    public bool IsLevel3;

    [Authored]
    public VFXSettings victorAbility1HitVFXSettings = new();

    public Vector3 TrapPosition;
    public Dictionary<ICharacter, int> Counter = [];
    public List<ICharacter> cachingStuned = [];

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
        ForgetUnits();
        TrapPosition = StartClock(controller);
        // Kept by its settings, so that the trap's end takes it off the ground.
        VfxTrap.Spawn(TrapPosition, useYPos: false);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        RunClock(controller, deltaTime);
    }

    // The trap's first charge comes one interval after the delay.
    protected override int FirstCharge => 1;

    protected override void OnCheck(AbilityController controller, float deltaTime) => CheckOutSide(controller);

    protected override void OnEnd(AbilityController controller) => DoWhenEnd(controller);

    protected override void Leave(AbilityController controller, ICharacter unit)
    {
        UnStack(unit);
        if (IsLevel3)
            UnSlow(unit, controller._CharacterOwner);
    }

    public override void DoActions(AbilityController controller, float deltaTime)
    {
        CheckOutSide(controller);
        var caster = controller.Caster;
        foreach (var unit in FinderCharacter?.Func(caster, TrapPosition) ?? [])
        {
            if (unit is not CCharacter body || !body.SceneObject.IsAlive())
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
        DropLeavers(controller, inside);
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
        body.DoStun(new CCValueTimer(Stun.TotalTime), (object?)caster ?? this);
        if (caster is not null)
            Damaged?.Act(caster, [unit], (caster as CCharacter)?.GetPowerSpellFactor());
        cachingStuned.Add(unit);
        OnAbility1DamageCharacter?.Invoke(unit);
    }

    void UnStack(ICharacter unit) => Counter.Remove(unit);

    void Slow(ICharacter unit, object? caster)
    {
        if (unit is CCharacter body)
            SlowSpeeds(body, unit, caster);
    }

    void UnSlow(ICharacter unit, object? caster)
    {
        if (unit is CCharacter body)
            UnSlowSpeeds(body, unit, caster);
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
