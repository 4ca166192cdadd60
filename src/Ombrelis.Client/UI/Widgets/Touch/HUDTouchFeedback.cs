namespace Ombrelis.UI;

/// <summary>Answers every press with a ripple, and tells whoever closes on a touch.</summary>
public sealed class HUDTouchFeedback : View
{
    public const string PressEffectKey = "press_screen_effect";

    Flash fxTouch = null!;

    /// <summary>The layer's own drawing layer, seen through the interface's camera, once the layer has started.</summary>
    public Canvas? myCanvas;

    /// <summary>The camera of the dialogs' band; without it a press shows no ripple and tells nobody.</summary>
    public Camera? dialogCamera;

    /// <summary>Not raised while the ripple is switched off.</summary>
    public static event Action? OnTouch;

    public static bool displayPressScreenEffect { get; set; }

    protected override void OnStart()
    {
        var canvas = myCanvas = SceneObject.GetOrAddComponent<Canvas>();
        canvas.Camera = UIManager.Instance.myCamera;
        dialogCamera = Scenes
            .FindAll<Camera>(includeInactive: true)
            .Find(camera => camera.SceneObject.Name == "DialogCamera");
        if (dialogCamera is null)
            Log.Error("Missing DialogCamera in scene");
        displayPressScreenEffect = Preferences.GetBool(PressEffectKey, true);
    }

    protected override void OnUpdate()
    {
        if (!Input.PointerPressed || !displayPressScreenEffect || dialogCamera is null)
            return;
        var seen = Camera.ScreenToViewportPoint(Input.PointerPosition);
        fxTouch.RectTransform.AnchoredPosition = Vector2.Scale((Vector2)seen, RectTransform.Size);
        fxTouch.Play();
        OnTouch?.Invoke();
    }

    protected override void OnDestroy() => OnTouch = null;

    // The ripple stands from the layer's lower-left corner, which the whole screen spans.
    protected override Node Layout() =>
        Ui.Stack(Flash.Of(Palette.Gold, 150f).At(Anchor.BottomLeft).Bind(out fxTouch)).Stretch().PassThrough();
}
