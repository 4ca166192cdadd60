/*
 * Builds the grand summon page and fills the fields its logic writes to. Layout stacks the page
 * column, the first-summon caption, the animated glow, a touch blocker, the hero picker and the
 * drop-rate overlay, in that order of layers. The smaller methods each build one band, and
 * SummonButton is shared by the single and the ten-fold button. Fields and array cells are bound
 * through out parameters and the effect lists through BindInto, so Layout must run before the
 * logic reads them.
 */
namespace Ombrelis.Features.Summon;

public sealed partial class UIGrandSummonTab
{
    /// <summary>
    /// Five cells and the four gaps of 14 between them make a showcase row of 5 x 130 + 4 x 14 =
    /// 706, before the card's padding.
    /// </summary>
    const float CellSize = 130f;

    /// <summary>
    /// Cells 0 to 3 show slotItems, 4 the grand scroll and 5 the wished hero in the banner. The
    /// logic relies on these positions, so a new cell means changing its loop bound and WishedCell
    /// too.
    /// </summary>
    public ItemDetailsComp[] detailComp = new ItemDetailsComp[6];
    /// <summary>
    /// Filled by Banner with the objects whose pictures lose additive drawing while another panel
    /// stands over the page.
    /// </summary>
    public List<SceneObject> effectToTurnOff = [];
    /// <summary>
    /// Filled by Banner with the objects that are scaled to nothing, and back, together with those
    /// glows.
    /// </summary>
    public List<SceneObject> psToTurnOff = [];
    Text txtGemOwned = null!;
    Text txtScrollOwned = null!;
    Text txtGemOrScrollCost1 = null!;
    Text txtGemOrScrollCost10 = null!;
    Image iconSummon1 = null!;
    Image iconSummon10 = null!;
    Image iconGemOwned = null!;
    Image iconScrollOwned = null!;
    SceneObject notiSummon1 = null!;
    SceneObject notiSummon10 = null!;
    SceneObject pnlFirstTimeSummon = null!;
    /// <summary>
    /// Raised when a summon is answered and lowered once its result is revealed, so the page can't
    /// be tapped while the animation plays.
    /// </summary>
    SceneObject pnlBlockRayCast = null!;
    SceneObject pnlDropRate = null!;
    SceneObject iconAds = null!;
    SceneObject btnFree = null!;
    /// <summary>
    /// Carries the animator, so it must be active for the summon animation to run; it is hidden
    /// again once the result is revealed.
    /// </summary>
    SceneObject summonGlow = null!;
    Animator animator = null!;
    SummonTicker ticker = null!;
    UIGrandSummonSelectHero picker = null!;

    /// <summary>
    /// The blocker stands after the glow and before the picker and the overlay: it covers the page
    /// during the animation, while the glow beneath it stays visible through its faint shade. The
    /// glow itself lets touches pass.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
            Ui.Column(Banner(), Owned(), Showcase(), Buttons(), Extras(), Ui.View(out ticker)).Gap(10f).Dock(Edge.Top),
            Ui.Stack(Skin.Caption("UI_GRAND_FIRST_TEN")).Bind(out pnlFirstTimeSummon).Hidden(),
            Ui.Stack(Skin.Rays().Size(900f).PassThrough())
                .With<CanvasGroup>()
                .With(
                    out animator,
                    graph => graph.Graph = Resources.Load<AnimatorGraph>("Interface/Summon/GrandSummon")
                )
                .Bind(out summonGlow)
                .PassThrough()
                .Hidden(),
            Ui.Plate(Plates.Shade).Alpha(0.01f).Blocking().Bind(out pnlBlockRayCast).Hidden(),
            Ui.View(out picker).Stretch(0f).Hidden(),
            DropRateOverlay.Of<UIGSDropRate>(CloseDropRates, out pnlDropRate)
        );

    /// <summary>
    /// The two lights go into separate lists because ShowEffects treats them differently: the rays
    /// only change how they blend, the sparkle is scaled away.
    /// </summary>
    Node Banner() =>
        FeaturedBanner.Of(
            "menu_heroes_hall",
            [
                Skin.Rays()
                    .Set<Image>(rays => rays.Additive = true)
                    .Size(520f)
                    .BindInto(effectToTurnOff)
                    .At(Anchor.Right, -90f, 0f),
                Ui.Image(Skin.Glyph("sparkle")).Size(90f).BindInto(psToTurnOff).At(Anchor.TopRight, -40f, -30f),
            ],
            "UI_GRAND_SUMMON",
            "UI_GRAND_SUMMON_DESC",
            FeaturedBanner
                .Wish(Skin.Item(out detailComp[5], 200f), "btn_grand_wish", OpenPicker)
                .At(Anchor.Right, -60f, 0f),
            310f
        );

    Node Owned() =>
        Ui.Row(Skin.Amount(out iconGemOwned, out txtGemOwned), Skin.Amount(out iconScrollOwned, out txtScrollOwned))
            .Gap(16f)
            .Align(Anchor.Center);

    /// <summary>
    /// The cells are bound by fixed index, and their contents come later: OnCreate fills cell 4 and
    /// Setup cells 0 to 3.
    /// </summary>
    Node Showcase() =>
        Ui.Column(
                Skin.Label("UI_GRAND_SHOWCASE").FontSize(34f),
                Ui.Row(
                        Skin.Item(out detailComp[0], CellSize),
                        Skin.Item(out detailComp[1], CellSize),
                        Skin.Item(out detailComp[2], CellSize),
                        Skin.Item(out detailComp[3], CellSize),
                        Skin.Item(out detailComp[4], CellSize)
                    )
                    .Gap(14f)
                    .Align(Anchor.Center)
            )
            .Gap(10f)
            .Padding(18f)
            .Background(Plates.Card);

    Node Buttons() =>
        Ui.Row(
                SummonButton(
                    "btn_grand_1",
                    Plates.Blue,
                    "UI_SUMMON_X1",
                    1,
                    out iconSummon1,
                    out txtGemOrScrollCost1,
                    out notiSummon1
                ),
                SummonButton(
                    "btn_grand_10",
                    Plates.Violet,
                    "UI_SUMMON_X10",
                    10,
                    out iconSummon10,
                    out txtGemOrScrollCost10,
                    out notiSummon10
                )
            )
            .Gap(20f);

    /// <summary>
    /// The icon, price and dot are handed back unset, since SetTypeConsume decides between scrolls
    /// and gems for each button. The count is captured by the tap handler and must be 10 or more to
    /// buy the pack.
    /// </summary>
    Node SummonButton(
        string name,
        PlateStyle face,
        string term,
        int count,
        out Image icon,
        out Text price,
        out SceneObject dot
    ) =>
        Skin.Button(
                name,
                face,
                () => OnClickedSummon(count),
                Ui.Column(
                        Skin.Label(term).FontSize(36f),
                        Ui.Row(Ui.Image(out icon).Size(56f), Skin.Label(out price).FontSize(38f)).Gap(8f)
                    )
                    .Align(Anchor.Center)
            )
            .Height(150f)
            .Grow()
            .Add(Skin.RedDot(out dot));

    /// <summary>
    /// The free button and its play icon are bound separately because Setup hands both to the ads
    /// check.
    /// </summary>
    Node Extras() =>
        Ui.Row(
                Skin.Button("btn_grand_rates", Plates.Blue, OpenDropRates, Skin.Label("UI_DROP_RATES").FontSize(32f))
                    .Height(96f)
                    .Grow(),
                Skin.Button(
                        "btn_grand_free",
                        Plates.Gold,
                        OnClickedClaimAdsReward,
                        Ui.Row(Skin.Icon("play", 48f).Bind(out iconAds), Skin.Label("UI_FREE").FontSize(32f)).Gap(8f)
                    )
                    .Height(96f)
                    .Grow()
                    .Bind(out btnFree)
            )
            .Gap(20f);
}
