namespace Ombrelis.Battle;

public sealed partial class HPBarController
{
    const float HealthHeight = 10f;

    /// <summary>The level and stars stand over the gauges, so that both may show at once before a battle.</summary>
    const float LevelOverGauges = 27f;

    /// <summary>Tall enough to read how near a hero stands to its ultimate, under its health.</summary>
    const float ManaHeight = 8f;

    static readonly PlateStyle frame = new(Palette.Outline) { Radius = 7f };
    static readonly PlateStyle groove = new(Palette.Panel) { Radius = 4f };

    SceneObject pnlLevel = null!;
    SceneObject rct_hpmana = null!;
    RowList<Image> pnlDivison = null!;
    Text txtLevel = null!;
    Image imgRace = null!;

    public Image img_HP = null!;
    public Image img_Mana = null!;
    public HealthBarFadeComponent HealthBarFade = null!;
    public UIShieldComp ShieldComp = null!;

    protected override Node Layout() =>
        Ui.Stack(Gauges().Bind(out rct_hpmana), LevelPanel().Offset(0f, LevelOverGauges).Bind(out pnlLevel))
            .Size(WIDTH + 6f, HealthHeight + ManaHeight + 8f)
            .Scale(1.3f)
            .At(Anchor.BottomLeft)
            .Pivot(Anchor.Center)
            .PassThrough();

    Node Gauges() =>
        Ui.Plate(
            frame,
            Health().Size(WIDTH, HealthHeight).At(Anchor.Top, 0f, -3f),
            Ui.Plate(groove, Gauge(out img_Mana, "hud_mana")).Size(WIDTH, ManaHeight).At(Anchor.Bottom, 0f, 3f),
            Ui.View(out ShieldComp).At(Anchor.TopLeft, 3f, 5f)
        );

    Node Health() =>
        Ui.Plate(
                groove,
                Gauge(out var trail, "hud_hp_trail"),
                Gauge(out img_HP, "hud_hp_green"),
                Gauge(out var marker, "hud_hp_trail").Size(4f, 14f).At(Anchor.BottomLeft).Hidden()
            )
            .With(
                out HealthBarFade,
                fade => (fade.barImage, fade.fillDamage, fade.HpVirtual) = (img_HP, trail, marker)
            );

    static Node Gauge(out Image image, string sprite) =>
        Ui.Image(out image, Catalogs.Sprites.Find(sprite))
            .Set<Image>(gauge => gauge.KeepAspect = false)
            .Filled(FillMethod.LeftToRight);

    // No wider than a board cell, so that the labels of neighbours on one row stand apart.
    Node LevelPanel() =>
        Ui.Stack(
            Ui.Row(Ui.Image(out imgRace).Size(24f), Ui.Text(out txtLevel, Lettering.Small with { Size = 20f }))
                .Gap(2f)
                .At(Anchor.Center),
            Ui.Row().Gap(-3f).Rows(out pnlDivison, Ui.Image().Size(22f)).At(Anchor.Center, 0f, 26f)
        );
}
