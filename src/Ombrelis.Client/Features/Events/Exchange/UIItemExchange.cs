using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>How many of an offer to take, paid in one currency: from 1 to the most that are left and paid for.</summary>
public sealed class UIItemExchange : ExchangeQuantity
{
    Text txtItemRequired = null!;
    Image imgCurrency = null!;

    /// <summary>What the shop trades in, for the price's icon.</summary>
    public ItemRewardType currency;
    public int itemRequired;
    public int itemOwned;

    protected override Node[] Offer(Node item) =>
        [
            Ui.Row(item).Align(Anchor.Center),
            Ui.Row(Ui.Image(out imgCurrency).Size(56f), Ui.Text(out txtItemRequired, Lettering.Heading))
                .Gap(10f)
                .Align(Anchor.Center),
        ];

    protected override bool Affords(int count) => itemOwned >= (long)count * itemRequired;

    protected override void ShowCost(int count) =>
        txtItemRequired.Value = ((long)itemRequired * count).ToString(CultureInfo.InvariantCulture);

    public void Show(ItemGrid.ItemDetail? detail, int price, int held, int remaining, Action<int> onClick)
    {
        (itemRequired, itemOwned) = (price, held);
        imgCurrency.Sprite = SpriteResource.Instance.GetItemReward(currency, noFrame: true);
        Open(detail, remaining, onClick);
    }
}
