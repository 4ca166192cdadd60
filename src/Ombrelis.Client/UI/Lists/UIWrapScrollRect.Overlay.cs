using System.Globalization;

namespace Ombrelis.UI;

/// <summary>The readouts and swap buttons that whoever tunes a strip reads over it, refreshed every frame.</summary>
public sealed partial class UIWrapScrollRect
{
    /// <summary>The name of the readouts' panel.</summary>
    public const string OverlayName = "WrapScrollOverlay";

    Text? overlay;
    SceneObject? overlayPanel;

    // Over everything at the screen's top left, as an immediate overlay draws, not clipped by the strip's window.
    void ShowOverlay() =>
        overlayPanel = Ui.Column(
                Ui.Text(out overlay, Lettering.Label).Tint(Color.Red).PassThrough(),
                Ui.Row(
                    Skin.Button("btn_swap_first", Plates.Blue, SwapFirstToLast, Ui.Text("Swap F-L", Lettering.Label)),
                    Skin.Button("btn_swap_last", Plates.Blue, SwapLastToFirst, Ui.Text("Swap L-F", Lettering.Label))
                )
            )
            .At(Anchor.TopLeft)
            .Name(OverlayName)
            .Build(SceneObject.Root);

    protected override void OnDestroy() => overlayPanel.OrNull()?.Destroy();

    protected override void OnUpdate() => overlay?.Value = OverlayLines();

    string OverlayLines() =>
        string.Join(
            '\n',
            $"{scrollRect.RectTransform.Rect}",
            $"{Content.Rect}",
            $"cPos: {scrollRect.NormalizedPosition}",
            $"vPos: {ScrollNormalizePos}",
            string.Create(CultureInfo.InvariantCulture, $"scrollSensitivity: {scrollRect.WheelStep}"),
            $"scrollVelocity: {scrollRect.Velocity}"
        );
}
