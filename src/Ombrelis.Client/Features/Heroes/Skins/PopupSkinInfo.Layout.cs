/*
 * Builds the skin dialog's node tree: a stage with backdrop, puppet and arrows above a sheet with
 * bonuses, id and buttons. Layout joins Stage and Sheet, and Stage takes in Header; their out and
 * Bind calls fill the fields that Shown, Show, StandModel and OnLateUpdate rely on, so the layout
 * must exist before those run. The arrows lead to LoadPrev and LoadNext, and Shown hides them when
 * the dialog opens from a skin item.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class PopupSkinInfo
{
    Image imgBackGround = null!;
    /// <summary>
    /// Parent of the puppets: StandModel copies each new one beneath this view's SceneObject.
    /// </summary>
    StageView modelHolder = null!;
    SceneObject goShadow = null!;
    SwipeHero swipeHero = null!;
    Text txt_Id = null!;
    Text txt_name = null!;
    Text txt_tier = null!;
    Image img_tier = null!;
    Text txt_skin_bonus_title = null!;
    RowList<Text> skinBonusStatContainer = null!;
    SceneObject pnl_arrow = null!;
    /// <summary>
    /// OnEscapePress checks that this button is interactable, so disabling it blocks the Escape key
    /// as well.
    /// </summary>
    Button btnBack = null!;

    protected override Node Layout() =>
        Ui.Stack(Ui.Plate(Plates.Night), Ui.Column(Stage(), Sheet()).Name("Content")).Name("PopupSkinInfo");

    /// <summary>
    /// Children run from back to front: backdrop, shading plates, model, header, arrows. Header and
    /// arrows come after the model, so its swipe area doesn't cover their buttons.
    /// </summary>
    Node Stage() =>
        Ui.Stack([
                Ui.Image(out imgBackGround, Resources.Load<Sprite>(StageColours.HallSky)).Stretch(0f).Alpha(0.9f),
                Ui.Plate(Plates.Shade with { Radius = 0f }).Alpha(0.35f),
                Ui.Plate(Plates.Well.Round(outlined: false)).Size(520f, 110f).At(Anchor.Bottom, 0f, 60f).Alpha(0.7f),
                Ui.Stack()
                    .With(
                        out modelHolder,
                        view =>
                        {
                            (view.Zoom, view.Origin, view.Pitch) = (215f, new(0.5f, 0.14f), 0f);
                            // Made under the same parent as the puppets. StandModel scales it when
                            // a puppet has placement data, and OnLateUpdate moves its X to follow
                            // the body.
                            goShadow = MakeShadow(view.SceneObject);
                        }
                    )
                    .With<Button>(SwipeHero.TapButton)
                    .With(out swipeHero)
                    .Name("Model"),
                Header().Dock(Edge.Top),
                Ui.Stack(
                        Skin.IconButton("btn_prev", "previous", LoadPrev).At(Anchor.Left, 24f, 0f),
                        Skin.IconButton("btn_next", "next", LoadNext).At(Anchor.Right, -24f, 0f)
                    )
                    .Bind(out pnl_arrow),
            ])
            .Height(PopupHeroInfo.StageHeight + 100f)
            .Clip(0f);

    /// <summary>A soft dark patch on the ground under the model.</summary>
    static SceneObject MakeShadow(SceneObject stage)
    {
        var shadow = new SceneObject("goShadow", stage);
        shadow.AddComponent(
            new Decal
            {
                Shape = PlainShape.Soft,
                Color = Color.Rgb(0x120e24) with { A = 0.6f },
                Width = 2.4f,
            }
        );
        return shadow;
    }

    Node Header() =>
        Ui.Row(
                Skin.BackButton(OnClickExit).Set<Button>(button => btnBack = button),
                Ui.Column(
                        Ui.Text(out txt_name, Lettering.Title).NoWrap().Align(Anchor.Left),
                        Ui.Row(Ui.Image(out img_tier).Size(40f), Ui.Text(out txt_tier, Lettering.Small))
                            .Gap(6f)
                            .Align(Anchor.Left)
                    )
                    .Gap(0f)
                    .Grow()
            )
            .Gap(20f)
            .Padding(new(30f, 30f, 30f, 0f));

    /// <summary>
    /// The copy button takes its text from txt_Id, which Setup fills, even though Shown hides that
    /// label. The bonus block comes from SkinBonusLines, so a change there alters the wardrobe too.
    /// </summary>
    Node Sheet() =>
        Ui.Column(
                SkinBonusLines.Layout(out txt_skin_bonus_title, out skinBonusStatContainer),
                Ui.Spacer(),
                Ui.Text(out txt_Id, Lettering.Small).Tint(Palette.Muted),
                Ui.Row(
                        Ui.Spacer(),
                        Skin.IconButton("btn_copy_id", "bookmark", OnClickCopyHeroId, Plates.Violet),
                        Skin.IconButton("btn_share", "share", OnShareFBClicked, Plates.Blue)
                    )
                    .Gap(16f)
            )
            .Gap(18f)
            .Padding(new(48f, 36f, 48f, 40f))
            .Background(Plates.Panel with { Radius = 44f })
            .Grow();
}
