namespace KSkill;

/// <summary>The phase in which an active skill launches its ability, once or several times, facing its aim.</summary>
[Authored]
public class PerformSkill : CBehaviour
{
    public bool IsChannellingWhenPerform;
    public float TimeChannelling;
    public int MaxiumPerform = 1;
    public bool IsCanMoveWhenPerform;

    /// <summary>Waits for the ability to end before finishing.</summary>
    public bool IsCompletedWhenAbilityCompleted;

    [Transient]
    public CCharacter? onCharacter;
    public bool JustPerformOnce = true;
    public bool IsPerformWhenInterrupt;
    public bool CanLaunchWhenPerform;
    public bool isRemoveVFXWhenComplete;
    public string CameraShakeWhenLaunch = "";
    public bool IsJustFindLookAtOnce;

    [Transient]
    public Vector3 _PositionLookAt;

    [Transient]
    public bool _IsFinded;

    [Transient]
    public bool IsForceLookAtAnotherPosition;

    public override CBehaviour DeepCopy()
    {
        var copy = (PerformSkill)base.DeepCopy();
        copy.onCharacter = null;
        copy.amount = 0;
        _IsFinded = false;
        return copy;
    }

    public override void DoAbility(AbilityController? controller)
    {
        base.DoAbility(controller);
        if (CameraShakeWhenLaunch.Length > 0)
            Shaker.Shake(CameraShakeWhenLaunch);
    }

    public override void FetchVfx(Skill skill) => FetchVfx(skill, CastingState.Perform, EffectTarget.Caster, TotalTime);

    public override void Force(AbilityController? controller)
    {
        base.Force(controller);
        Completed();
    }

    public override void DoUpdate(AbilityController? controller, float deltaTime)
    {
        if (IsCompleted)
            return;
        // A won fight ends the perform there: going on would launch the ability after its skill has completed, and
        // complete the skill a second time.
        if (Owner is BaseCharacter { IsVictory: true })
        {
            Completed();
            return;
        }
        if (IsInstant)
        {
            DoAbility(controller);
            Completed();
            return;
        }
        if (MomentsDue() >= amount + 1 && currentOverTime - TotalTime <= deltaTime && IsStandingStill())
            Launch(controller);
        FollowLaunch(controller, deltaTime);
    }

    /// <summary>What follows the launch each step: the end of the channel, the aim, the clock and the completion.</summary>
    protected void FollowLaunch(AbilityController? controller, float deltaTime)
    {
        if (
            IsChannellingWhenPerform
            && TimeChannelling - deltaTime <= currentOverTime
            && currentOverTime <= TimeChannelling + deltaTime
        )
            DoEndPerfom?.Invoke();
        if (currentOverTime <= interval)
            __LookAt(controller);
        currentOverTime += deltaTime;
        // A perform whose launch never came (its unit was moving through the whole window) has no ability to wait
        // for: waiting would hold the unit in this phase for the rest of the battle.
        if (
            currentOverTime - TotalTime > deltaTime
            && (!IsCompletedWhenAbilityCompleted || amount == 0 || controller?.IsCompeleted() != false)
        )
        {
            Completed();
            if (onCharacter is BaseCharacter unit)
                unit.IsCanMoveOnPerforming = false;
        }
    }

    public override void Completed()
    {
        if (isRemoveVFXWhenComplete)
            TurnOffVFX();
        base.Completed();
        _IsFinded = false;
    }

    public void __LookAt(AbilityController? controller)
    {
        if (Owner is not { } owner)
            return;
        if (IsForceLookAtAnotherPosition)
            TurnToward(owner, _PositionLookAt, 0.5f);
        else if (LookAt is not null)
        {
            if (!IsJustFindLookAtOnce || !_IsFinded)
            {
                _PositionLookAt = LookAt.Func(owner);
                _IsFinded = true;
            }
            TurnToward(owner, _PositionLookAt, interval);
        }
        _PositionLookAt.Y = 0f;
    }

    void Launch(AbilityController? controller)
    {
        if (onCharacter is BaseCharacter unit)
            unit.IsCanMoveOnPerforming = IsCanMoveWhenPerform;
        Perform(controller);
    }

    /// <summary>
    /// Performs at a due moment: a skill that performs once does so at its first moment only, facing its point at once;
    /// any other performs until it has performed its most.
    /// </summary>
    protected void Perform(AbilityController? controller)
    {
        if (!JustPerformOnce)
        {
            if (amount < MaxiumPerform)
                DoAbility(controller);
            return;
        }
        if (amount != 0)
            return;
        if (LookAt is not null && Owner is { } owner)
            FaceAtOnce(owner, _PositionLookAt);
        DoAbility(controller);
    }

    bool IsStandingStill() =>
        onCharacter.OrNull() is { } unit && unit.GetComponent<CharacterMovement>() is not { isMoving: true };
}
