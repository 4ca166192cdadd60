namespace Ombrelis.Features.HeroManagement;

/// <summary>
/// A panel that rises over a growth dialog, dimming it. A tap beside the panel runs <paramref name="close"/>; with none,
/// the tap is caught and the panel stays until one of its own buttons answers it.
/// </summary>
static class GrowthOverlay
{
    public static Node Of(Action? close, float? width, params ReadOnlySpan<Node?> content)
    {
        var panel = Ui.Column(content).Gap(26f).Padding(40f).Background(Plates.Panel).At(Anchor.Center);
        return Ui.Stack(
                Ui.Plate(Plates.Shade with { Radius = 0f }).Alpha(0.55f).Stretch(-400f),
                Skin.Backdrop(close),
                width is { } wide ? panel.Width(wide) : panel
            )
            .Stretch(0f)
            .Hidden();
    }
}
