namespace Ombrelis.UI;

/// <summary>A button that fires on the press, a moment after starting its animation.</summary>
public sealed class UIAnimatedButton : Widget, IPressHandler
{
    public bool interactable = true;

    Animator? m_animator;

    public Signal onClick { get; set; } = new();

    protected override void OnStart()
    {
        base.OnStart();
        m_animator = GetComponent<Animator>();
    }

    public void OnPress(Pointer pointer)
    {
        if (interactable)
            Press();
    }

    public void OnRelease(Pointer pointer) { }

    public void Press()
    {
        if (!IsActiveAndEnabled)
            return;
        m_animator?.SetTrigger("Pressed");
        // Unscaled, so that a paused game's button still fires.
        AfterUnscaled(0.1f, InvokeOnClickAction);
    }

    public void InvokeOnClickAction() => onClick.Raise();
}
