/*
 * Gives the owner evasion and critical rate at the start and wears them down in steps. Initialize
 * puts two timers on the owner and works out how much each loses per interval; DoUpdate counts the
 * interval down and lowers their flatValue in place. A timer is taken off on the interval after
 * its value has reached 0, and isBuffing stays true until both are spent.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>Akyla's signature: she starts with evasion and critical rate that fall in equal steps to nothing.</summary>
public class AkylaSign0 : BaseSignature
{
    [Authored]
    public float originPercentBuffEvasion;

    [Authored]
    public float originPercentBuffCritRate;

    [Authored]
    public float buffDuration;

    [Authored]
    public float decreaseBuffInterval = 1f;

    public BaseCharacter? _Owner;
    public bool isBuffing;
    public float decreaseBuffIntervalTimer;
    public float percentEvasionDecreasePerInterval;
    public float percentCritRateDecreasePerInterval;
    public SoftCCValueTimer? evasionBuffTimer;
    public SoftCCValueTimer? critRateBuffTimer;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        // The decline does not come from this timer's own clock, which is given TIME_BATTLE.
        // DoUpdate must keep this same instance to be able to lower it and later remove it.
        evasionBuffTimer = new(AbilityManager.TIME_BATTLE, 0f, originPercentBuffEvasion);
        critRateBuffTimer = new(AbilityManager.TIME_BATTLE, 0f, originPercentBuffCritRate);
        _Owner?.DoModifyEvasion(evasionBuffTimer, this);
        _Owner?.DoModifyCriticalRate(critRateBuffTimer, this);
        isBuffing = true;
        decreaseBuffIntervalTimer = decreaseBuffInterval;
        // The loss per second times the interval: 50 over 10 seconds with an interval of 2 gives
        // 50 / 10 * 2 = 10 per step, so five steps reach 0.
        percentEvasionDecreasePerInterval = originPercentBuffEvasion / buffDuration * decreaseBuffInterval;
        percentCritRateDecreasePerInterval = originPercentBuffCritRate / buffDuration * decreaseBuffInterval;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!isBuffing || _Owner is null || evasionBuffTimer is null || critRateBuffTimer is null)
            return;
        decreaseBuffIntervalTimer -= deltaTime;
        // A step waits until the timer is below 0, not at it, and one update takes at most one
        // step.
        if (decreaseBuffIntervalTimer >= 0f)
            return;
        // Read before it is lowered, so the critical rate branch below can tell whether evasion
        // was already spent when this step began.
        var evasion = evasionBuffTimer.flatValue;
        if (evasion > 0f)
            evasionBuffTimer.flatValue = Math.Clamp(
                evasion - percentEvasionDecreasePerInterval,
                0f,
                originPercentBuffEvasion
            );
        else
        {
            _Owner.RemoveModifyEvasion(evasionBuffTimer, this);
            isBuffing = false;
        }
        if (critRateBuffTimer.flatValue > 0f)
        {
            critRateBuffTimer.flatValue = Math.Clamp(
                critRateBuffTimer.flatValue - percentCritRateDecreasePerInterval,
                0f,
                originPercentBuffCritRate
            );
            // The evasion branch has just cleared isBuffing. Critical rate had something left to
            // lose, so the updates must go on for it.
            if (evasion <= 0f)
                isBuffing = true;
        }
        else
            _Owner.RemoveModifyCriticalRate(critRateBuffTimer, this);
        decreaseBuffIntervalTimer = decreaseBuffInterval;
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
