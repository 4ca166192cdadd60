namespace Ombrelis.Engine;

/// <summary>A check box, a switch or, in a <see cref="ToggleGroup"/>, a tab.</summary>
public class Toggle : Selectable
{
    [Authored]
    bool isOn;

    /// <summary>Raised on every change, by tap or by code.</summary>
    public Signal<bool> Changed { get; } = new();

    public SceneObject? OnLook { get; set; }
    public SceneObject? OffLook { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            var before = field;
            field?.Leave(this);
            field = value;
            value?.Join(this);
            // One that is on and joins a new group turns the others of that group off.
            if (value is not null && value != before && isOn)
                value.SwitchOffAllBut(this);
        }
    }

    /// <summary>Silent for this toggle only: the members of its group that it switches off are heard of.</summary>
    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    public override bool TakesFocus => true;

    public override void OnClick(Pointer pointer)
    {
        if (IsInteractable && !(isOn && Group is { AllowSwitchOff: false }))
            IsOn = !isOn;
    }

    /// <summary>For its group, which no subclass may refuse.</summary>
    internal void SwitchOff() => Change(false, notify: true);

    protected virtual void Set(bool on, bool notify) => Change(on, notify);

    protected virtual void ShowState()
    {
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }

    void Change(bool on, bool notify)
    {
        var changed = isOn != on;
        isOn = on;
        ShowState();
        if (!changed)
            return;
        if (on)
            Group?.SwitchOffAllBut(this);
        if (notify && isOn == on)
            Changed.Raise(on);
    }

    // A copied row points at its template's group without the group knowing of it yet.
    protected override void OnCreate() => Group?.Join(this);

    protected override void OnDestroy() => Group?.Leave(this);
}
