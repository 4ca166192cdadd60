namespace Ombrelis.Battle;

public sealed partial class RaceActiveComp
{
    const float BadgeSize = 110f;

    public Image Icon = null!;
    public Image imgOutline = null!;
    public Text txtCountRaceActive = null!;
    public SceneObject contentNodeActive = null!;

    // Kept for layouts that grey out a synergy that is not in force; this badge shows its state by its sprites.
    public Sprite? spFill;
    public Sprite? spFillGray;
    public Material? matGrayscale;
    public Color grayColor = new(0.75f, 0.75f, 0.75f, 1f);

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image(out imgOutline).Size(BadgeSize * 1.3f).At(Anchor.Center).Hidden(),
                Ui.Stack(Ui.Image(out Icon).Size(BadgeSize).At(Anchor.Center))
                    .Size(BadgeSize)
                    .At(Anchor.Center)
                    .Bind(out contentNodeActive),
                Ui.Text(out txtCountRaceActive, Lettering.Small).Size(56f, 44f).At(Anchor.BottomRight, -6f, 10f)
            )
            .Size(BadgeSize)
            .OnClick(() => OnClickedShowInfo(RectTransform.AnchoredPosition.Y));
}
