/*
 * Builds the awaken summon page and fills the fields that the tab's logic writes to. Layout stacks
 * the page column under a blocking plate, the hero picker and the drop-rate overlay, and the
 * smaller methods each build one band of the column. The null! fields get their values through out
 * parameters while Layout runs, so it must have run before OnCreate, OnEnable or Setup touch them.
 * Panels that depend on an event or a tap start hidden and are switched by the logic. OnStart then
 * writes the two price texts, which come from localization.
 */
namespace Ombrelis.Features.Summon;

public sealed partial class UIAwakenSummonTab
{
    Text txtScrollOwned = null!;
    Image iconScroll = null!;
    Text txtGemOrScrollCost1 = null!;
    Text txtGemOrScrollCost10 = null!;
    SceneObject notiSummon1 = null!;
    SceneObject notiSummon10 = null!;
    Image imgSelectedHero = null!;
    /// <summary>
    /// An almost clear plate that blocks touches; its place in the stack puts it over the page
    /// column but under the picker and the drop rates.
    /// </summary>
    SceneObject pnlBlockRayCast = null!;
    SceneObject pnlDropRate = null!;
    SceneObject pnlGiftOfTime = null!;
    /// <summary>
    /// Holds only the discount number beside the price of ten, so hiding it leaves the normal price
    /// in place.
    /// </summary>
    SceneObject pnlDiscount = null!;
    SceneObject notiNewHeroAwaken = null!;
    Text txtGiftOfTimeCountSummon = null!;
    Text txtNumSummon10Discount = null!;
    CountTimerComp timeEvtGiftOfTime = null!;
    SceneObject pnl_x2Rate = null!;
    CountTimerComp timeCountX2Rate = null!;
    SummonTicker ticker = null!;
    UIAwakenSummonSelectHero picker = null!;

    /// <summary>
    /// The order of children is the order of layers: the picker and the drop-rate overlay come last
    /// so that they cover the page when opened.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
            Ui.Column(
                    Banner(),
                    Events(),
                    Ui.Row(Skin.Amount(out iconScroll, out txtScrollOwned)).Align(Anchor.Center),
                    Buttons(),
                    Extras(),
                    Ui.View(out ticker)
                )
                .Gap(16f)
                .Dock(Edge.Top),
            Ui.Plate(Plates.Shade).Alpha(0.01f).Blocking().Bind(out pnlBlockRayCast).Hidden(),
            Ui.View(out picker).Stretch(0f).Hidden(),
            DropRateOverlay.Of<UIAwakenDropRate>(CloseDropRates, out pnlDropRate)
        );

    /// <summary>
    /// The red dot goes in as the banner's last layer, over the wish column. Setup clears it, and
    /// ShowSale lights it for a sale not yet announced.
    /// </summary>
    Node Banner() =>
        FeaturedBanner.Of(
            "menu_wilds_valley",
            [Skin.Rays().Size(560f).At(Anchor.Right, -110f, 0f).PassThrough()],
            "UI_AWAKEN_SUMMON_TITLE",
            "UI_AWAKEN_SUMMON_DESC",
            FeaturedBanner
                .Wish(Ui.Image(out imgSelectedHero).Size(220f), "btn_awaken_wish", OpenPicker)
                .At(Anchor.Right, -50f, 0f),
            380f,
            Skin.RedDot(out notiNewHeroAwaken).At(Anchor.TopRight, -20f, -20f)
        );

    /// <summary>
    /// The two rows are bound and hidden separately because the events run independently: Setup
    /// shows either, both or neither, and each countdown hides its own row when it ends.
    /// </summary>
    Node Events() =>
        Ui.Column(
            Ui.Row(
                    Skin.Label("UI_GIFT_OF_TIME_SALE").FontSize(32f),
                    Skin.Small(out txtGiftOfTimeCountSummon),
                    Skin.Countdown(out timeEvtGiftOfTime)
                )
                .Gap(14f)
                .Padding(14f)
                .Background(Plates.Card)
                .Bind(out pnlGiftOfTime)
                .Hidden(),
            Ui.Row(Skin.Label("UI_X2_RATE_LEGENDARY").FontSize(32f), Skin.Countdown(out timeCountX2Rate))
                .Gap(14f)
                .Padding(14f)
                .Background(Plates.Card)
                .Bind(out pnl_x2Rate)
                .Hidden()
        );

    /// <summary>
    /// The numbers given to OnClickedSummon choose the summon type, where 10 or more means the
    /// pack. The dots follow the owned scroll count, and the discount label sits in its own hidden
    /// stack so that a sale can add it beside the price.
    /// </summary>
    Node Buttons() =>
        Ui.Row(
                Skin.Button(
                        "btn_awaken_1",
                        Plates.Blue,
                        () => OnClickedSummon(1),
                        Ui.Column(
                                Skin.Label("UI_SUMMON_X1").FontSize(36f),
                                Skin.Label(out txtGemOrScrollCost1).FontSize(34f)
                            )
                            .Align(Anchor.Center)
                    )
                    .Height(150f)
                    .Grow()
                    .Add(Skin.RedDot(out notiSummon1)),
                Skin.Button(
                        "btn_awaken_10",
                        Plates.Violet,
                        () => OnClickedSummon(10),
                        Ui.Column(
                                Skin.Label("UI_SUMMON_X10").FontSize(36f),
                                Ui.Row(
                                        Skin.Label(out txtGemOrScrollCost10).FontSize(34f),
                                        Ui.Stack(Skin.Label(out txtNumSummon10Discount).FontSize(34f))
                                            .Bind(out pnlDiscount)
                                            .Hidden()
                                    )
                                    .Gap(10f)
                            )
                            .Align(Anchor.Center)
                    )
                    .Height(150f)
                    .Grow()
                    .Add(Skin.RedDot(out notiSummon10))
            )
            .Gap(20f);

    Node Extras() =>
        Skin.Button("btn_awaken_rates", Plates.Blue, OpenDropRates, Skin.Label("UI_DROP_RATES").FontSize(32f))
            .Height(96f);

    /// <summary>
    /// These texts are set once and no later code here rewrites them; Setup changes only their
    /// colours, and a sale speaks through the separate discount label.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        txtGemOrScrollCost1.Value = Localization.Get("UI_AWAKEN_PRICE_1");
        txtGemOrScrollCost10.Value = Localization.Get("UI_AWAKEN_PRICE_10");
    }
}
