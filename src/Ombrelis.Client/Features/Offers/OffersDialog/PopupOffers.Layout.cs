namespace Ombrelis.Features.Offers;

public sealed partial class PopupOffers
{
    SceneObject btnLeft = null!;
    SceneObject btnRight = null!;
    PopupOffersPersonalOfferView offerComp = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_PERSONAL_OFFER",
            CheckCloseDialog,
            Ui.Row(
                    Skin.IconButton("btn_offer_left", "previous", () => MoveNext(true)).Bind(out btnLeft),
                    Ui.View(out offerComp).Width(0f).Grow(),
                    Skin.IconButton("btn_offer_right", "next", () => MoveNext(false)).Bind(out btnRight)
                )
                .Gap(12f)
        );
}
