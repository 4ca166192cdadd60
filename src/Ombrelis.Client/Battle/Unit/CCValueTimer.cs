using System.Runtime.CompilerServices;

namespace Ombrelis.Battle;

/// <summary>The clock of one piece of crowd control, as a skill applies it or as a state keeps it.</summary>
public class CCValueTimer : ICloneable, IVTimer
{
    // Content writes how long a state lasts and whether it overrides a longer one; the clock itself is run-time state.
    [Authored]
    public float _TotalTime;
    public float _Timer;

    [Authored]
    public bool _IsForce;

    /// <summary>Runs once when the timer completes, then is forgotten.</summary>
    public Action? DoTrue;

    public Action<CCValueTimer>? OnCCTimerEnd;

    /// <summary>Called when a dispel drops the timer.</summary>
    public Action? DoRemove;

    public CCValueTimer() { }

    public CCValueTimer(float TotalTime, bool IsForce = false)
    {
        _TotalTime = _Timer = TotalTime;
        _IsForce = IsForce;
    }

    // Not virtual, so that the status icons' and the rules' reads of every state each tick are inlined.
    public float TotalTime
    {
        get => _TotalTime;
        set => _TotalTime = value;
    }

    public float RemainTime
    {
        get => _Timer;
        set => _Timer = value;
    }

    /// <summary>True however much time is left.</summary>
    public bool IsForce
    {
        get => _IsForce;
        set => _IsForce = value;
    }

    /// <summary>Stretches both times by a fraction: 0.2 is a fifth longer.</summary>
    public void IncreaseTimer(float percent)
    {
        TotalTime *= 1f + percent;
        RemainTime *= 1f + percent;
    }

    public void IncreaseFlatTime(float time)
    {
        TotalTime += time;
        RemainTime += time;
    }

    public void Force(bool isForce) => IsForce = isForce;

    public void SetIsForce(bool isForce) => IsForce = isForce;

    public virtual bool IsTrue() => RemainTime > 0f || IsForce;

    public bool IsCompleted() => RemainTime <= 0f && !IsForce;

    public virtual void DoCompleted()
    {
        var once = DoTrue;
        DoTrue = null;
        once?.Invoke();
        OnCCTimerEnd?.Invoke(this);
    }

    // Every unit steps two dozen states each tick, nearly all of them idle: the test is inlined where the call is
    // resolved (a state's class is sealed), and only a running clock pays for a call.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public virtual void DoUpdate(float deltaTime)
    {
        if (RemainTime <= 0f)
            return;
        CountDown(deltaTime);
    }

    void CountDown(float deltaTime)
    {
        RemainTime -= deltaTime;
        if (RemainTime > 0f)
            return;
        RemainTime = 0f;
        DoCompleted();
    }

    public void Completed()
    {
        RemainTime = 0f;
        DoCompleted();
    }

    public virtual void Reset()
    {
        RemainTime = 0f;
        IsForce = false;
    }

    public void ResetTimer() => RemainTime = TotalTime;

    /// <summary>A copy of every member; the handlers are shared.</summary>
    public virtual object Clone() => MemberwiseClone();
}

/// <summary>Crowd control that a dispel never drops.</summary>
public sealed class __CCConst : CCValueTimer
{
    // For content, which writes the state's time and force.
    __CCConst() { }

    public __CCConst(float time)
        : base(time) { }

    public __CCConst(float time, bool force)
        : base(time, force) { }
}
