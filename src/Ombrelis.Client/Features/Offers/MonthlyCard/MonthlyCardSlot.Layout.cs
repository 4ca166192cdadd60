/*
 * Builds a monthly card as one column of name, status, figures, reward strips, old price,
 * countdown and buy button, with the info panel stacked over it. Refresh fills the bound fields,
 * and RenderDiscount then switches the parts that only the discounted card uses. OnTap and
 * OnClickedInfo are wired here to the buy button and the info icon.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class MonthlyCardSlot
{
    Text TextName = null!;
    Text TextStatus = null!;
    Text TextPurchaseRewardGold = null!;
    Text TextPurchaseRewardVip = null!;
    Text TextDailyGem = null!;
    /// <summary>
    /// Counts the purchase gems as well as the daily ones: 300 at purchase and 50 a day show as 300
    /// + 30 * 50 = 1800.
    /// </summary>
    Text TextTotalGem = null!;
    Text TextPrice = null!;
    /// <summary>
    /// Shares the buy button with the price. RenderDiscount shows this text while the discounted
    /// card runs and the price otherwise; other cards keep the price.
    /// </summary>
    Text TextAlreadyPurchased = null!;
    Text oldPrice = null!;
    /// <summary>
    /// Used for its text alone: Refresh stops its timer, and the slot's own Tick routine writes the
    /// remaining time into txtTime.
    /// </summary>
    CountTimerComp TextEndsIn = null!;
    /// <summary>
    /// The row that holds oldPrice and the red line across it; this row is what gets shown or
    /// hidden, so text and line go together.
    /// </summary>
    SceneObject TextPriceOld = null!;
    /// <summary>
    /// Bound to the same node as TextPrice, not to a picture. Switching it off hides the price and
    /// leaves the button, whose tap can still answer that the card is already bought.
    /// </summary>
    SceneObject imgBuy = null!;
    ItemGrid itemRewardsDaily = null!;
    /// <summary>
    /// Holds thirty times the daily reward without the first reward, so its gems can be fewer than
    /// TextTotalGem says.
    /// </summary>
    ItemGrid itemRewardsTotal = null!;
    UIMonthlyCardInfo pnlInfo = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Column(
                        Ui.Row(
                                Ui.Text(out TextName, Lettering.Heading).FontSize(40f).Width(0f).Grow(),
                                Ui.Stack(Skin.Icon("info", 52f))
                                    .Name("btn_monthly_info")
                                    .Size(72f)
                                    .OnClick(OnClickedInfo)
                            )
                            .Height(72f),
                        Ui.Text(out TextStatus, Lettering.Label),
                        Figures(
                            out TextPurchaseRewardGold,
                            out TextPurchaseRewardVip,
                            out TextDailyGem,
                            out TextTotalGem
                        ),
                        Skin.ItemStrip(out itemRewardsDaily, 96f),
                        Skin.ItemStrip(out itemRewardsTotal, 96f),
                        Ui.Stack(
                                Ui.Text(out oldPrice, Lettering.Small).Tint(Palette.Muted),
                                Ui.Plate(Plates.Red with { Radius = 2f }).Size(130f, 4f).PassThrough()
                            )
                            .Height(48f)
                            .Bind(out TextPriceOld)
                            .Hidden(),
                        Skin.Countdown(out TextEndsIn),
                        Skin.Button(
                            "btn_buy_monthly_card",
                            Plates.Green,
                            OnTap,
                            Ui.Text(out TextPrice, Lettering.Label).Bind(out imgBuy),
                            Ui.Term("UI_ALREADY_PURCHASED", Lettering.Label).With(out TextAlreadyPurchased).Hidden()
                        )
                    )
                    .Gap(8f)
                    .Padding(18f),
                Ui.View(out pnlInfo).Stretch(8f).Hidden()
            )
            .Background(Plates.Card)
            .Name("MonthlyCardSlot");

    /// <summary>The card's four figures side by side: gems and VIP points at purchase, gems each day, gems in all.</summary>
    internal static Node Figures(out Text purchaseGems, out Text purchaseVip, out Text dailyGems, out Text totalGems) =>
        Ui.Row(Figure(out purchaseGems), Figure(out purchaseVip), Figure(out dailyGems), Figure(out totalGems))
            .Gap(8f)
            .Height(56f);

    static Node Figure(out Text value) =>
        Ui.Plate(Plates.Groove, Ui.Text(out value, Lettering.Label).FontSize(32f)).Width(0f).Grow();
}
