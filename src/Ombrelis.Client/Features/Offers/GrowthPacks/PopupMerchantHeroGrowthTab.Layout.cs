namespace Ombrelis.Features.Offers;

public sealed partial class PopupMerchantHeroGrowthTab
{
    RowList<HeroTierComp> TabsContent = null!;
    HeroGrowthPackView ListContent = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.ScrollSideways(
                        Ui.Row().Gap(16f).Padding(8f).Rows(out TabsContent, Ui.View<HeroTierComp>().Size(150f))
                    )
                    .Height(170f)
                    .Background(Plates.Well),
                Ui.View(out ListContent).Grow()
            )
            .Gap(14f);
}
