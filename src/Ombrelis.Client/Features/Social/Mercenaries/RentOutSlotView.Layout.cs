/*
 * Lays out a row for a lent hero: the card, then a column with the borrower's name, the power
 * beside a sword, and a line of description. Layout binds these for Show to fill, and the row has
 * no buttons.
 */
namespace Ombrelis.Features.Social;

public sealed partial class RentOutSlotView
{
    HeroTierComp Hero = null!;
    Text TextPower = null!;
    Text TextDisplayName = null!;
    Text TextDesc = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.View(out Hero).Size(150f),
                Ui.Column(
                        Ui.Text(out TextDisplayName, Lettering.Label).Align(Anchor.Left).Verbatim(),
                        Ui.Row(Skin.Icon("sword", 40f), Ui.Text(out TextPower, Lettering.Small)).Gap(10f),
                        Ui.Text(out TextDesc, Lettering.Small).Align(Anchor.Left)
                    )
                    .Gap(8f)
                    .Grow()
            )
            .Gap(18f)
            .Padding(18f)
            .Background(Plates.Card)
            .Name("RentOutSlotView");
}
