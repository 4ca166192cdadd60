namespace Ombrelis.UI;

/// <summary>A toggle that a tap switches on only when a test passes, such as the tab of a locked feature.</summary>
public sealed class ToggleCondition : KToggle
{
    public IsConditionToggle isCondition = null!;
    public CallbackWhenFail? callback;

    /// <summary>Given to the test and to the callback.</summary>
    public int param;

    /// <summary>When set, a tap waits for it behind the loading indicator, for at most <see cref="Duration"/>.</summary>
    public Func<bool>? IsWaitForCompletedCondition;

    public float Duration;

    /// <summary>Set during the wait to refuse the tap.</summary>
    public bool ForceFail;

    public delegate bool IsConditionToggle(int param);

    public delegate void CallbackWhenFail(int param);

    // A greyed toggle still answers a tap: its test fails and the callback says what is missing.
    public override void OnClick(Pointer pointer)
    {
        ForceFail = false;
        if (IsWaitForCompletedCondition is { } ready)
            StartRoutine(WaitTimeFor(ready));
        else
            Decide();
    }

    IEnumerable<Wait> WaitTimeFor(Func<bool> ready)
    {
        UIManager.ShowLoading();
        yield return new WaitUntilWithTimeOut(ready, Duration);
        Decide();
        UIManager.HideLoading();
    }

    void Decide()
    {
        if (!isCondition(param) || ForceFail)
            callback?.Invoke(param);
        else if (!IsOn)
            InternalToggle();
        ForceFail = false;
    }
}
