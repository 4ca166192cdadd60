/*
 * Lays out the skin promotion: a banner with a discount badge over its corner, the hero's race,
 * class and name, the old price beside the new one, the time line and the buttons. Layout assigns
 * the fields, so nothing may be written to them before it has run.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class PopupSkinOffer
{
    Text txtHeroName = null!;
    Text txtPromotionEndsIn = null!;
    Text txtOldPrice = null!;
    Text txtNewPrice = null!;
    Text txtDiscount = null!;
    /// <summary>
    /// Holds the old price together with its strike, so hiding this removes both and not just the
    /// text.
    /// </summary>
    SceneObject pnlPriceOld = null!;
    Image imgBanner = null!;
    Image imgClass = null!;
    Image imgRace = null!;
    SceneObject btnAcquisition = null!;

    /// <summary>
    /// The name column starts at zero width and grows, so it takes what the two 72-wide icons and
    /// the gaps leave of the row.
    /// </summary>
    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Ui.Stack(
                    Ui.Image(out imgBanner).Size(860f, 376f),
                    Ui.Stack(Ui.Text(out txtDiscount, Lettering.Label).FontSize(40f))
                        .Background(Plates.Red with { Radius = 24f })
                        .Size(150f, 70f)
                        .At(Anchor.TopLeft, 16f, 16f)
                )
                .Height(376f),
            Ui.Row(
                    Ui.Image(out imgRace).Size(72f),
                    Ui.Image(out imgClass).Size(72f),
                    Ui.Column(Ui.Text(out txtHeroName, Lettering.Label).Align(Anchor.Left)).Width(0f).Grow()
                )
                .Gap(14f),
            Ui.Row(
                    SkinPrices
                        .Struck(Ui.Text(out txtOldPrice, Lettering.Label).Tint(Palette.Muted))
                        .Bind(out pnlPriceOld),
                    Ui.Text(out txtNewPrice, Lettering.Heading).Tint(Palette.Gold)
                )
                .Gap(30f),
            Ui.Text(out txtPromotionEndsIn, Lettering.Label).FontSize(32f),
            Skin.SecondaryButton("btn_skin_acquisition", "UI_SKIN_ACQUIRE", OnClickedAcquisition)
                .Bind(out btnAcquisition)
                .Hidden(),
            Skin.PrimaryButton("btn_skin_offer_buy", "UI_SKIN_TO_SHOP", OnClickedBuy)
        );
}
