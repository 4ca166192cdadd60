namespace Ombrelis.UI;

/// <summary>A button that fires on the press, a moment after starting its animation.</summary>
public sealed class UIAnimatedButton : Selectable
{
    public Signal onClick { get; set; } = new();

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        if (IsInteractable)
            Press();
    }

    public override bool TakesFocus => true;

    public override void OnSubmit()
    {
        if (IsInteractable)
            Press();
    }

    public void Press()
    {
        if (!IsActiveAndEnabled)
            return;
        GetComponent<Animator>()?.SetTrigger("Pressed");
        AfterUnscaled(0.1f, InvokeOnClickAction);
    }

    public void InvokeOnClickAction() => onClick.Raise();
}
