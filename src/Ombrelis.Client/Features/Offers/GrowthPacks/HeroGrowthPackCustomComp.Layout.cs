/*
 * Lays out one offer of the chosen hero's ladder, with the items on the left and the purchase
 * column on the right. GrowthOfferSide switches that column between the limit with the buy button
 * and the sold-out text.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class HeroGrowthPackCustomComp
{
    ItemGrid offerPack = null!;
    Text TxtLimit = null!;
    Text TxtPrice = null!;
    /// <summary>
    /// Starts hidden because IsBought reads its visibility, and OnBought moves rows that show it to
    /// the foot.
    /// </summary>
    Text TxtSoldOut = null!;
    Button BtnPurchase = null!;

    protected override Node Layout() =>
        Ui.Row(
                Skin.Items(out offerPack, columns: 3, size: 120f).Width(0f).Grow(),
                Ui.Column(
                        Ui.Text(out TxtLimit, Lettering.Small).Tint(Palette.Muted),
                        Skin.Button(
                                "btn_custom_growth_buy",
                                Plates.Blue,
                                OnClickedPurchasePack,
                                Ui.Text(out TxtPrice, Lettering.Label).FontSize(34f)
                            )
                            .Size(240f, 100f)
                            .Bind(out BtnPurchase),
                        Ui.Text(out TxtSoldOut, Lettering.Label).Tint(Palette.Bad).Hidden()
                    )
                    .Gap(8f)
                    .Width(280f)
            )
            .Gap(14f)
            .Padding(16f)
            .Background(Plates.Card)
            .Name("HeroGrowthPackCustomComp");
}
