/*
 * Builds the tooltip's tree: a backdrop that closes it on a tap, the panel with its bubble and two
 * arrows, and the artifact view. All three start hidden and are switched on by the show methods.
 * The fields are null until Layout binds them, which is why OnEnable tests iconHolder first.
 */
namespace Ombrelis.UI;

public sealed partial class UITooltipPopup
{
    public const float DefaultWidth = 700f;

    /// <summary>
    /// CheckingBounder stops the panel's edge, not the bubble's, at the side of the screen, so this
    /// padding keeps the bubble clear: 676 wide in a panel of 700.
    /// </summary>
    const float ScreenMargin = 12f;

    public RectTransform content = null!;
    public RectTransform topArrow = null!;
    public RectTransform botArrow = null!;

    Text txt_title = null!;
    Text txt_content = null!;
    Text iconTitle = null!;
    RowList<Image> iconHolder = null!;
    Text txt_bottomContent = null!;
    SceneObject closeBtn = null!;
    ArtifactItemToolTip ArtifactToolTip = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Skin.Backdrop(OnCloseClick).Bind(out closeBtn).Hidden(),
            Ui.Column(
                    Description(),
                    Arrow().At(Anchor.Top, 0f, 26f).Bind(out topArrow),
                    Arrow().At(Anchor.Bottom, 0f, 4f).Scale(1f, -1f).Bind(out botArrow)
                )
                .Name("Panel")
                .Padding(ScreenMargin, 0f)
                .Width(DefaultWidth)
                .At(Anchor.Center)
                .PassThrough()
                .Bind(out content)
                .Hidden(),
            Ui.View(out ArtifactToolTip).Hidden()
        );

    Node Description() =>
        Skin.Bubble(
            Skin.Heading(out txt_title).FontSize(42f).Tint(Palette.Gold),
            Skin.Caption(out txt_content).Tint(Color.White),
            Skin.Caption(out iconTitle),
            Ui.Grid(0)
                .Cells(104f, 104f)
                .Gap(14f)
                .Align(Anchor.Center)
                .Set<GridLayout>(grid => grid.AlignsEachRow = true)
                .Rows(out iconHolder, Ui.Image().Name("Avt")),
            Skin.Caption(out txt_bottomContent).Tint(Palette.Good)
        );

    /// <summary>
    /// Both arrows share this picture, the bottom one flipped by its negative scale;
    /// CheckingBounder shows one at a time.
    /// </summary>
    static Node Arrow() => Ui.Image(Skin.Glyph("tooltip_arrow")).Name("Arrow").Size(56f, 32f);
}
