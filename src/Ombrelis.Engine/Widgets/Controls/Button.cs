namespace Ombrelis.Engine;

/// <summary>A control that acts when tapped.</summary>
public class Button : Selectable, ILongPressHandler
{
    bool owesRelease;

    public Signal Clicked { get; } = new();
    public Signal Pressed { get; } = new();

    /// <summary>Follows every <see cref="Pressed"/>, even when the button is hidden or switched off while held.</summary>
    public Signal Released { get; } = new();

    /// <summary>While this has listeners, a long press is not a click.</summary>
    public Signal LongPressed { get; } = new();

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        owesRelease = IsPressed;
        if (IsPressed)
            Pressed.Raise();
    }

    public override void OnRelease(Pointer pointer)
    {
        base.OnRelease(pointer);
        RaiseRelease();
    }

    public override bool TakesFocus => true;

    public override void OnClick(Pointer pointer)
    {
        if (IsInteractable)
            Clicked.Raise();
    }

    public virtual bool OnLongPress(Pointer pointer)
    {
        if (!IsInteractable || !LongPressed.HasListeners)
            return false;
        LongPressed.Raise();
        return true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RaiseRelease();
    }

    void RaiseRelease()
    {
        if (!owesRelease)
            return;
        owesRelease = false;
        Released.Raise();
    }
}
