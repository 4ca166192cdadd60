/*
 * Builds the cell's node tree: a clickable picture on top, then a take button and a row that steps
 * an amount. Layout and its helpers bind the changeable parts to fields, which the load methods
 * later show, hide or fill. Face puts the alternative pictures into one square, and those that
 * depend on the entry start hidden.
 */
namespace Ombrelis.Features.Items;

public sealed partial class UIChoiceItemComp
{
    public const float Width = 256f;
    public const float Height = 290f;
    /// <summary>
    /// Height less the 96 of the take button: 290 - 96 = 194. Layout itself sizes the cell by
    /// Height.
    /// </summary>
    public const float ShortHeight = 194f;

    const float Picture = 168f;
    /// <summary>
    /// The other radii follow from this one: the card gets 24 + 6 = 30 and the hero avatar's clip
    /// 24 - 8 = 16.
    /// </summary>
    const float Corner = 24f;

    /// <summary>
    /// Used for txt_quantity, the count over the picture; txt_amount, between the step buttons, has
    /// the style of Skin.Label.
    /// </summary>
    static readonly TextStyle amountStyle = Lettering.Small with { Size = 36f, Alignment = Anchor.Right };
    static readonly PlateStyle veil = new(Palette.Well with { A = 0.65f }) { Radius = Corner };

    /// <summary>
    /// These fields are null until Layout has run, because its out arguments and Bind calls assign
    /// them.
    /// </summary>
    public Image img_item = null!;
    public SceneObject imgCover = null!;
    public Button btnSelect = null!;
    public HeroTierComp heroComp = null!;
    public Text txt_quantity = null!;
    public Text txtItemDesc = null!;
    public Text txt_amount = null!;
    public SceneObject pnlItemDesc = null!;
    public SceneObject pnlChoiceAmount = null!;
    public SceneObject pnlGearStone = null!;
    public SceneObject pnlHero = null!;
    public SceneObject imgShard = null!;
    public Image imgHeroAvatar = null!;
    public Image imgHeroFrame = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Plate(Plates.Clear, Face()).Size(Picture).OnClick(OnItemClickShowInfo),
                Skin.Button("btn_select", Plates.Blue, OnClickSelectItem, Skin.Label("UI_CHOICE_CHEST_TAKE"))
                    .MinSize(0f)
                    .Height(96f)
                    .Bind(out btnSelect),
                Ui.Row(
                        Step("btn_less", "minus", -1, OnHoldReduceAmount),
                        Ui.Plate(Plates.Groove, Skin.Label(out txt_amount).Stretch(6f)).Size(72f, 84f),
                        Step("btn_more", "plus", 1, OnHoldIncreaseAmount)
                    )
                    .Gap(6f)
                    .Bind(out pnlChoiceAmount)
            )
            .Gap(8f)
            .Padding(10f, 14f)
            .Background(Plates.Card with { Radius = Corner + 6f })
            .Size(Width, Height);

    /// <summary>
    /// The item picture, heroComp and pnlHero are alternatives for the same square, and LoadUI
    /// picks among them. The stone row has two icons because ShowStones lights one or two.
    /// </summary>
    Node Face() =>
        Ui.Stack(
            Ui.Image(out img_item),
            Ui.View(out heroComp).Stretch(0f).Hidden(),
            Ui.Stack(
                    Ui.Image(out imgHeroFrame),
                    Ui.Stack(Ui.Image(out imgHeroAvatar)).Stretch(12f).Clip(Corner - 8f),
                    Ui.Image(Sprites.GetIconCommon("icon_shard_heroes"))
                        .Size(64f)
                        .At(Anchor.TopRight, 8f, 8f)
                        .Bind(out imgShard)
                )
                .Bind(out pnlHero)
                .Hidden(),
            Ui.Row(Ui.Repeat(2, _ => Skin.Icon("stone", 36f)))
                .Gap(-4f)
                .At(Anchor.TopRight, -8f, -8f)
                .Bind(out pnlGearStone)
                .Hidden(),
            Ui.Plate(Plates.Well.Round(), Ui.Text(out txtItemDesc, Lettering.Small with { Size = 30f }))
                .Padding(12f, 2f)
                .At(Anchor.Top, 0f, 14f)
                .Bind(out pnlItemDesc)
                .Hidden(),
            Ui.Text(out txt_quantity, amountStyle).Height(48f).Dock(Edge.Bottom, new(10f, 0f, 14f, 6f)),
            Ui.Plate(veil).Bind(out imgCover).Hidden()
        );

    /// <summary>
    /// A click passes the step, -1 or 1, to OnClickedChangeAmount. A hold runs the given action
    /// instead of using the step, and its release goes to OnReleaseButton.
    /// </summary>
    Node Step(string name, string glyph, int step, Action pressed) =>
        Skin.IconButton(name, glyph, () => OnClickedChangeAmount(step), Plates.Blue)
            .Size(84f)
            .OnHold(pressed, OnReleaseButton);
}
