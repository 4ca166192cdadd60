namespace Ombrelis.Features.Offers;

public sealed partial class PopupOffers
{
    const int MostDots = 8;
    const float PageHeight = 980f;

    SceneObject btnLeft = null!;
    SceneObject btnRight = null!;
    SceneObject pnlIndexer = null!;
    PopupOffersPersonalOfferView offerComp = null!;
    PopupOffersLoginOfferView loginOfferView = null!;
    PopupOffersShopDungeonView dungeonOfferView = null!;
    readonly PopupOffersIndexerComp[] dots = new PopupOffersIndexerComp[MostDots];

    protected override Node Layout() =>
        Skin.Untitled(
            CheckCloseDialog,
            Ui.Row(
                    Skin.IconButton("btn_offer_left", "previous", () => MoveNext(true)).Bind(out btnLeft),
                    Ui.Stack(
                            Ui.View(out offerComp),
                            Ui.View(out dungeonOfferView).Hidden(),
                            Ui.View(out loginOfferView).Hidden()
                        )
                        .Width(0f)
                        // As tall as an offer with pack sizes to choose, so that the dialog and its close button stay
                        // put as the arrows turn from one offer to the next.
                        .MinSize(height: PageHeight)
                        .Grow(),
                    Skin.IconButton("btn_offer_right", "next", () => MoveNext(false)).Bind(out btnRight)
                )
                .Gap(12f),
            Ui.Row([.. Enumerable.Range(0, MostDots).Select(i => Ui.View(out dots[i]))])
                .Gap(14f)
                .Align(Anchor.Center)
                .Bind(out pnlIndexer)
                .Hidden()
        );
}
