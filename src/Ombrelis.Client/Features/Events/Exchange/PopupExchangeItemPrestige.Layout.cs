/*
 * Builds the prestige dialog's tree and binds the label, picker, offer list, countdown and
 * tooltip, which Init and Shown use, so it has to run before them.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupExchangeItemPrestige
{
    CountTimerComp txtChallengeTime = null!;
    UITooltipComponent tooltipItem = null!;

    /// <summary>
    /// Handing PRESTIGE to each row sets more than its price icon: for another currency the row's
    /// History is null, and its exchanges left would start at the full maxCanExchange.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Dialog(
                    "UI_PRESTIGE_EXCHANGE",
                    CloseDialog,
                    Skin.Card(
                        HeldRow(
                            Ui.Image(SpriteResource.Instance.GetItemReward(ItemRewardType.PRESTIGE, noFrame: true))
                                .Size(80f)
                                .Tooltip(out tooltipItem),
                            Skin.Countdown(out txtChallengeTime)
                        )
                    ),
                    OfferList(row => row.itemReward = ItemRewardType.PRESTIGE).Height(1100f)
                ),
                Picker(ItemRewardType.PRESTIGE)
            )
            .Name("PopupExchangeItemPrestige");
}
