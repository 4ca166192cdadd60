/*
 * Lays out the key hunt's exchange shop: the held runes with the time left, the list of offers,
 * and a picker stacked with the dialog.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupExchangeCollectKey
{
    Text txtEventTime = null!;

    /// <summary>
    /// The icon and the picker here and LayShop in the other half each name ITEM_COLLECT_RUNE, so a
    /// change of currency must reach all three.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Dialog(
                    "UI_KEY_HUNT_EXCHANGE",
                    onClose: null,
                    Skin.Card(
                        HeldRow(
                            Ui.Image(
                                    SpriteResource.Instance.GetItemReward(
                                        ItemRewardType.ITEM_COLLECT_RUNE,
                                        noFrame: true
                                    )
                                )
                                .Size(90f),
                            Skin.Caption(out txtEventTime)
                        )
                    ),
                    OfferList(row => row.eventType = GameEventType.Collect_Key).Height(1150f)
                ),
                Picker(ItemRewardType.ITEM_COLLECT_RUNE)
            )
            .Name("PopupExchangeCollectKey");
}
