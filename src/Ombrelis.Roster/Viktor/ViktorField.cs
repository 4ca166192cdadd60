namespace Ombrelis.Roster;

/// <summary>
/// What both of Viktor's electric fields share: the point they stand on, their clock of charges and checks, the units
/// standing inside and the slows laid on them, each unit with timers of its own.
/// </summary>
public abstract class ViktorField : BaseAbility
{
    [Authored]
    public PrevFindPositionToPerform? PrevFindPoint;

    [Authored]
    public float Duration;

    [Authored]
    public float Interval;

    [Authored]
    public float IntervalCheckOutSide;

    [Authored]
    public float DelayTimeToFisrtCall;

    [Authored]
    public SoftCCValueTimer DecreaseAttackSpeed = new();

    [Authored]
    public SoftCCValueTimer DecreaseMovementSpeed = new();

    public float currentDuration;
    public int AmountExecute;
    public int AmountCheckOutSide;
    public List<ICharacter> InElectric = [];
    public Dictionary<ICharacter, SoftCCValueTimer> cachingAttackSpeed = [];
    public Dictionary<ICharacter, SoftCCValueTimer> cachingMovevmentSpeed = [];

    /// <summary>The beat number of the first charge: 0 strikes at the delay itself, 1 one interval after it.</summary>
    protected abstract int FirstCharge { get; }

    /// <summary>Starts the cast's clock afresh and gives the point the field stands on.</summary>
    protected Vector3 StartClock(AbilityController controller)
    {
        CurrentState = EState.Init;
        _IsCompleted = false;
        currentDuration = 0f;
        AmountExecute = 0;
        AmountCheckOutSide = 0;
        return PrevFindPoint?.Func(controller.Caster) ?? controller.Caster?.Position ?? Vector3.Zero;
    }

    /// <summary>One tick of the field: a check when one is due, a charge when one is due, and the end once it is over.</summary>
    protected void RunClock(AbilityController controller, float deltaTime)
    {
        var elapsed = currentDuration;
        currentDuration += deltaTime;
        if (ViktorClock.Due(elapsed, DelayTimeToFisrtCall, IntervalCheckOutSide, AmountCheckOutSide))
        {
            AmountCheckOutSide++;
            OnCheck(controller, deltaTime);
        }
        if (ViktorClock.Due(elapsed, DelayTimeToFisrtCall, Interval, AmountExecute + FirstCharge))
        {
            AmountExecute++;
            DoActions(controller, deltaTime);
        }
        if (!ViktorClock.Ended(elapsed, DelayTimeToFisrtCall, Duration))
            return;
        _IsCompleted = true;
        OnEnd(controller);
    }

    /// <summary>The check due on the field's clock.</summary>
    protected abstract void OnCheck(AbilityController controller, float deltaTime);

    /// <summary>The field's end, once it has outlived its delay and its length.</summary>
    protected abstract void OnEnd(AbilityController controller);

    /// <summary>What a unit that has stepped out of the field loses.</summary>
    protected abstract void Leave(AbilityController controller, ICharacter unit);

    /// <summary>Lets go of every unit held that is no longer <paramref name="inside"/>, in the order they came in.</summary>
    protected void DropLeavers(AbilityController controller, List<ICharacter> inside)
    {
        for (var i = 0; i < InElectric.Count; )
        {
            var unit = InElectric[i];
            if (inside.Contains(unit))
            {
                i++;
                continue;
            }
            Leave(controller, unit);
            InElectric.RemoveAt(i);
        }
    }

    /// <summary>Slows a unit's attacks and steps, each with copies of its own.</summary>
    protected void SlowSpeeds(CCharacter body, ICharacter unit, object? caster)
    {
        var attack = (SoftCCValueTimer)DecreaseAttackSpeed.Clone();
        var movement = (SoftCCValueTimer)DecreaseMovementSpeed.Clone();
        cachingAttackSpeed[unit] = attack;
        cachingMovevmentSpeed[unit] = movement;
        body.DoModifyAttackSpeed(attack, caster);
        body.DoModifyMovementSpeed(movement, caster);
    }

    /// <summary>Takes off the slows <see cref="SlowSpeeds"/> laid on a unit.</summary>
    protected void UnSlowSpeeds(CCharacter body, ICharacter unit, object? caster)
    {
        if (cachingAttackSpeed.Remove(unit, out var attack))
            body.RemoveModifyAttackSpeed(attack, caster);
        if (cachingMovevmentSpeed.Remove(unit, out var movement))
            body.RemoveModifyMovementSpeed(movement, caster);
    }
}
