namespace Ombrelis.Features.Summon;

/// <summary>
/// The banner of a featured summon, the awaken's and the grand's: its backdrop under a shade and its lights, its title
/// and caption on the left, lettered to be read over the picture, and on the right the wished hero over the button that chooses them.
/// </summary>
static class FeaturedBanner
{
    public static Node Of(
        string backdrop,
        Node[] lights,
        string title,
        string caption,
        Node wish,
        float height,
        Node? over = null
    ) =>
        Ui.Stack([
                Ui.Image(Resources.Load<Sprite>("Sprites/Menu/Backdrops/" + backdrop))
                    .Size(1000f, 1780f)
                    .At(Anchor.Center, 0f, -200f),
                Ui.Plate(Plates.Shade with { Radius = 0f }).Alpha(0.35f),
                .. lights,
                Ui.Column(
                        Ui.Term(title, Lettering.Title with { Size = 64f }),
                        Ui.Term(caption, Lettering.Small with { Wraps = true, MinScale = 0.88f })
                    )
                    .Gap(8f)
                    .Width(520f)
                    .At(Anchor.Left, 36f, 0f),
                wish,
                over,
            ])
            .Height(height)
            .Clip(28f);

    /// <summary>The wished hero over the button that opens the picker; its banner sets it on the right.</summary>
    public static Node Wish(Node wished, string button, Action openPicker) =>
        Ui.Column(
                wished,
                Skin.Button(button, Plates.Violet, openPicker, Skin.Label("UI_WISHED_HERO").FontSize(32f)).Height(84f)
            )
            .Gap(10f)
            .Align(Anchor.Center);
}
