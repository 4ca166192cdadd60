namespace Ombrelis.UI;

/// <summary>A routine's wait for a condition, given up after some unscaled seconds.</summary>
public sealed class WaitUntilWithTimeOut(Func<bool> predicate, float TimeOut)
{
    public Func<bool> m_Predicate { get; } = predicate;

    public float TimeOut { get; private set; } = TimeOut;

    /// <summary>Asked once a frame: each asking uses up a frame of unscaled time.</summary>
    public bool keepWaiting
    {
        get
        {
            TimeOut -= Time.Step;
            return !m_Predicate() && TimeOut >= 0f;
        }
    }

    public static implicit operator Wait(WaitUntilWithTimeOut wait) => Wait.While(() => wait.keepWaiting);
}
