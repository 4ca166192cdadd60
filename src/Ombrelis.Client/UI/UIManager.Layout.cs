namespace Ombrelis.UI;

public sealed partial class UIManager
{
    /// <summary>Scenes draw their own canvases below this.</summary>
    public const int SortOrder = 100;

    /// <summary>The interface's drawing root and the scaler that lays it out for the reference resolution.</summary>
    public Canvas canvas = null!;

    public CanvasScaler canvasScaler = null!;

    public UIDialogManager uiDialogManager = null!;
    public UIMessageBox messageBox = null!;
    public UIFloatingText uiFloatingText = null!;
    public UINotification uiNotificationManager = null!;
    public UICloudAnim uiCloudAnim = null!;
    public UITooltipPopup tooltipPopup = null!;

    /// <summary>Read by nothing; a scene may hang an in-game notice here.</summary>
    public SceneObject? ingameNotification;

    /// <summary>Read by nothing.</summary>
    public float fadeTime = 0.5f;

    /// <summary>What <see cref="FadeIn"/> and <see cref="FadeOut"/> stop the fades of.</summary>
    public Image rtOverlay = null!;

    /// <summary>The UI camera: screens turn interface positions into viewport points through it.</summary>
    public Camera myCamera = null!;

    /// <summary>The camera of the dialogs' band, which a guide over a dialog is rendered with.</summary>
    public Camera dialogCamera = null!;

    /// <summary>The cameras a shared screenshot is rendered from.</summary>
    public Camera shareCamera = null!;

    public Camera share10Camera = null!;

    // Static copies of the scene references, set at start.
    static Text? staticTxtLoading { get; set; }
    static CanvasGroup? _staticFadeUI { get; set; }
    static Text? _staticTxtFadeUIContent { get; set; }
    static Plate? staticImgBackgroundLoading { get; set; }
    static bool _isInitialized { get; set; }

    /// <summary>
    /// The capture view, second under the root, whose object is the dialog layer: what flies or bursts out of a dialog is
    /// put here to outlive it.
    /// </summary>
    public UICaptureScreenshot rtViewRect = null!;

    SceneObject loading = null!;
    Plate imgBackgroundLoading = null!;
    Text txtLoading = null!;
    CanvasGroup fxFadeUI = null!;
    Text txtFadeUIContent = null!;

    /// <summary>Makes the interface's root, which lasts for the whole run.</summary>
    public static void Install()
    {
        if (IsInstanceValid)
            return;
        Text.FindIcon = name => SpriteResource.Instance.GetSprite(name);
        new UIManager().Layout().Build();
    }

    Node Layout() =>
        Ui.Canvas(
                "UI",
                SortOrder,
                Ui.Stack().Name("DialogManager").With(uiDialogManager = new()),
                DialogLayer(),
                UITooltip.Layout(),
                Ui.View(out tooltipPopup),
                Ui.View(out uiCloudAnim).Hidden(),
                Ui.Plate(
                        Plates.Night,
                        Ui.Stack(Skin.Heading(out txtFadeUIContent).Stretch(120f)).Stretch().Name("Content")
                    )
                    .Name("Fade")
                    .With(out fxFadeUI)
                    .Hidden(),
                LoadingIndicator(),
                Ui.View(out messageBox),
                Ui.View(out uiNotificationManager),
                Ui.View<UIDropdownNotification>(),
                Ui.View(out uiFloatingText),
                Ui.View<HUDTouchFeedback>(),
                Ui.Image(out rtOverlay).Stretch().PassThrough().Hidden().Name("Overlay"),
                Cameras()
            )
            .With(new CanvasScaler { ReferenceResolution = Viewport.Reference })
            .With<InoreNotchTrueScreenSize>()
            .With(this);

    // Switched off: they only convert points and render on demand, and must not become the scene's main camera.
    Node Cameras() =>
        Ui.Stack(
                Ui.Stack().Name("UICamera").With(myCamera = new Camera { Orthographic = true, Enabled = false }),
                Ui.Stack()
                    .Name("DialogCamera")
                    .With(dialogCamera = new Camera { Orthographic = true, Enabled = false }),
                Ui.Stack().Name("ShareFbCam").With(shareCamera = ShareCamera()),
                Ui.Stack().Name("ShareFbCam10").With(share10Camera = ShareCamera())
            )
            .Name("Cameras")
            .Float();

    static Camera ShareCamera() =>
        new() { Enabled = false, Layers = LayerMask.Of(Features.Social.PopupShareFB.ModelLayer) };

    // The capture view's object is the dialog layer: every dialog and the modal overlay are its children.
    Node DialogLayer()
    {
        var layer = Ui.Stack(Ui.Plate(Plates.Shade).Name("Overlay").Bind(out SceneObject overlay).Hidden())
            .Name("Dialogs")
            .With(rtViewRect = new());
        (uiDialogManager.rectView, uiDialogManager.modelOverlay) = (layer.SceneObject, overlay);
        return layer;
    }

    Node LoadingIndicator() =>
        Ui.Plate(
                new(Color.Black),
                Ui.Column(Skin.Icon("spinner", 170f).With<Spinner>(), Skin.Label(out txtLoading))
                    .Gap(Skin.Gap)
                    .Align(Anchor.Center)
            )
            .Name("Loading")
            .Bind(out imgBackgroundLoading)
            .Bind(out loading)
            .Hidden();
}
