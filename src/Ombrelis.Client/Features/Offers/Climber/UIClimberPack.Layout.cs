/*
 * Hands the shared MilestonePack layout this pack's title and buy handler, and takes back the
 * price text, buy block and slot list that Refresh fills.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class UIClimberPack
{
    Text TextTitle = null!;
    Text TextPrice = null!;
    SceneObject BuyInfo = null!;
    RowList<UIClimberPackSlot> SlotContainer = null!;

    protected override Node Layout() =>
        MilestonePack.Layout(
            "place_tower",
            Ui.Column(Ui.Text(out TextTitle, Lettering.Heading).Align(Anchor.Left)).Width(0f).Grow(),
            "btn_climber_buy",
            OnBuyButtonClick,
            out TextPrice,
            out BuyInfo,
            out SlotContainer
        );
}
