namespace Ombrelis.Features.Events;

/// <summary>How many of an offer to take: never more than the cakes held pay for, nor than are left.</summary>
public sealed class UICakeExchange : ExchangeQuantity
{
    ItemRewardComp itemRequired = null!;
    int cakes;
    int perExchange;

    public PopupEventCake? parent;

    protected override Node[] Offer(Node item) =>
        [Ui.Row(item, Ui.View(out itemRequired).Size(120f)).Gap(30f).Align(Anchor.Center)];

    protected override bool Affords(int count) => cakes >= (long)count * perExchange;

    /// <summary>The exchanges the cakes held pay for, none for an offer that asks no cake, and no more than are left.</summary>
    public override int GetMaxGainable() => Math.Min(perExchange < 1 ? 0 : cakes / perExchange, remainingClaim);

    public void Show(
        ItemGrid.ItemDetail? item,
        ConfigExchangeItemCakeRecord offer,
        int left,
        int cakes,
        Action<int> onClick
    )
    {
        (this.cakes, perExchange) = (cakes, offer.itemRequired);
        (remainingClaim, OnClick) = (left, onClick);
        CurrentGain = 1;
        detailComp.SetupItem(item);
        itemRequired.SetupUI(ItemConsumableType.ITEM_CAKE, offer.itemRequired);
        maxGainable = GetMaxGainable();
        SceneObject.SetActive(true);
    }
}
