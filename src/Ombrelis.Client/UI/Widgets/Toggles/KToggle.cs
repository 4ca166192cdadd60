namespace Ombrelis.UI;

/// <summary>A toggle whose marks fade, and which even code cannot switch off while its group needs it on.</summary>
public class KToggle : Toggle
{
    const float FadeSeconds = 0.1f;

    public ToggleTransition toggleTransition = ToggleTransition.Fade;

    /// <summary>The mark shown while on.</summary>
    public Graphic? graphic;

    /// <summary>The mark shown while off, if <see cref="isFadeTargetGraphics"/>.</summary>
    public Graphic? ElapseImage;

    public bool isFadeTargetGraphics;

    /// <summary>Hides the off mark's object as well as fading it.</summary>
    public bool IsSetActiveEsplap;

    public enum ToggleTransition
    {
        None,
        Fade,
    }

    public override void OnClick(Pointer pointer) => InternalToggle();

    public void InternalToggle()
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    public void PlayEffect(bool instant)
    {
        if (!graphic.IsAlive())
            return;
        var seconds = instant ? 0f : FadeSeconds;
        graphic.CrossFade(IsOn ? 1f : 0f, seconds);
        if (!isFadeTargetGraphics || !ElapseImage.IsAlive())
            return;
        ElapseImage.CrossFade(IsOn ? 0f : 1f, seconds);
        if (IsSetActiveEsplap)
            ElapseImage.SetActive(!IsOn);
    }

    protected override void Set(bool on, bool notify)
    {
        if (on || !IsTheChoiceOfItsGroup())
            base.Set(on, notify);
        else if (notify)
            Changed.Raise(true);
    }

    protected override void ShowState()
    {
        base.ShowState();
        PlayEffect(instant: toggleTransition == ToggleTransition.None);
    }

    protected override void OnEnable() => PlayEffect(instant: true);

    bool IsTheChoiceOfItsGroup() =>
        IsOn
        && IsActiveAndEnabled
        && Group is { AllowSwitchOff: false } group
        && group.Toggles.All(other => other == this || !other.IsOn);
}
