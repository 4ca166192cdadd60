/*
 * Builds the visual tree of one store cell and supplies the overlay pieces that a store can lay
 * over the picture. Layout binds the widget fields through out arguments and calls OverGoods on
 * the way, so the fields are null until it has run, and an override of OverGoods binds its own
 * fields at that moment. The overlay builders return hidden nodes; the Show methods that load a
 * good turn on what it needs.
 */
namespace Ombrelis.Features.Stores;

public abstract partial class UIStoreGoodsComp
{
    /// <summary>
    /// The panel's grid takes its cell size from Width and Height too, so a change here moves the
    /// whole page: four cells need 4 × 228 = 912 before gaps.
    /// </summary>
    public const float Width = 228f;
    public const float Height = 296f;

    /// <summary>
    /// Side of the square picture area. Of the card's 296 it leaves 296 - 172 - 12 (the column's
    /// gap) = 112 for the price tag and the vertical padding.
    /// </summary>
    const float GoodsSide = 172f;
    /// <summary>
    /// Rounds the bought shade; the portrait, inset by 10, is clipped 8 tighter, at 24 - 8 = 16.
    /// </summary>
    const float Corner = 24f;

    static readonly TextStyle amountStyle = Lettering.Small with { Size = 36f, Alignment = Anchor.Right };
    /// <summary>
    /// The ribbon's height is fixed at 64 while its text varies, so the text may wrap and shrink to
    /// 30 × 0.5 = 15.
    /// </summary>
    static readonly TextStyle ribbonStyle = Lettering.Small with
    {
        Size = 30f,
        Wraps = true,
        LineHeight = 1f,
        MinScale = 0.5f,
    };

    public Image img_item = null!;
    public Image img_currency = null!;
    public Text txt_quantity = null!;
    public Text txt_price = null!;
    public Button btnTapPurchase = null!;
    public SceneObject purchasedGO = null!;
    public SceneObject Price = null!;

    /// <summary>What a bought good is drawn with.</summary>
    protected static readonly Material matGreyUI = new() { Grey = 1f };

    /// <summary>The widgets a store lays over its good's picture, under its count and the bought mark.</summary>
    protected abstract IEnumerable<Node> OverGoods();

    /// <summary>
    /// The whole card is the button, so the bought mark lets the pointer through; ActivePurchased
    /// shows the mark and blocks taps by making the button not interactable.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack([
                        Ui.Image(out img_item).Stretch(),
                        .. OverGoods(),
                        Ui.Text(out txt_quantity, amountStyle).Height(48f).Dock(Edge.Bottom, new(10f, 0f, 14f, 6f)),
                        Ui.Plate(Plates.Shade with { Radius = Corner })
                            .PassThrough()
                            .Add(Skin.Icon("check", 96f))
                            .Name("bought_mark")
                            .Bind(out purchasedGO)
                            .Hidden(),
                    ])
                    .Size(GoodsSide),
                StoreCellParts.PriceTag(out img_currency, out txt_price).Bind(out Price)
            )
            .Gap(12f)
            .Padding(12f, 18f)
            .Align(Anchor.Center)
            .Background(Plates.Card)
            .Size(Width, Height)
            .Name("page_goods")
            .OnClick(OnItemClick)
            .Bind(out btnTapPurchase);

    /// <summary>A hero's portrait in its rarity frame, with the shard mark for a shard.</summary>
    protected static Node HeroItem(out SceneObject panel, out Image avatar, out Image frame, out Image shard) =>
        Ui.Stack(
                Ui.Image(out frame).Stretch(),
                Ui.Stack(Ui.Image(out avatar)).Stretch(10f).Clip(Corner - 8f),
                Ui.Image(out shard).Size(60f).At(Anchor.TopLeft, -4f, 4f).Hidden()
            )
            .Stretch()
            .PassThrough()
            .Bind(out panel)
            .Hidden();

    /// <summary>The hours a timed chest holds, on a ribbon along the top.</summary>
    protected static Node ItemDesc(out SceneObject panel, out Text text) =>
        Ui.Plate(Plates.Shade with { Radius = 16f }, Ui.Text(out text, ribbonStyle).Stretch(new(6f, 2f, 6f, 2f)))
            .Height(64f)
            .Dock(Edge.Top, new(6f, 6f, 6f, 0f))
            .PassThrough()
            .Bind(out panel)
            .Hidden();

    // Off the left edge, below the middle, clear of the ribbon along the top.
    protected static Node SaleBadge(out Text text, out SceneObject badge) =>
        Ui.Stack(Ui.Plate(Plates.Red with { Radius = 20f }), Ui.Text(out text, Lettering.Small))
            .Size(116f, 74f)
            .At(Anchor.Left, -18f, -24f)
            .PassThrough()
            .Bind(out badge)
            .Hidden();

    /// <summary>
    /// Stays hidden until ShowRace is given a race other than None.
    /// </summary>
    protected static Node RaceMark(out Image race) =>
        Ui.Image(out race).Size(60f).At(Anchor.BottomLeft, 8f, 8f).PassThrough().Hidden();

    protected static Node HintDot(out SceneObject hint) =>
        Ui.Plate(Plates.Red.Round()).Size(44f).At(Anchor.TopRight, 6f, 6f).PassThrough().Bind(out hint).Hidden();
}
