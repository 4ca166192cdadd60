/*
 * Builds the widgets that the rest of PopupGuide drives: a full-screen dim, a text box and a
 * pointing hand, stacked in that order and hidden at first. Bind and With fill the fields below
 * while the tree is built, so none of them may be used before Layout has run. Taps on the dim and
 * on the text box both go to OnClickedDialog, while the hand lets touches through.
 */
namespace Ombrelis.App;

public sealed partial class PopupGuide
{
    const float TextWidth = 880f;

    // Drawn at half this, by the hand's scale.
    const float HandSize = 360f;

    /// <summary>The shade that the dim draws while it is coloured.</summary>
    static readonly Color DimShade = Color.Black with { A = 0.35f };

    /// <summary>
    /// DimColor sets this style for a visible shade and compares with it to tell whether the dim is
    /// coloured, so any other style on imgDim reads as no colour.
    /// </summary>
    static readonly PlateStyle DimStyle = new(DimShade);

    public Text txtContent = null!;
    public RectTransform rectTransContent = null!;
    public Plate imgDim = null!;
    public SceneObject hand = null!;
    public Animator handAnimator = null!;

    /// <summary>
    /// The layer set in Layout is only a start: each page sets the order and camera again, and a
    /// page about a dialog raises it to PopupOrder.
    /// </summary>
    Canvas popupCanvas = null!;
    CanvasGroup textGroup = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(DimStyle).Name("Dim").Stretch().Bind(out imgDim).OnClick(OnClickedDialog).Hidden(),
                Skin.Paper(Skin.Body(out txtContent))
                    .Name("GuideText")
                    .Width(TextWidth)
                    .At(Anchor.Center)
                    .OnClick(OnClickedDialog)
                    .Bind(out rectTransContent)
                    .With(out textGroup)
                    .Hidden(),
                // The hand keeps its own scale; its art bobs and taps within it.
                Ui.Stack(
                        Ui.Image("Sprites/Tutorial/tutorial_hand")
                            .Name("HandArt")
                            .Stretch()
                            .Pivot(Anchor.Top)
                            .PassThrough()
                            .With(
                                out handAnimator,
                                animator =>
                                    animator.Graph = Resources.Load<AnimatorGraph>("Interface/Tutorial/TutorialHand")
                            )
                    )
                    .Name("Hand")
                    .Size(HandSize)
                    .At(Anchor.BottomLeft)
                    .Pivot(Anchor.Top)
                    .PassThrough()
                    // Placed by the guide alone, under whatever it points at.
                    .Float()
                    .Bind(out hand)
                    .Hidden()
            )
            .Name("PopupGuide")
            .Stretch()
            .Layer(MenuOrder)
            .Bind(out popupCanvas);
}
