/*
 * Supplies what an event's shop adds to the common offer row: the currency of the price, the list
 * of past exchanges, the request, and the report after a success. Everything but the price label's
 * own currency is chosen by eventType, so that field has to be set before LoadUI runs, which reads
 * both Price and History.
 */
namespace Ombrelis.Features.Events;

/// <summary>An offer of an event's shop, paid in the event's currency.</summary>
public sealed class UIEventExchangeItemComp : ExchangeOfferRow
{
    public GameEventType eventType;

    /// <summary>The currency the price label counts when the event's shop trades in one of its own.</summary>
    public ItemRewardType currency;

    /// <summary>
    /// The label prefers currency and falls back to the event's own: with NONE and Halloween it
    /// counts PUMPKIN.
    /// </summary>
    protected override void Price(UIItemExchangeRequireComp label) =>
        (label.eventType, label.itemRewardType) = (eventType, currency);

    /// <summary>
    /// LoadUI looks the offer's id up here; a null list or a missing entry counts as 0 exchanged,
    /// leaving the full maxCanExchange.
    /// </summary>
    protected override List<ExchangeItem>? History => HistoryOf(GameManager.PlayerMe?.Data.KeyEvent, eventType);

    /// <summary>
    /// Null without player data, and also for a kind that has no arm here, so a new event shop
    /// needs an arm for its past exchanges to count.
    /// </summary>
    public static List<ExchangeItem>? HistoryOf(KeyEvent? events, GameEventType kind) =>
        kind switch
        {
            GameEventType.Treasure_Hunter => events?.treasureHunter.listExchangeItem,
            GameEventType.Halloween => events?.halloween.listExchangeItem,
            GameEventType.Collect_Key => events?.collectKey.listExchangeItem,
            GameEventType.Lunar => events?.lunar.listExchangeItem,
            GameEventType.Christmas => events?.christmas.listExchangeItem,
            GameEventType.MagicTrick => events?.eventMagicTrick.listExchangeItem,
            _ => null,
        };

    /// <summary>Zeus's pieces are sold as fragments.</summary>
    protected override string? ShownItemId(string? itemId) =>
        itemId is not null
        && itemId.Contains("ZEUS_", StringComparison.Ordinal)
        && !itemId.Contains("FRAGMENT", StringComparison.Ordinal)
            ? itemId + "_FRAGMENT"
            : itemId;

    /// <summary>
    /// A refused request reaches only the error handler, so the row's counts stay as they were.
    /// </summary>
    protected override void Send(ConfigExchangeItemRecord offer, int quantity, Action<GiftPack?> onSuccess) =>
        ServerAPINetwork.SendRequest(
            new EventExchangeItemRequest(eventType, offer.id, quantity),
            (response, _) => onSuccess(response.giftPack),
            (_, code) => ServerErrorHandler.HandleError(code)
        );

    /// <summary>
    /// Confirm calls this last, once the counts are lowered and the picker is hidden.
    /// </summary>
    protected override void Exchanged(ConfigExchangeItemRecord offer)
    {
        var itemId = offer.itemId ?? "";
        var stage = GameManager.PlayerMe?.Statistic.Stage ?? 0;
        switch (eventType)
        {
            case GameEventType.Treasure_Hunter:
                GameAnalytic.EventTreasureHunterExchangeReward(itemId, stage);
                break;
            case GameEventType.Halloween:
                GameAnalytic.EventMemorableHalloweenExchangeReward(itemId, stage);
                break;
            case GameEventType.Christmas:
                GameAnalytic.EventChristmasExchangeReward(itemId, stage);
                break;
            case GameEventType.MagicTrick:
                GameAnalytic.EventMagicianHatExchangeReward(itemId, stage);
                break;
        }
        // Sent whatever the kind, so Lunar and Collect_Key, which have no analytics case above,
        // still announce the exchange.
        MessageBus.Send("OnClaimedExchangeItem");
    }
}
