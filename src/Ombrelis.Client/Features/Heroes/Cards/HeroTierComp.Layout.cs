namespace Ombrelis.Features.HeroScreens;

public sealed partial class HeroTierComp
{
    public Text txtLevel = null!;
    public Image imgAvatar = null!;
    public Image imgRace = null!;
    public Image imgClass = null!;
    public Image imgFrameRarity = null!;
    public SceneObject imgSelected = null!;
    public SceneObject imgLock = null!;
    public SceneObject emptyGO = null!;
    public SceneObject inactiveGO = null!;
    SceneObject face = null!;
    RowList<Image> stars = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Stack(
                        Ui.Image(out imgFrameRarity),
                        Ui.Stack(Ui.Image(out imgAvatar).Stretch(-4f).Offset(0f, -8f)).Stretch(10f).Clip(18f),
                        Ui.Image(out imgRace).Size(0.3f * 160f).At(Anchor.TopLeft, -4f, 4f),
                        Ui.Image(out imgClass).Size(0.26f * 160f).At(Anchor.TopRight, 2f, 2f),
                        Ui.Row().Gap(-6f).Rows(out stars, Ui.Image().Size(26f)).At(Anchor.Bottom, 0f, 40f),
                        Ui.Text(out txtLevel, Lettering.Small).FontSize(30f).At(Anchor.Bottom, 0f, 4f)
                    )
                    .Bind(out face),
                Ui.Plate(Plates.Well with { Radius = 20f }).Bind(out emptyGO).Hidden(),
                Ui.Plate(Plates.Shade with { Radius = 20f }).Bind(out inactiveGO).Hidden(),
                Ui.Plate(Plates.Shade with { Radius = 20f }, Skin.Icon("check", 70f).At(Anchor.Center))
                    .PassThrough()
                    .Bind(out imgSelected)
                    .Hidden(),
                Skin.Icon("lock", 56f).At(Anchor.Center).Bind(out imgLock).Hidden()
            )
            .Size(160f)
            .OnClick(OnClicked);
}
