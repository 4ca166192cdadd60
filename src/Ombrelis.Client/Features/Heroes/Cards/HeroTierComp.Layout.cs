namespace Ombrelis.Features.HeroScreens;

public partial class HeroTierComp
{
    public Text txtLevel = null!;
    public Image imgAvatar = null!;
    public Image imgRace = null!;
    public Image imgClass = null!;
    public Image imgFrameRarity = null!;

    /// <summary>The border a pet's card wears in place of the rarity frame; hidden on a hero's.</summary>
    public Image imgBorderPet = null!;
    public SceneObject imgSelected = null!;
    public SceneObject imgLock = null!;
    public SceneObject emptyGO = null!;
    public SceneObject inactiveGO = null!;
    public Image imgFillHP = null!;
    public Image imgFillMana = null!;
    public Text txt_shard = null!;

    /// <summary>The hero's name, filled with every drawing; hidden unless a screen shows it on its cards.</summary>
    public Text txt_name = null!;
    public SceneObject imgTrialHero = null!;
    public SceneObject imgMercenaryIcon = null!;

    /// <summary>The shelf a row of the retire list stands on, drawn by the row's first portrait beneath the rest.</summary>
    public SceneObject BG_ScrollInRetire = null!;

    /// <summary>The width of a retire row: five portraits of the list and the gaps between them.</summary>
    const float RetireRowWidth = 5f * 150f + 4f * 12f;
    SceneObject statusBars = null!;
    SceneObject redDot = null!;
    RowList<Image> contentTierStar = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Strip with { Radius = 26f })
                    .Size(RetireRowWidth + 24f, 84f)
                    .At(Anchor.BottomLeft, -12f, -12f)
                    .PassThrough()
                    .Bind(out BG_ScrollInRetire)
                    .Hidden(),
                Ui.Stack(
                    Ui.Image(out imgFrameRarity),
                    Ui.Image(out imgBorderPet).Hidden(),
                    Ui.Stack(Ui.Image(out imgAvatar).Stretch(-4f).Offset(0f, -8f)).Stretch(10f).Clip(18f),
                    Ui.Image(out imgRace).Size(0.3f * 160f).At(Anchor.TopLeft, -4f, 4f),
                    Ui.Image(out imgClass).Size(0.26f * 160f).At(Anchor.TopRight, 2f, 2f),
                    Ui.Row().Gap(-6f).Rows(out contentTierStar, Ui.Image().Size(26f)).At(Anchor.Bottom, 0f, 40f),
                    // A long name (a skin's, as "Ares, Dawnbringer") keeps within the card, on two lines.
                    Ui.Text(out txtLevel, Lettering.Small with { Wraps = true })
                        .FontSize(30f)
                        .MaxSize(width: 164f)
                        .At(Anchor.Bottom, 0f, 4f)
                ),
                Ui.Plate(new(Palette.Well, Palette.PanelDeep) { Radius = 20f, Outline = new(Palette.Panel, 4f) })
                    .Bind(out emptyGO)
                    .Hidden(),
                Ui.Plate(Plates.Shade with { Radius = 20f }).Bind(out inactiveGO).Hidden(),
                Ui.Plate(Plates.Shade with { Radius = 20f }, Ombrelis.UI.Skin.Icon("check", 70f).At(Anchor.Center))
                    .PassThrough()
                    .Bind(out imgSelected)
                    .Hidden(),
                Ombrelis.UI.Skin.Icon("lock", 56f).At(Anchor.Center).Bind(out imgLock).Hidden(),
                NoticeDot.Plain().At(Anchor.TopRight, 6f, 6f).Bind(out redDot).Hidden(),
                Ombrelis.UI.Skin.Icon("sprout", 40f).At(Anchor.TopRight, 2f, 44f).Bind(out imgTrialHero).Hidden(),
                Ombrelis.UI.Skin.Icon("flash", 40f).At(Anchor.TopRight, 2f, 44f).Bind(out imgMercenaryIcon).Hidden(),
                Ui.Text(out txt_shard, Lettering.Small).FontSize(28f).At(Anchor.Top, 0f, -4f).Hidden(),
                // Beneath the race and class marks, so as to cover neither; a long name takes two lines.
                Ui.Text(out txt_name, Lettering.Small with { Wraps = true })
                    .FontSize(22f)
                    .Size(124f, 42f)
                    .At(Anchor.Top, 0f, -46f)
                    .Hidden(),
                Ui.Plate(
                        new PlateStyle(Palette.Outline) { Radius = 6f },
                        Ui.Column(Gauge(out imgFillHP, "hud_hp_green", 12f), Gauge(out imgFillMana, "hud_mana", 8f))
                            .Gap(2f)
                            .Padding(3f, 3f)
                    )
                    // Astride the card's foot, half on it, narrow enough to read as the card's own strip.
                    .Width(120f)
                    .At(Anchor.Bottom, 0f, -18f)
                    .Bind(out statusBars)
                    .Hidden()
            )
            .Size(160f)
            .With<TutorialPlaceHolder>()
            .OnClick(OnClicked);

    /// <summary>A battle bar, filled from the left over a dark groove; a bar needs its picture to be seen at all.</summary>
    static Node Gauge(out Image fill, string sprite, float height) =>
        Ui.Plate(
                new PlateStyle(Palette.Panel) { Radius = 4f },
                Ui.Image(out fill, Catalogs.Sprites.Find(sprite))
                    .Set<Image>(gauge => gauge.KeepAspect = false)
                    .Filled(FillMethod.LeftToRight)
            )
            .Height(height);
}
