namespace Ombrelis.UI;

/// <summary>Answers every press with a ripple, and tells whoever closes on a touch.</summary>
public sealed class HUDTouchFeedback : View
{
    public const string PressEffectKey = "press_screen_effect";

    Flash fxTouch = null!;

    /// <summary>Not raised while the ripple is switched off.</summary>
    public static event Action? OnTouch;

    public static bool displayPressScreenEffect { get; set; }

    protected override void OnStart() => displayPressScreenEffect = Preferences.GetBool(PressEffectKey, true);

    protected override void OnUpdate()
    {
        if (!Input.PointerPressed || !displayPressScreenEffect)
            return;
        fxTouch.Transform.Position = Input.PointerPosition;
        fxTouch.Play();
        OnTouch?.Invoke();
    }

    protected override void OnDestroy() => OnTouch = null;

    protected override Node Layout() => Ui.Stack(Flash.Of(Palette.Gold, 150f).Bind(out fxTouch));
}
