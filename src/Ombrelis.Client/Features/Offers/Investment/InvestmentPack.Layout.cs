/*
 * Builds the investment pack's tree by handing its title, countdown and unlimited line to
 * MilestonePack.Layout, which adds the picture, buy button and scrolling rows; the out arguments
 * bind the fields that Refresh and RenderTitle write to.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class InvestmentPack
{
    Text TextTitle = null!;
    Text TextPrice = null!;
    /// <summary>
    /// Refresh shows either this line or ExpiredAt, never both.
    /// </summary>
    Text ExpiredUnlimited = null!;
    CountTimerComp ExpiredAt = null!;
    SceneObject BuyInfo = null!;
    RowList<InvestmentPackSlot> SlotContainer = null!;

    protected override Node Layout() =>
        MilestonePack.Layout(
            "pack_investment",
            Ui.Column(
                    Ui.Text(out TextTitle, Lettering.Heading).Align(Anchor.Left),
                    Skin.Countdown(out ExpiredAt),
                    Ui.Text(out ExpiredUnlimited, Lettering.Small).Align(Anchor.Left)
                )
                .Gap(6f)
                .Width(0f)
                .Grow(),
            "btn_investment_buy",
            OnBuyButtonClick,
            out TextPrice,
            out BuyInfo,
            out SlotContainer
        );
}
