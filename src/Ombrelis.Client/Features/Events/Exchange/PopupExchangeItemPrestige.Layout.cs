namespace Ombrelis.Features.Events;

public sealed partial class PopupExchangeItemPrestige
{
    CountTimerComp txtChallengeTime = null!;
    UITooltipComponent tooltipItem = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Dialog(
                    "UI_PRESTIGE_EXCHANGE",
                    CloseDialog,
                    Skin.Card(
                        Ui.Row(
                                Ui.Image(SpriteResource.Instance.GetItemReward(ItemRewardType.PRESTIGE, noFrame: true))
                                    .Size(80f)
                                    .Tooltip(out tooltipItem),
                                Ui.Text(out txtHeld, Lettering.Heading).Align(Anchor.Left).Grow(),
                                Skin.Countdown(out txtChallengeTime)
                            )
                            .Gap(16f)
                    ),
                    Skin.Caption("UI_PRESTIGE_EXCHANGE_DESC"),
                    Ui.Scroll(
                            Ui.Column()
                                .Gap(14f)
                                .Rows(
                                    out content,
                                    Ui.View<UIExchangeItemRewardComp>()
                                        .Set<UIExchangeItemRewardComp>(row => row.itemReward = ItemRewardType.PRESTIGE)
                                )
                        )
                        .Height(1100f)
                ),
                Ui.View(out uiItemExchange)
                    .Set<UIItemExchange>(picker => picker.currency = ItemRewardType.PRESTIGE)
                    .Hidden()
            )
            .Name("PopupExchangeItemPrestige");
}
