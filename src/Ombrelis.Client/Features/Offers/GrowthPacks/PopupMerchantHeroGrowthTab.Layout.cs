/*
 * Lays out the growth tab as a strip of pack choices above the chosen pack. ListContent and
 * CustomContent are stacked in the same place, so one must be hidden whenever the other shows;
 * OnClickedCustom and SetUpHeroGrowthCustom make that switch, and the custom view starts hidden.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class PopupMerchantHeroGrowthTab
{
    RowList<HeroTierComp> TabsContent = null!;
    HeroGrowthPackView ListContent = null!;
    HeroGrowthCustomView CustomContent = null!;
    /// <summary>
    /// OnEnable shows this button just while IsCustomOnSale holds, apart from the cards in
    /// TabsContent.
    /// </summary>
    SceneObject tabCustom = null!;
    Image imgHeroPortrait = null!;

    // The tab's own picture, the same whichever pack is chosen.
    protected override void OnCreate()
    {
        base.OnCreate();
        // Layout must have bound the image by now, since the field is null until then.
        imgHeroPortrait.Sprite = SpriteResource.Instance.GetHeroPortrait("Ares");
    }

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Skin.Button(
                                "tab_growth_custom",
                                Plates.Violet,
                                OnClickedCustom,
                                Ui.Term("UI_CUSTOM_GROWTH_TAB", Lettering.Small)
                            )
                            .Size(230f, 150f)
                            .Bind(out tabCustom),
                        Ui.ScrollSideways(
                                Ui.Row().Gap(16f).Padding(8f).Rows(out TabsContent, Ui.View<HeroTierComp>().Size(150f))
                            )
                            .Width(0f)
                            .Grow(),
                        Ui.Image(out imgHeroPortrait).Size(120f)
                    )
                    .Gap(10f)
                    .Padding(new(10f, 0f, 40f, 0f))
                    .Height(170f)
                    .Background(Plates.Well),
                Ui.Stack(Ui.View(out ListContent), Ui.View(out CustomContent).Hidden()).Grow()
            )
            .Gap(14f);
}
