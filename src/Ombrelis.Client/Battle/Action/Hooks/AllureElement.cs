/*
 * Advances the modifier's time and invokes OnCompleted in the update that carries it past its end.
 */
namespace KSkill;

/// <summary>A charm's timed modifier, which tells when it has run out.</summary>
public class AllureElement : SoftCCValueTimer
{
    public System.Action? OnCompleted;

    public AllureElement()
        : base(0f, 0f, 0f) { }

    public AllureElement(float TotalTime, float percent, float flatValye, bool decreaseBasedOnTime)
        : base(TotalTime, percent, flatValye, decreaseBasedOnTime) { }

    public override void DoUpdate(float deltaTime)
    {
        // A modifier already complete stops here, so later updates do not repeat the callback.
        if (IsCompleted())
            return;
        currentTime += deltaTime;
        if (IsCompleted())
            OnCompleted?.Invoke();
    }
}
