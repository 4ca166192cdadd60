namespace Ombrelis.Features.Events;

/// <summary>An offer paid in a currency of the game at large, such as the prestige of clan wars.</summary>
public sealed class UIExchangeItemRewardComp : ExchangeOfferRow
{
    public ItemRewardType itemReward;

    protected override void Price(UIItemExchangeRequireComp label) => label.itemRewardType = itemReward;

    protected override List<ExchangeItem>? History =>
        itemReward == ItemRewardType.PRESTIGE ? GameManager.PlayerMe?.Data.KeyClan.clanWar.listExchanged : null;

    protected override void Send(ConfigExchangeItemRecord offer, int quantity, Action<GiftPack?> onSuccess) =>
        ServerAPINetwork.SendRequest(
            new ExchangeItemRequest(itemReward, offer.id, quantity),
            (response, _) => onSuccess(response.giftPack),
            (_, code) => ServerErrorHandler.HandleError(code)
        );
}
