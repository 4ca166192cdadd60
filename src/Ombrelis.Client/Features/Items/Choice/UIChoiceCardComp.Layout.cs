/*
 * Builds one race card: the framed picture with its race badge, the name, and three overlays on
 * top, one for each rarity that can be highlighted. The whole card is the button and leads to
 * OnClickedSelect. LoadUI turns all the overlays off, and SetHighlight turns on the one for the
 * card's rarity.
 */
namespace Ombrelis.Features.Items;

public sealed partial class UIChoiceCardComp
{
    /// <summary>
    /// The dialog sets its cards 280 apart across and 360 down, so this size leaves 30 between them
    /// both ways.
    /// </summary>
    public const float Width = 250f;
    public const float Height = 330f;

    public Text txtRaceName = null!;
    public Image imgFrame = null!;
    public Image imgRace = null!;
    public SceneObject imgRareSelected = null!;
    public SceneObject psRare = null!;
    public SceneObject imgEpicSelected = null!;
    public SceneObject psEpic = null!;
    public SceneObject imgLegendSelected = null!;
    public SceneObject psLegend = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Image(out imgFrame).Size(200f).Add(Ui.Image(out imgRace).Size(64f).At(Anchor.TopLeft, -8f, 8f)),
                Skin.Label(out txtRaceName)
            )
            .Gap(10f)
            .Padding(16f)
            .Size(Width, Height)
            .Background(Plates.Card with { Radius = 30f })
            .OnClick(OnClickedSelect)
            .Add(
                Selected(Palette.Blue, out imgRareSelected, out psRare),
                Selected(Palette.Violet, out imgEpicSelected, out psEpic),
                Selected(Palette.Gold, out imgLegendSelected, out psLegend)
            );

    /// <summary>
    /// Gives back the ring and the sparkles as two objects, and SetHighlight must switch both. The
    /// overlay is marked pass-through because it lies over the clickable card.
    /// </summary>
    static Node Selected(Color color, out SceneObject frame, out SceneObject effect) =>
        Ui.Stack(
                Ui.Plate(new(Color.Clear) { Radius = 36f, Outline = new(color, 10f) })
                    .Stretch(-8f)
                    .With<Twinkle>(twinkle => twinkle.Smallest = 0.97f)
                    .Bind(out frame),
                Ui.Stack(
                        Skin.Icon("sparkle", 64f).At(Anchor.TopRight, 20f, 20f),
                        Skin.Icon("sparkle", 44f).At(Anchor.BottomLeft, -14f, -14f)
                    )
                    .Bind(out effect)
            )
            .Stretch(0f)
            .PassThrough();
}
