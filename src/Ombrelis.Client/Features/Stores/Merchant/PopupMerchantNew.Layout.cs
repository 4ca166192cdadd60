using Ombrelis.Features.Offers;

namespace Ombrelis.Features.Stores;

public sealed partial class PopupMerchantNew
{
    Toggle ToggleSpecialDeals = null!;
    SceneObject pnlSpecialOffer = null!;
    SceneObject pnlInvestmentPack1 = null!;
    SceneObject pnlInvestmentPack2 = null!;
    SceneObject pnlInvestmentPack3 = null!;
    SceneObject pnlDailyOffer = null!;
    SceneObject pnlEventOffer = null!;
    SceneObject notiSpecialOffer = null!;
    SceneObject NotifyVip = null!;
    SceneObject AcquireContainer = null!;
    Slider VipProgress = null!;
    Text TextVipProgress = null!;
    Text TextVipLevel = null!;
    Text TextRequireToNextLv = null!;
    ScrollView Page = null!;

    readonly MerchantBalances balances = new();

    public override void Init()
    {
        base.Init();
        balances.ShowIcons();
    }

    protected override Node Layout() =>
        Skin.Page(
            CloseDialog,
            Ui.Column(
                    balances.Row("txtCurrentGold", "txtCurrentGem"),
                    VipHeader(),
                    Ui.Scroll(
                            out Page,
                            Ui.Column(
                                    // The deals stand right under their toggle and as tall as all they hold, so that
                                    // the page is the one list that scrolls, with the heading of the perks peeking.
                                    Ui.Column(
                                        Ui.Toggle(
                                                "tab_special_deals",
                                                Ui.Plate(Plates.Card with { Radius = 22f }),
                                                Ui.Plate(Plates.Violet with { Radius = 22f, Shadow = default }),
                                                Skin.Label("UI_MERCHANT_SPECIAL_DEALS").FontSize(36f),
                                                Skin.RedDot(out notiSpecialOffer)
                                            )
                                            .Height(100f)
                                            .On(true)
                                            .OnToggle(OnSpecialDealsToggled)
                                            .Bind(out ToggleSpecialDeals),
                                        Ui.View<VipPackTab>().Bind(out pnlSpecialOffer)
                                    ),
                                    Titled(
                                        new InvestmentPack(InvestmentName.INVESTMENT_PACK_PRODUCT_ID),
                                        out pnlInvestmentPack1
                                    ),
                                    Titled(
                                        new InvestmentPack(InvestmentName.INVESTMENT_PACK2_PRODUCT_ID),
                                        out pnlInvestmentPack2
                                    ),
                                    Titled(
                                        new InvestmentPack(InvestmentName.INVESTMENT_PACK3_PRODUCT_ID),
                                        out pnlInvestmentPack3
                                    ),
                                    Section(
                                        Ui.View(new IAPPackTab(MerchantShopType.DAILY_OFFER)),
                                        900f,
                                        out pnlDailyOffer
                                    ),
                                    Section(
                                        Ui.View(new BeginnerPackTab(MerchantShopType.EVENT_OFFER, desireBundle: true)),
                                        900f,
                                        out pnlEventOffer
                                    )
                                )
                                .Gap(24f)
                                .Padding(4f)
                        )
                        .Grow()
                )
                .Gap(18f)
        );

    Node VipHeader() =>
        Ui.Row(
                Ui.Stack(Ui.Text(out TextVipLevel, Lettering.Title).FontSize(56f), Skin.RedDot(out NotifyVip))
                    .Background(Plates.Violet with { Radius = PlateStyle.Pill })
                    .Size(150f, 100f),
                Ui.Column(
                        Ui.Stack(
                                Skin.Bar(out VipProgress, Plates.Violet).Height(40f),
                                Ui.Text(out TextVipProgress, Lettering.Small).FontSize(28f)
                            )
                            .Height(40f),
                        Ui.Stack(Skin.Caption(out TextRequireToNextLv).Align(Anchor.Left))
                            .Height(44f)
                            .Bind(out AcquireContainer)
                    )
                    .Gap(6f)
                    .Width(0f)
                    .Grow()
            )
            .Gap(18f)
            .Padding(16f)
            .Background(Plates.Well);

    static Node Section(Node content, float height, out SceneObject panel) => content.Height(height).Bind(out panel);

    // Each pack heads itself with its own title.
    static Node Titled(InvestmentPack pack, out SceneObject panel) => Ui.View(pack).Height(1000f).Bind(out panel);
}
