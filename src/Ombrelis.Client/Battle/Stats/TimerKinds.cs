namespace Ombrelis.Battle;

/// <summary>A buff: a dispel ends it whatever its values.</summary>
public sealed class __BuffTimer : SoftCCValueTimer
{
    // Assets that hold one are copied field by field, which needs a blank to copy into.
    public __BuffTimer()
        : this(0f, 0f, 0f) { }

    public __BuffTimer(float totalTime, float percent, float flatValue, bool decreaseBasedOnTime = false)
        : base(totalTime, percent, flatValue, decreaseBasedOnTime) { }

    public __BuffTimer(SoftCCValueTimer source)
        : base(source) { }
}

/// <summary>A debuff: a cleanse ends it whatever its values.</summary>
public sealed class __DebuffTimer : SoftCCValueTimer
{
    // Assets that hold one are copied field by field, which needs a blank to copy into.
    public __DebuffTimer()
        : this(0f, 0f, 0f) { }

    public __DebuffTimer(float totalTime, float percent, float flatValue, bool decreaseBasedOnTime = false)
        : base(totalTime, percent, flatValue, decreaseBasedOnTime) { }

    public __DebuffTimer(SoftCCValueTimer source)
        : base(source) { }
}

/// <summary>A buff that nothing ends early or resists.</summary>
public sealed class __BuffConst : SoftCCValueTimer
{
    public __BuffConst(float totalTime, float percent, float flatValue, bool decreaseBasedOnTime = false)
        : base(totalTime, percent, flatValue, decreaseBasedOnTime) { }

    public __BuffConst(SoftCCValueTimer source)
        : base(source) { }
}

/// <summary>A debuff that nothing ends early or resists.</summary>
public sealed class __DeBuffConst : SoftCCValueTimer
{
    public __DeBuffConst(float totalTime, float percent, float flatValue, bool decreaseBasedOnTime = false)
        : base(totalTime, percent, flatValue, decreaseBasedOnTime) { }

    public __DeBuffConst(SoftCCValueTimer source)
        : base(source) { }
}
