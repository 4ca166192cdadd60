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
        if (action1 is not null && currentAnimTime >= action1ApplyTime)
        {
            action1();
            action1 = null;
        }
        if (action2 is not null && currentAnimTime >= action2ApplyTime)
        {
            action2();
            action2 = null;
        }
    }

    public bool IsCompleted() => currentAnimTime >= animTime;
}
