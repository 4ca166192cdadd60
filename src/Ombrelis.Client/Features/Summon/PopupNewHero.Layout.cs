/*
 * Builds the node tree of the new hero dialog and binds the fields that its logic fills in. Layout
 * stacks the map holder, the stage for the hero's model, a header with names and emblems, and a
 * bottom sheet with skills and buttons. It also sets startPos, which ShowModel reads as the place
 * where a hero's walk begins. The bound fields are null until Layout has run, so Setup, ShowModel
 * and LoadMap depend on it having been called first.
 */
namespace Ombrelis.Features.Summon;

public sealed partial class PopupNewHero
{
    Text txt_name = null!;
    Text txt_2nd_name = null!;
    Text txtClassTooltip = null!;
    Image img_class = null!;
    Image img_race = null!;
    Image img_rarity = null!;
    SceneObject mapHolder = null!;
    /// <summary>
    /// A hidden marker: ShowModel takes its Z as the depth at which the model stands.
    /// </summary>
    Transform pos3D = null!;
    HeroTierInfoComp tierInfo = null!;
    UIHeroSkillComp skillUltimate = null!;
    UIHeroSkillComp skill1 = null!;
    SwipeHero swipeHero = null!;
    StageView modelHolder = null!;
    SceneObject pnl_tooltip_class = null!;
    SceneObject bottom = null!;
    SceneObject skills = null!;
    SceneObject btn_heroinfo = null!;
    Button btn_backNewHero = null!;
    Button btn_fb = null!;
    Button btn_rate = null!;

    /// <summary>Stage units in a reference pixel.</summary>
    const float StageZoom = 230f;

    /// <summary>
    /// With a zoom of 230, startPos comes to about -4.35 stage units. The division uses the same
    /// StageZoom that the view is given, so the walk still starts a thousand reference pixels out
    /// if the zoom is changed.
    /// </summary>
    protected override Node Layout()
    {
        // The walk begins off the stage's left edge, a thousand reference pixels from its middle.
        startPos = -1000f / StageZoom;
        return Ui.Stack(
                Ui.Stack().Stretch(0f).Bind(out mapHolder).Name("Map"),
                Ui.Stack()
                    .With(out modelHolder, view => (view.Zoom, view.Origin) = (StageZoom, new(0.5f, 0.38f)))
                    .With<Button>(SwipeHero.TapButton)
                    .With(out swipeHero)
                    .Name("Model"),
                Ui.Stack().Bind(out pos3D).Name("pos3D").Hidden(),
                Header().Dock(Edge.Top),
                Sheet().Dock(Edge.Bottom)
            )
            .Name("PopupNewHero");
    }

    /// <summary>
    /// The class tooltip hangs below the header's bottom edge and starts hidden. A tap on the class
    /// icon flips whatever state the panel is in at that moment, so it stays in step when
    /// UpdateTooltipClassRace closes it for a new hero.
    /// </summary>
    Node Header() =>
        Ui.Column(
                Ui.Text(out txt_name, Lettering.Title with { Size = 84f }).NoWrap(),
                Ui.Text(out txt_2nd_name, Lettering.Label).Tint(Palette.Muted),
                Ui.Row(
                        Ui.Image(out img_race).Size(96f).Name("img_race"),
                        Ui.Image(out img_class)
                            .Size(96f)
                            .OnClick(() => pnl_tooltip_class.SetActive(!pnl_tooltip_class.ActiveSelf)),
                        Ui.Image(out img_rarity, Skin.Glyph("sparkle")).Size(72f),
                        Ui.View(out tierInfo)
                    )
                    .Gap(16f)
                    .Align(Anchor.Center)
            )
            .Gap(6f)
            .Padding(new(30f, 30f, 30f, 0f))
            .Align(Anchor.Center)
            .Add(
                Skin.Bubble(Skin.Caption(out txtClassTooltip))
                    .Width(760f)
                    .At(Anchor.Bottom, 0f, -24f)
                    .Pivot(Anchor.Top)
                    .Bind(out pnl_tooltip_class)
                    .Hidden()
            );

    /// <summary>
    /// The sheet, the skill row and three of the buttons are bound so that OnCloseRateHero can
    /// switch them back on. The story button is bound for Setup, which decides for each hero
    /// whether it shows.
    /// </summary>
    Node Sheet() =>
        Ui.Column(
                Ui.Row(Ui.View(out skillUltimate).Grow(), Ui.View(out skill1).Grow()).Gap(16f).Bind(out skills),
                Ui.Row(
                        Skin.IconButton("btn_rate", "star", onRateButtonClicked, Plates.Blue).Bind(out btn_rate),
                        Skin.IconButton("btn_share", "share", OnShareClicked, Plates.Violet).Bind(out btn_fb),
                        Skin.IconButton("btn_story", "info", OnClickHeroInfo, Plates.Blue).Bind(out btn_heroinfo),
                        Ui.Spacer(),
                        Skin.PrimaryButton(
                            "btn_close_new_hero",
                            "UI_NEW_HERO_CONTINUE",
                            OnExitClick,
                            out btn_backNewHero
                        )
                    )
                    .Gap(Skin.Gap)
            )
            .Gap(22f)
            .Padding(new(36f, 26f, 36f, 40f))
            .Background(Plates.Panel with { Radius = 44f })
            .Bind(out bottom);
}
