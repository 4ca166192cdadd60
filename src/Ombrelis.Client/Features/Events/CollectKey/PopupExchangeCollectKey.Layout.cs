namespace Ombrelis.Features.Events;

public sealed partial class PopupExchangeCollectKey
{
    Text txtEventTime = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Dialog(
                    "UI_KEY_HUNT_EXCHANGE",
                    CloseDialog,
                    Skin.Card(
                        Ui.Row(
                                Ui.Image(
                                        SpriteResource.Instance.GetItemReward(
                                            ItemRewardType.ITEM_COLLECT_RUNE,
                                            noFrame: true
                                        )
                                    )
                                    .Size(90f)
                                    .Tooltip("UI_ITEM_COLLECT_RUNE_DESC"),
                                Ui.Text(out txtHeld, Lettering.Heading).Align(Anchor.Left).Grow(),
                                Skin.Caption(out txtEventTime)
                            )
                            .Gap(16f)
                    ),
                    Ui.Scroll(
                            Ui.Column()
                                .Gap(14f)
                                .Rows(
                                    out content,
                                    Ui.View<UIEventExchangeItemComp>()
                                        .Set<UIEventExchangeItemComp>(row => row.eventType = GameEventType.Collect_Key)
                                )
                        )
                        .Height(1150f)
                ),
                Ui.View(out uiItemExchange)
                    .Set<UIItemExchange>(picker => picker.currency = ItemRewardType.ITEM_COLLECT_RUNE)
                    .Hidden()
            )
            .Name("PopupExchangeCollectKey");
}
