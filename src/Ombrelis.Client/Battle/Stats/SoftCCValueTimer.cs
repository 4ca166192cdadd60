namespace Ombrelis.Battle;

/// <summary>A timed change to one stat: a flat amount and a percent of the stat's origin.</summary>
public class SoftCCValueTimer(float totalTime, float percent, float flatValue, bool decreaseBasedOnTime = false)
    : CCProgress(totalTime)
{
    [Authored]
    public float percent = percent;

    [Authored]
    public float flatValue = flatValue;

    /// <summary>Fades from full strength to nothing over its time.</summary>
    [Authored]
    public bool DecreaseBasedOnTime = decreaseBasedOnTime;

    /// <summary>Called when a dispel or a cleanse ends it.</summary>
    public Action? DoRemove;

    public SoftCCValueTimer()
        : this(0f, 0f, 0f) { }

    public SoftCCValueTimer(SoftCCValueTimer source)
        : this(source.TotalTime, source.percent, source.flatValue, source.DecreaseBasedOnTime) { }

    /// <summary>
    /// A stat block's row of nought: it adds nothing for the whole battle, and no one holds it to change it. Its stat
    /// may leave it out of its step (<see cref="SoftCCValueType"/>).
    /// </summary>
    public bool IsNought { get; init; }

    /// <summary>Beyond the reach of dispels, cleanses and resistances.</summary>
    public bool IsPermanent => this is __BuffConst or __DeBuffConst;

    public bool CanBeDispelled => !IsPermanent && (percent > 0f || flatValue > 0f || this is __BuffTimer);

    public bool CanBeCleansed => !IsPermanent && (percent < 0f || flatValue < 0f || this is __DebuffTimer);

    public void Remove() => DoRemove?.Invoke();

    /// <summary>What it adds to a stat with that origin.</summary>
    public float Extra(float origin)
    {
        var full = flatValue + origin * percent / 100f;
        return DecreaseBasedOnTime ? full * MathF.Max(1f - Progress(), 0f) : full;
    }
}
