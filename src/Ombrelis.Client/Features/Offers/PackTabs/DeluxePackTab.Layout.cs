/*
 * Lays out the deluxe tab: a header, and below it a scrolling column with the normal pack slots
 * above the card of the complete set. Layout assigns the fields, so it has to run before Refresh,
 * which fills the slots, the reward grid and the button, and calls UpdateSaleOff for the bar and
 * price.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class DeluxePackTab
{
    /// <summary>
    /// Written by UpdateSaleOff first; Refresh then replaces the price with the purchased text once
    /// a set is bought, so that order matters.
    /// </summary>
    Text txtPriceDeluxePack = null!;
    ItemGrid gridDeluxePack = null!;
    /// <summary>
    /// Runs from 0 to 1 and moves with each normal purchase, while the price drops every second
    /// one: 3 purchases give 0.3 but price step 1.
    /// </summary>
    Slider saleOffProgress = null!;
    Button btnPurchaseDeluxe = null!;

    protected override Node Layout() =>
        Ui.Column(
                PackTabHeader.Of(out TextTitle, out ExpiredAt),
                Ui.Scroll(
                        Ui.Column(
                                Ui.Column().Gap(16f).Rows(out SlotContainer),
                                Ui.Column(
                                        Ui.Row(Ui.Image(Resources.Load<Sprite>("Sprites/Offers/pack_chest")).Size(130f))
                                            .Align(Anchor.Center)
                                            .Height(140f),
                                        Skin.Bar(out saleOffProgress, Plates.Gold).Height(36f),
                                        Skin.Items(out gridDeluxePack, 5, 110f),
                                        Ui.Stack(
                                                Skin.Button(
                                                        "btn_buy_deluxe_set",
                                                        Plates.Green,
                                                        OnClickedBuyDeluxePack,
                                                        Ui.Text(out txtPriceDeluxePack, Lettering.Label)
                                                    )
                                                    .Bind(out btnPurchaseDeluxe)
                                            )
                                            .Height(130f)
                                    )
                                    .Gap(14f)
                                    .Padding(22f)
                                    .Background(Plates.Card)
                                    .Name("deluxe_set")
                            )
                            .Gap(16f)
                            .Padding(6f)
                    )
                    .Grow()
            )
            .Gap(12f);
}
