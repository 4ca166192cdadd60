/*
 * Builds the pet cell as a stack of layers and binds each one to the field through which the rest
 * of the class drives it. The empty mark, the mana bar and the selection mark start hidden;
 * SetEmpty, LoadPetMana and Selected switch them on. The fields are null until Layout has run,
 * which is why much of the class tests them before use.
 */
namespace Ombrelis.Features.Pets;

public partial class UIPetComp
{
    public Text txtLevel = null!;
    public Image imgAvatar = null!;
    public Image imgFrame = null!;
    public SceneObject notiGO = null!;
    public SceneObject empty_ = null!;
    /// <summary>
    /// Fills from left to right by FillAmount, which LoadPetMana sets to the share of mana.
    /// </summary>
    public Image imgPetMana = null!;
    public SceneObject imgSelected = null!;
    /// <summary>
    /// Bound to the same image as imgFrame, so a change through either field shows in both.
    /// </summary>
    public Image spriteFrame = null!;
    /// <summary>
    /// The cell's click handler starts out empty; the list that owns the cell supplies the action,
    /// as UIPetPortraits.LoadPetList does through Clicked.Set.
    /// </summary>
    public Button button = null!;

    protected override Node Layout() =>
        Ui.Plate(
                Plates.Clear,
                Ui.Stack(
                        Ui.Plate(
                                Plates.Well with
                                {
                                    Radius = 22f,
                                },
                                Skin.Icon("plus", 60f).Alpha(0.35f).At(Anchor.Center)
                            )
                            .Bind(out empty_)
                            .Hidden(),
                        Ui.Image(out imgFrame).Bind(out spriteFrame),
                        Ui.Stack(Ui.Image(out imgAvatar).Stretch(4f)).Stretch(10f).Clip(18f),
                        Ui.Text(out txtLevel, Lettering.Small).At(Anchor.Bottom, 0f, 4f),
                        Ui.Image(out imgPetMana)
                            .Filled(FillMethod.LeftToRight)
                            .Height(12f)
                            .Tint(Palette.Blue)
                            .Stretch(0f)
                            .Dock(Edge.Bottom)
                            .Hidden(),
                        Skin.RedDot(out notiGO).At(Anchor.TopRight, 4f, 4f),
                        Ui.Stack(
                                Ui.Plate(Plates.Clear with { Outline = new(Palette.Good, 7f), Radius = 20f }),
                                Skin.Icon("check", 44f).At(Anchor.BottomRight, 6f, -6f)
                            )
                            .Stretch(2f)
                            .PassThrough()
                            .Bind(out imgSelected)
                            .Hidden()
                    )
                    .Name("views")
            )
            .OnClick(() => { })
            .Bind(out button);
}
