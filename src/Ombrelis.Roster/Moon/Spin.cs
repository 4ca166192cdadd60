namespace Ombrelis.Roster;

/// <summary>One extra turn of Moon's spinning ultimate: its animation, its length and the moments its strikes land.</summary>
public sealed class Spin
{
    [Authored]
    public int animIndex;

    [Authored]
    public float animTime;

    [Authored]
    public float action1ApplyTime;

    [Authored]
    public float action2ApplyTime;

    public float currentAnimTime;
    public System.Action? action1;
    public System.Action? action2;

    public void DoUpdate(float step)
    {
        currentAnimTime += step;
        if (action1 is { } first && currentAnimTime >= action1ApplyTime)
        {
            action1 = null;
            first();
        }
        if (action2 is { } second && currentAnimTime >= action2ApplyTime)
        {
            action2 = null;
            second();
        }
    }

    /// <summary>A copy of the designer's timings for one cast, with its clock at the start.</summary>
    public Spin Fresh() =>
        new()
        {
            animIndex = animIndex,
            animTime = animTime,
            action1ApplyTime = action1ApplyTime,
            action2ApplyTime = action2ApplyTime,
        };

    public bool IsCompleted() => currentAnimTime >= animTime;
}
