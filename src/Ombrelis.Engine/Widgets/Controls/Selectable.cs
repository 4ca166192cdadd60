namespace Ombrelis.Engine;

/// <summary>The base of every control: it can be pressed, shows that it is, and can be switched off.</summary>
public class Selectable : Widget, IPressHandler, IClickHandler
{
    const float PressFrames = 5f;

    float scaleFrom = 1f;
    long pressChangedAt;

    public bool Interactable { get; set; } = true;

    /// <summary>Paints it, and all it holds, in grey while it is not <see cref="Interactable"/>.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>How small it is painted while held. Its transform is left alone, so tweens do not fight over it.</summary>
    public float PressedScale { get; set; } = 0.95f;

    public bool IsPressed { get; private set; }

    /// <summary>Whether it would answer now: shown, enabled, interactable and in no locked group.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var step = SceneObject; step is not null; step = step.Parent)
            {
                if (step.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && IsActiveAndEnabled;
        }
    }

    public virtual bool TakesPointer => true;

    /// <summary>Whether Tab stops on it, so that the keyboard can reach it.</summary>
    public virtual bool TakesFocus => false;

    /// <summary>Whether the keyboard is on it.</summary>
    public bool IsFocused => Router.Focus == this;

    static PointerRouter Router => World.Current.Get<PointerRouter>();

    internal float ShownScale =>
        Maths.Lerp(scaleFrom, IsPressed ? PressedScale : 1f, (Time.Frames - pressChangedAt) / PressFrames);

    public virtual void OnPress(Pointer pointer) => SetPressed(IsInteractable);

    public virtual void OnRelease(Pointer pointer) => SetPressed(false);

    public virtual void OnClick(Pointer pointer) { }

    /// <summary>Enter on it while it has the keyboard: what a tap on its middle would do.</summary>
    public virtual void OnSubmit() => OnClick(new(Middle, default, Middle));

    /// <summary>Gives it the keyboard, taking it from the one that had it.</summary>
    public virtual void Focus()
    {
        if (IsFocused || !IsInteractable || !TakesFocus)
            return;
        Router.Focus?.Blur();
        Router.Focus = this;
    }

    public virtual void Blur()
    {
        if (IsFocused)
            Router.Focus = null;
    }

    protected override void OnDisable()
    {
        SetPressed(false);
        if (IsFocused)
            Router.Focus = null;
    }

    Vector2 Middle => RectTransform.ScreenRect.Center;

    void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;
        // A release starts from fully pressed, so that even a tap inside one frame is seen.
        (scaleFrom, pressChangedAt, IsPressed) = (pressed ? 1f : PressedScale, Time.Frames, pressed);
    }
}
