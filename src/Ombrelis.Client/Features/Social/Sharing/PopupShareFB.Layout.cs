/*
 * Builds the two cards that the share dialog can paint, one hero's and the ten-hero fan, in one
 * stack with a hidden image for the finished picture on top. Both cards are built every time, and
 * Shown switches on the one that matches the parameter's type. Each has its own player line, made
 * by Player and filled by ShowPlayer. Init then joins the model loader to its stage, which Setup
 * relies on to stand the hero.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupShareFB
{
    SceneObject view = null!;
    SceneObject share1 = null!;
    SceneObject share10 = null!;
    RowList<UICardShare> pnl_left = null!;
    RowList<UICardShare> pnl_right = null!;
    /// <summary>
    /// Takes the heroes of Epic rarity and above; Placed deals the rest in turn to pnl_right and
    /// pnl_left, starting with the right.
    /// </summary>
    RowList<UICardShare> pnl_highlight = null!;
    Text txt_name = null!;
    HeroTierInfoComp tierInfo = null!;
    Image testImg = null!;
    Text txt_player_name = null!;
    Text txt_player_id = null!;
    AvatarComp avatarComp = null!;
    Text txt_player_name_10 = null!;
    Text txt_player_id_10 = null!;
    AvatarComp avatarComp_10 = null!;
    Image imgBG = null!;
    Image img_class = null!;
    Image img_race = null!;
    UIHeroSkillComp skillUltimate = null!;
    UIHeroSkillComp skill1 = null!;
    StageView modelHolder = null!;
    DialogLoadModelComponent modelLoader = null!;

    // The rows bow gently, the outer cards a little lower than the middle ones.
    const float CardBend = 0.0001f;

    // The picture, once taken, stands over the cards for the moment before the dialog closes.
    protected override Node Layout() =>
        Ui.Stack(Ui.Plate(Plates.Shade), Single(), Ten(), Ui.Image(out testImg).Stretch(0f).Hidden()).Bind(out view);

    /// <summary>
    /// Order matters in the stack: backdrop first, then the model, then the two shaded bars, so
    /// that texts and skills stay readable over the hero. In the stage's lambda, view is the
    /// StageView being set up, not the field of that name.
    /// </summary>
    Node Single() =>
        Ui.Stack(
                Ui.Image(out imgBG).Stretch(0f),
                Ui.Stack()
                    .With(out modelHolder, view => (view.Zoom, view.Origin, view.Pitch) = (260f, new(0.5f, 0.3f), 0f))
                    .With(out modelLoader, loader => loader.scale3D = Vector3.One)
                    .Name("Model"),
                Ui.Row(
                        Ui.Column(Ui.Image(out img_race).Size(84f), Ui.Image(out img_class).Size(84f)).Gap(10f),
                        Ui.Column(
                                Ui.Text(out txt_name, Lettering.Title).Align(Anchor.Left),
                                Ui.View(out tierInfo).Align(Anchor.Left)
                            )
                            .Gap(4f)
                            .Grow()
                    )
                    .Gap(20f)
                    .Padding(30f)
                    .Background(Plates.Shade with { Radius = 0f })
                    .Dock(Edge.Top),
                Ui.Column(
                        Ui.Row(Ui.View(out skillUltimate).Grow(), Ui.View(out skill1).Grow()).Gap(16f),
                        Player(out avatarComp, out txt_player_name, out txt_player_id)
                    )
                    .Gap(20f)
                    .Padding(30f)
                    .Background(Plates.Shade with { Radius = 0f })
                    .Dock(Edge.Bottom)
            )
            .Size(920f, 1340f)
            .Background(Plates.Card)
            .Clip()
            .Name("share1")
            .Bind(out share1);

    /// <summary>
    /// The size here is only a start, as Setup10 replaces it with one taken from the screen: at
    /// 1080 by 1920 the side offset is -1166, giving 3412 by 1920. Curve likewise resets the item
    /// sizes, so three rare heroes shrink the side cards from 250 to 190, but it alters only the
    /// left padding and keeps the 70 at the top. The rows must stay Ui.Curve, since Curve expects a
    /// CurvedLayout on each.
    /// </summary>
    Node Ten() =>
        Ui.Stack(
                Skin.Rays().Size(1400f).Alpha(0.35f),
                Ui.Column(
                        Ui.Curve(HighlightItemSize, CardBend)
                            .Padding(new Insets(Top: 70f))
                            .Rows(out pnl_highlight, Ui.View<UICardShare>())
                            .Height(420f),
                        Ui.Curve(SideItemSize, CardBend).Centred().Rows(out pnl_right, Ui.View<UICardShare>()),
                        Ui.Curve(SideItemSize, CardBend).Centred().Rows(out pnl_left, Ui.View<UICardShare>()),
                        Player(out avatarComp_10, out txt_player_name_10, out txt_player_id_10)
                    )
                    .Gap(24f)
                    .Padding(30f)
            )
            .Size(1000f, 1400f)
            .Background(Plates.Panel)
            .Clip()
            .Name("share10")
            .Bind(out share10);

    /// <summary>
    /// The out parameters let each card keep its own avatar and texts, as one set of fields could
    /// not point at both.
    /// </summary>
    static Node Player(out AvatarComp avatar, out Text name, out Text id) =>
        Ui.Row(
                Ui.View(out avatar).Size(120f),
                Ui.Column(
                        Ui.Text(out name, Lettering.Label).Verbatim().Align(Anchor.Left),
                        Ui.Text(out id, Lettering.Small).Verbatim().Tint(Palette.Muted).Align(Anchor.Left)
                    )
                    .Grow()
            )
            .Gap(20f);

    public override void Init()
    {
        base.Init();
        // Layout must have filled both fields by now. Without this link the loader has no stage
        // from this dialog when Setup calls Stand.
        modelLoader.modelHolder = modelHolder;
    }
}
