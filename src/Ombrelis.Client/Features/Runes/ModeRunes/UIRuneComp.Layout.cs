/*
 * Builds a rune card as a stack of layers, from the glow at the back to the select surface at the
 * front. The toggle carries the card's whole content, and the frame, point badge and buttons lie
 * over it. Glow, frame, badge and both buttons start hidden, and the dialogs that use the card
 * switch on the button they need.
 */
namespace Ombrelis.Features.Runes;

public sealed partial class UIRuneComp
{
    /// <summary>Narrow enough that three cards and their gaps fit side by side in a dialog.</summary>
    public const float Width = 264f;
    /// <summary>
    /// The dialogs derive the height of their card rows from this value, so a change here resizes
    /// those rows too.
    /// </summary>
    public const float Height = 520f;

    Image imgIcon = null!;
    Text txtTitle = null!;
    Text txtDesc = null!;
    Text txtRarity = null!;
    /// <summary>
    /// Public because PopupChooseRune collects the toggles of its cards to learn whether one is
    /// still on.
    /// </summary>
    public Toggle toggleRune = null!;
    /// <summary>
    /// Holds the three rarity ornaments, named rare_rune, epic_rune and legend_rune; code that
    /// looks them up by name depends on those names.
    /// </summary>
    SceneObject pnl_decor_rune = null!;
    RowList<UIRuneRequirement> classContent = null!;
    internal Canvas canvas = null!;
    SceneObject glow = null!;
    internal Animator animator = null!;
    SceneObject selectedFrame = null!;
    SceneObject pnlPoint = null!;
    Text txtPoint = null!;
    /// <summary>
    /// Hangs below the card's lower edge, so a list that shows it must leave room there.
    /// PopupChooseRune turns it on in the dungeon and matrix modes.
    /// </summary>
    public SceneObject btnChoose = null!;
    /// <summary>
    /// Covers the whole card as the last layer, so while it is active it takes the taps that would
    /// otherwise reach the toggle. PopupRune turns it on for the cards it loads.
    /// </summary>
    public SceneObject btnSelect = null!;

    /// <summary>
    /// Layer order matters, since later children lie over earlier ones; the frame and the badge let
    /// taps through to the toggle beneath. Inside the card, the padding takes 32 of the 520 height,
    /// four gaps take 24, and the icon, title and class rows take 150, 84 and 56. That leaves 174
    /// for the rarity line and the description, which grows into whatever the rarity line does not
    /// use.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Gold with { Radius = 36f, Shadow = default })
                    .Stretch(-10f)
                    .Name("glow")
                    .Bind(out glow)
                    .Hidden(),
                Ui.Toggle(
                        "rune_toggle",
                        Ui.Plate(Plates.Card with { Radius = 32f }),
                        Ui.Plate(Plates.Violet with { Radius = 32f }),
                        Ui.Column(
                                Ui.Stack(
                                        Ui.Stack(
                                                Ui.Image(Skin.Glyph("sparkle"))
                                                    .Size(44f)
                                                    .At(Anchor.TopLeft, 6f, -6f)
                                                    .Name("rare_rune"),
                                                Ui.Image(Skin.Glyph("star"))
                                                    .Size(48f)
                                                    .At(Anchor.TopLeft, 4f, -4f)
                                                    .Name("epic_rune"),
                                                Ui.Image(Skin.Glyph("crown"))
                                                    .Size(52f)
                                                    .At(Anchor.TopLeft, 2f, -2f)
                                                    .Name("legend_rune")
                                            )
                                            .Bind(out pnl_decor_rune),
                                        Ui.Image(out imgIcon).Size(140f)
                                    )
                                    .Height(150f),
                                Ui.Text(out txtTitle, Lettering.Label with { Wraps = true }).FontSize(34f).Height(84f),
                                Ui.Text(out txtRarity, Lettering.Small).FontSize(30f),
                                Ui.Text(out txtDesc, Lettering.Small with { Wraps = true })
                                    .FontSize(30f)
                                    .Tint(Palette.Muted)
                                    .Grow(),
                                Ui.Row().Gap(8f).Rows(out classContent, Ui.View<UIRuneRequirement>()).Height(56f)
                            )
                            .Gap(6f)
                            .Padding(14f, 16f)
                            .Stretch(0f)
                    )
                    .OnToggle(OnToggleClicked)
                    .Bind(out toggleRune),
                Ui.Plate(Plates.Clear with { Radius = 32f, Outline = new(Palette.Gold, 8f) })
                    .PassThrough()
                    .Bind(out selectedFrame)
                    .Hidden(),
                Ui.Plate(
                        Plates.Gold with
                        {
                            Radius = PlateStyle.Pill,
                        },
                        Ui.Text(out txtPoint, Lettering.Label).FontSize(32f)
                    )
                    .Size(84f, 64f)
                    .At(Anchor.TopRight, 10f, 10f)
                    .PassThrough()
                    .Bind(out pnlPoint)
                    .Hidden(),
                Skin.SecondaryButton("btn_choose_rune", "UI_CHOOSE", OnClickedChoose)
                    .MinSize(Width - 28f)
                    .At(Anchor.Bottom, 0f, -108f)
                    .Bind(out btnChoose)
                    .Hidden(),
                Ui.Plate(Plates.Clear).OnClick(OnClickedSelect).Bind(out btnSelect).Hidden()
            )
            .Size(Width, Height)
            .With(out canvas)
            .With(out animator, graph => graph.Graph = Resources.Load<AnimatorGraph>("Interface/Motions/RuneCard"));
}
