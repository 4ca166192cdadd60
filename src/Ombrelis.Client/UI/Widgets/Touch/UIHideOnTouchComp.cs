namespace Ombrelis.UI;

/// <summary>A panel that goes away on the next touch anywhere, or on the back key.</summary>
public sealed class UIHideOnTouchComp : Widget
{
    const float Grace = 0.1f;

    public bool hasSound = true;

    /// <summary>Each touch hides the panel a moment later, with the back sound, whatever happened to it meanwhile.</summary>
    public void OnTouch() => AfterUnscaled(Grace, Hide);

    protected override void OnEnable() => HUDTouchFeedback.OnTouch += OnTouch;

    protected override void OnDisable() => HUDTouchFeedback.OnTouch -= OnTouch;

    protected override void OnFixedUpdate()
    {
        if (Input.BackPressed)
            Hide();
    }

    void Hide()
    {
        SfxManager.Instance.Play2D(UISounds.Back);
        SetActive(false);
    }
}
