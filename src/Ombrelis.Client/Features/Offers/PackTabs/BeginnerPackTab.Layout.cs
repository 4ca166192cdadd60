namespace Ombrelis.Features.Offers;

public partial class BeginnerPackTab
{
    protected Text TextTitle = null!;
    protected CountTimerComp ExpiredAt = null!;
    protected RowList<BeginnerPackSlot>? SlotContainer;
    RowList<CustomPackOfferComp>? customOfferComp;
    SceneObject? vertContainer;
    SceneObject? btnRefreshDaily;
    UISpecialFragmentComp? specialFragmentComp;
    Text? txtSpecialPrice;

    // The special packs' hero panel, put up by the from-price button; the other tabs have none.
    Node FragmentView()
    {
        var node = Ui.View(out UISpecialFragmentComp fragment).Hidden();
        specialFragmentComp = fragment;
        return node;
    }

    // The custom offers, and under them the footer: the daily tab's refresh button, which only that tab puts up.
    Node CustomOfferList()
    {
        var node = Ui.Column(
                Ui.Column().Gap(16f).Rows(out RowList<CustomPackOfferComp> rows),
                Skin.SecondaryButton("btn_refresh_daily", "UI_REFRESH", OnClickedRefreshCustomOfferDaily)
                    .Bind(out SceneObject refresh)
                    .Hidden()
            )
            .Gap(16f)
            .Bind(out SceneObject list);
        customOfferComp = rows;
        btnRefreshDaily = refresh;
        vertContainer = list;
        return node;
    }

    protected override Node Layout() =>
        Ui.Column(
                PackTabHeader.Of(out TextTitle, out ExpiredAt),
                // The hero whose shards the special packs give
                type == MerchantShopType.SPECIAL_OFFER
                    ? Ui.Row(
                            // Brings back the hero's fragment sets, which a purchase puts away
                            Skin.Button(
                                    "btn_special_fragment",
                                    Plates.Green,
                                    OnClickedShowSpecialFragment,
                                    Skin.Label(out txtSpecialPrice)
                                )
                                .Width(0f)
                                .Grow(),
                            Skin.SecondaryButton("btn_swap_hero", "UI_CHANGE_HERO", OnClickedSwapHeroFragment)
                                .Width(280f)
                        )
                        .Height(84f)
                    : null,
                Ui.Scroll(
                        Ui.Column(
                                type == MerchantShopType.SPECIAL_OFFER ? FragmentView() : null,
                                HasSlots ? Ui.Column().Gap(16f).Rows(out SlotContainer) : null,
                                HasCustomOfferList ? CustomOfferList() : null
                            )
                            .Gap(16f)
                            .Padding(6f)
                    )
                    .Grow()
                    .Peeks(OfferPitch, 6f)
            )
            .Gap(12f);

    /// <summary>An offer's card and the gap below it.</summary>
    const float OfferPitch = 240f + 16f;
}
