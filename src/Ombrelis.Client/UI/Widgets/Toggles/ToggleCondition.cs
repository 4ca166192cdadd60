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
        if (IsWaitForCompletedCondition is null)
        {
            if (isCondition(param))
            {
                if (!isOn)
                    base.OnClick(pointer);
            }
            else
                callback?.Invoke(param);
            ForceFail = false;
            return;
        }
        StartRoutine(
            WaitTimeFor(
                IsWaitForCompletedCondition,
                () => UIManager.ShowLoading(false),
                () => AfterWait(pointer),
                Duration
            )
        );
    }

    // The keyboard's Enter is a tap here too, so that it cannot switch on what the test refuses.
    public override void OnSubmit() =>
        OnClick(new(RectTransform.ScreenRect.Center, default, RectTransform.ScreenRect.Center));

    public IEnumerable<Wait> WaitTimeFor(Func<bool> Condition, Action? before, Action? after, float TimeOut)
    {
        before?.Invoke();
        yield return new WaitUntilWithTimeOut(Condition, TimeOut);
        after?.Invoke();
    }

    void AfterWait(Pointer pointer)
    {
        if (isCondition(param) && !ForceFail)
        {
            if (!isOn)
                base.OnClick(pointer);
        }
        else
            callback?.Invoke(param);
        ForceFail = false;
        UIManager.HideLoading();
    }
}
