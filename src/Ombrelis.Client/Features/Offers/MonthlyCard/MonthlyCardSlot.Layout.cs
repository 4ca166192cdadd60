namespace Ombrelis.Features.Offers;

public sealed partial class MonthlyCardSlot
{
    Text TextName = null!;
    Text TextStatus = null!;
    Text TextPurchaseRewardGold = null!;
    Text TextPurchaseRewardVip = null!;
    Text TextDailyGem = null!;
    Text TextTotalGem = null!;
    Text TextPrice = null!;
    ItemGrid itemRewardsDaily = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Text(out TextName, Lettering.Heading).FontSize(40f),
                Ui.Text(out TextStatus, Lettering.Label),
                Line("UI_MONTHLY_ON_PURCHASE", out TextPurchaseRewardGold),
                Line("UI_MONTHLY_VIP_POINTS", out TextPurchaseRewardVip),
                Line("UI_MONTHLY_EACH_DAY", out TextDailyGem),
                Line("UI_MONTHLY_IN_ALL", out TextTotalGem),
                Skin.ItemStrip(out itemRewardsDaily, 96f),
                Skin.Button("btn_buy_monthly_card", Plates.Green, OnTap, Ui.Text(out TextPrice, Lettering.Label))
            )
            .Gap(8f)
            .Padding(18f)
            .Background(Plates.Card)
            .Name("MonthlyCardSlot");

    static Node Line(string term, out Text value) =>
        Ui.Row(
                Ui.Term(term, Lettering.Small).Align(Anchor.Left).Width(0f).Grow(),
                Ui.Text(out value, Lettering.Label).FontSize(32f)
            )
            .Height(44f);
}
