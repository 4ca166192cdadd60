/*
 * Builds the player's bar as a tree of UI nodes: the avatar badge, the name with experience and
 * power, then the gold and gem purses. Scene creates the controller first, because Layout writes
 * the finished labels, images and slider into its fields, and only then puts the controller on the
 * root. The section builders hand their live parts back through out parameters. Code that shows
 * values later relies on those fields being set, so a part that loses its binding leaves a null
 * behind.
 */
namespace Ombrelis.App;

public sealed partial class CurrencyController
{
    public const float Height = 160f;

    /// <summary>Where collected gold flies to.</summary>
    public Image ico_gold = null!;

    /// <summary>Where collected gems fly to.</summary>
    public Image ico_gem = null!;

    /// <summary>Where earned experience flies to.</summary>
    public SceneObject avatar = null!;

    Text gold = null!;
    Text txtGem = null!;
    Text userLevel = null!;
    Text txtUserName = null!;
    Text txtPowerRating = null!;
    Slider expFill = null!;
    AvatarComp avatarComp = null!;

    /// <summary>The player's bar, with the component on its root.</summary>
    public static Node Scene(out CurrencyController bar)
    {
        bar = new CurrencyController();
        return bar.Layout().Name(nameof(CurrencyController)).With(bar);
    }

    /// <summary>
    /// The badge and the purses have fixed widths, while Standing starts from zero and grows into
    /// what is left. The fixed widths 132 + 236 + 290, three gaps of 22 and 22 of padding at either
    /// side make 768, so a bar 1080 wide leaves 312 for the name.
    /// </summary>
    Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Strip with { Shadow = new(Color.Black with { A = 0.35f }, 6f, 12f) })
                    .Stretch(new(-10f, -10f, -10f, 0f)),
                Ui.Row(
                        Badge(),
                        Standing().Width(0f).Grow(),
                        Purse(CurrencyType.GOLD, out ico_gold, out gold)
                            .Name("btn_buy_gold")
                            .Width(236f)
                            .OnClick(OnBuyGoldClick),
                        Purse(CurrencyType.GEM, out ico_gem, out txtGem)
                            .Add(
                                Ui.Plate(Plates.Green with { Radius = 16f, Shadow = default }, Skin.Icon("plus", 40f))
                                    .Size(60f)
                            )
                            .Name("btn_buy_gem")
                            .Width(290f)
                            .OnClick(OnBuyGemClick)
                    )
                    .Gap(22f)
                    .Padding(22f, 0f)
            )
            .Height(Height);

    /// <summary>
    /// The groove is inset by 15 above and below, which makes it 66 high in a row of 96, so the
    /// icon of 76 stands out over its edges.
    /// </summary>
    static Node Purse(CurrencyType currency, out Image icon, out Text amount) =>
        Ui.Row(
                Ui.Plate(Plates.Groove).Stretch(new(20f, 15f, 0f, 15f)),
                Ui.Image(out icon, SpriteResource.Instance.GetIconCurrency(currency, noFrame: true)).Size(76f),
                Skin.Label(out amount).FontSize(38f).Width(0f).Grow()
            )
            .Padding(new(Right: 6f))
            .Height(96f);

    /// <summary>
    /// It is the whole badge that is bound to avatar, not the picture in avatarComp. The picture
    /// lets taps through, so that they reach the badge's own click handler.
    /// </summary>
    Node Badge() =>
        Ui.Stack(
                Ui.View(out avatarComp).Stretch().PassThrough(),
                Ui.Plate(
                        Plates.Bubble with
                        {
                            Radius = PlateStyle.Pill,
                            Shadow = default,
                        },
                        Skin.Small(out userLevel).FontSize(30f).Stretch((10f, 0f))
                    )
                    .Size(132f, 46f)
                    .At(Anchor.Bottom, 0f, -28f),
                NoticeDot.Of(NoticeType.PROFILE)
            )
            .Name("btn_profile")
            .Bind(out avatar)
            .Background(Plates.Clear)
            .Size(132f)
            .OnClick(TopInfoComp.OnProfileClick);

    Node Standing() =>
        Ui.Column(
                Skin.Label(out txtUserName).FontSize(38f).Align(Anchor.Left).Verbatim().Height(52f),
                Skin.Bar(out expFill).Height(30f),
                Ui.Row(MenuArt.Symbol("power", 40f), Skin.Small(out txtPowerRating).Tint(Palette.Gold))
                    .Gap(6f)
                    .Align(Anchor.Left)
            )
            .Gap(6f);
}
