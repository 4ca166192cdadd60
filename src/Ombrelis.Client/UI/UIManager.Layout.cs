namespace Ombrelis.UI;

public sealed partial class UIManager
{
    /// <summary>Scenes draw their own canvases below this.</summary>
    public const int SortOrder = 100;

    public UIDialogManager uiDialogManager = null!;
    public UIMessageBox messageBox = null!;
    public UIFloatingText uiFloatingText = null!;
    public UINotification uiNotificationManager = null!;
    public UICloudAnim uiCloudAnim = null!;
    public UITooltipPopup tooltipPopup = null!;

    /// <summary>The capture view, second under the root: what flies or bursts out of a dialog is put here to outlive it.</summary>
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
                DialogLayer(),
                Ui.View(out rtViewRect),
                UITooltip.Layout(),
                Ui.View(out tooltipPopup),
                Ui.View(out uiCloudAnim).Hidden(),
                Ui.Plate(Plates.Night, Skin.Heading(out txtFadeUIContent).Stretch(120f))
                    .Name("Fade")
                    .With(out fxFadeUI)
                    .Hidden(),
                LoadingIndicator(),
                Ui.View(out messageBox),
                Ui.View(out uiNotificationManager),
                Ui.View<UIDropdownNotification>(),
                Ui.View(out uiFloatingText),
                Ui.View<HUDTouchFeedback>()
            )
            .With<InoreNotchTrueScreenSize>()
            .With(this);

    Node DialogLayer()
    {
        var layer = Ui.Stack(Ui.Plate(Plates.Shade).Name("Overlay").Bind(out SceneObject overlay).Hidden())
            .Name("Dialogs");
        uiDialogManager = new() { rectView = layer.SceneObject, modelOverlay = overlay };
        return Ui.Stack(layer).Name("DialogManager").With(uiDialogManager);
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
