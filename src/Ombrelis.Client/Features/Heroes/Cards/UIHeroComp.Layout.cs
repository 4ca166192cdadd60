/*
 * Builds the card's node tree and binds its parts to the fields that the rest of the class fills
 * and toggles. The fields are null until Layout has run, so LoadUI and the setters must come after
 * it. The bars, marks, selection frame and lock start hidden. A tap on the card goes to OnClicked,
 * while the lock plate has its own handler.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class UIHeroComp
{
    /// <summary>
    /// Inner widths derive from this: the portrait is 168 wide and the bars 146.
    /// </summary>
    public const float CardWidth = 176f;
    public const float CardHeight = 200f;

    public Text txtLevel = null!;
    public Image imgAvatar = null!;
    public Image imgRace = null!;
    public Image imgClass = null!;
    public Image imgFrameRarity = null!;
    public Image imgHP = null!;
    /// <summary>
    /// The fill is a fraction of 100 mana: 50 fills half the bar.
    /// </summary>
    public Image imgMana = null!;
    public SceneObject imgMercenaryIcon = null!;
    public SceneObject imgTrialHeroIcon = null!;
    /// <summary>
    /// Parent of both bars, so mana shows only while ShowHP is on too; LoadUI turns both off.
    /// </summary>
    public SceneObject pnlHp = null!;
    public SceneObject selectedHeroGO = null!;
    public SceneObject lockedHeroGO = null!;
    /// <summary>
    /// Repeats one 34-wide star per division. The gap of -8 makes them overlap: three stars take
    /// 86.
    /// </summary>
    RowList<Image> stars = null!;

    /// <summary>
    /// The mercenary and trial marks share one spot. The selection frame lets taps through, so a
    /// selected card can still be tapped to take its hero off.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image(out imgFrameRarity),
                Ui.Stack(Ui.Image(out imgAvatar).At(Anchor.Bottom, 0f, -6f).Size(CardWidth - 8f))
                    .Stretch(12f)
                    .Clip(20f),
                Ui.Image(out imgRace).Size(54f).At(Anchor.TopLeft, -4f, 4f),
                Ui.Image(out imgClass).Size(46f).At(Anchor.TopRight, 2f, 2f),
                Ui.Row().Gap(-8f).Rows(out stars, Ui.Image().Size(34f)).At(Anchor.Bottom, 0f, 42f),
                Ui.Text(out txtLevel, Lettering.Small).At(Anchor.Bottom, 0f, 6f),
                Ui.Column(
                        Ui.Image(out imgHP).Filled(FillMethod.LeftToRight).Height(12f).Tint(Palette.Good),
                        Ui.Image(out imgMana).Filled(FillMethod.LeftToRight).Height(8f).Tint(Palette.Blue)
                    )
                    .Gap(2f)
                    .Width(CardWidth - 30f)
                    .At(Anchor.Bottom, 0f, -14f)
                    .Bind(out pnlHp)
                    .Hidden(),
                Skin.Icon("flash", 44f)
                    .At(Anchor.TopRight, 4f, 50f)
                    .Name("MercenaryMark")
                    .Bind(out imgMercenaryIcon)
                    .Hidden(),
                Skin.Icon("sprout", 44f).At(Anchor.TopRight, 4f, 50f).Bind(out imgTrialHeroIcon).Hidden(),
                Ui.Stack(
                        Ui.Plate(Plates.Clear with { Outline = new(Palette.Good, 8f), Radius = 22f }),
                        // Beside the portrait, clear of the level along the bottom, which a long one fills.
                        Skin.Icon("check", 58f).At(Anchor.Right, 4f, 0f)
                    )
                    .Stretch(2f)
                    .PassThrough()
                    .Name("Selected")
                    .Bind(out selectedHeroGO)
                    .Hidden(),
                Ui.Plate(Plates.Shade with { Radius = 20f }, Skin.Icon("lock", 70f).At(Anchor.Center))
                    .Stretch(8f)
                    .OnClick(OnLockClick)
                    .Bind(out lockedHeroGO)
                    .Hidden()
            )
            .Size(CardWidth, CardHeight)
            .With<TutorialPlaceHolder>()
            .OnClick(OnClicked);
}
