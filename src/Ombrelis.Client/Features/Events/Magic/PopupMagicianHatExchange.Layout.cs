/*
 * Builds the hat shop's tree and, through out arguments, fills the fields that Shown,
 * LoadListExchange and the click handlers then drive. The dialog holds the hall count, the
 * countdown, the scrolled offers and a button; the item picker and the where-to-get bubble share
 * one stack with it. The fields are null until Layout has run, so nothing may touch them earlier.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupMagicianHatExchange
{
    CountTimerComp ExpiredAt = null!;
    /// <summary>
    /// Each row gets its event type and currency from the Set callback below, then its picker,
    /// offer and price from LoadListExchange. With two or more rows laid, a later opening only
    /// refreshes the held amount.
    /// </summary>
    RowList<UIEventExchangeItemComp> contentExchange = null!;
    Text txtNumHallExchange = null!;
    /// <summary>
    /// One picker serves the whole list: LoadListExchange hands this same object to each row, and
    /// it starts hidden.
    /// </summary>
    UIItemExchange uiItemExchange = null!;
    /// <summary>
    /// The bubble's close lambda reads this field at the click, not while Layout runs, so it can
    /// name the field that the same call is still filling.
    /// </summary>
    SceneObject pnlCanGet = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Dialog(
                    "UI_MAGICIAN_HAT_EXCHANGE",
                    OnClickedClose,
                    Skin.Card(
                        Ui.Row(
                                Ui.Image(
                                        SpriteResource.Instance.GetItemReward(
                                            ItemRewardType.ITEM_MAGIC_HALL,
                                            noFrame: true
                                        )
                                    )
                                    .Size(80f),
                                Ui.Text(out txtNumHallExchange, Lettering.Heading).Align(Anchor.Left).Grow(),
                                Skin.Countdown(out ExpiredAt)
                            )
                            .Gap(16f)
                    ),
                    Ui.Scroll(
                            Ui.Column()
                                .Gap(14f)
                                .Rows(
                                    out contentExchange,
                                    Ui.View<UIEventExchangeItemComp>()
                                        .Set<UIEventExchangeItemComp>(row =>
                                            (row.eventType, row.currency) = (
                                                GameEventType.MagicTrick,
                                                ItemRewardType.ITEM_MAGIC_HALL
                                            )
                                        )
                                )
                        )
                        .Height(1000f),
                    Skin.SecondaryButton("btn_get_more", "UI_MAGICIAN_HAT_GET_HALL", OnClickedShowPnlCanGet)
                ),
                Ui.View(out uiItemExchange)
                    .Set<UIItemExchange>(picker => picker.currency = ItemRewardType.ITEM_MAGIC_HALL)
                    .Hidden(),
                EventPanels.Bubble(
                    out pnlCanGet,
                    () => pnlCanGet.SetActive(false),
                    Skin.Label("UI_MAGICIAN_HAT_WHERE_TO_GET_HALL"),
                    PopupMagicianHat.WhereToFind(GoTo)
                )
            )
            .Name("PopupMagicianHatExchange");
}
