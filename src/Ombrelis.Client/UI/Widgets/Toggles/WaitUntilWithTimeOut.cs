namespace Ombrelis.UI;

/// <summary>A routine's wait for a condition, given up after some unscaled seconds.</summary>
public sealed class WaitUntilWithTimeOut(Func<bool> predicate, float timeOut)
{
    readonly long deadline = Time.Frames + Time.StepsIn(timeOut);

    public bool keepWaiting => !predicate() && Time.Frames <= deadline;

    public static implicit operator Wait(WaitUntilWithTimeOut wait) => Wait.While(() => wait.keepWaiting);
}
