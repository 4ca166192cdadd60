using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>
/// How many of an offer to take, from 1 to the most that are left and that the holding pays for: the item and its
/// price, the fewest, less, more and most steps, and the exchange. Each shop gives its price and what it holds.
/// </summary>
public abstract class ExchangeQuantity : View
{
    public const int Fewest = 0;
    public const int Most = 100;

    protected ItemDetailsComp detailComp = null!;
    Text txtAmountGain = null!;

    public int remainingClaim;
    public int maxGainable;
    public Action<int>? OnClick;
    int currentGain;

    /// <summary>The rows above the steps: the item (given) and the price.</summary>
    protected abstract Node[] Offer(Node item);

    /// <summary>Whether the holding pays for this many exchanges.</summary>
    protected abstract bool Affords(int count);

    /// <summary>Shows what the chosen amount costs, where the price says it.</summary>
    protected virtual void ShowCost(int count) { }

    protected override Node Layout()
    {
        Node[] content =
        [
            .. Offer(Skin.Item(out detailComp, 170f)),
            Ui.Row(
                    Skin.SecondaryButton("btn_amount_min", "UI_EXCHANGE_FEWEST", () => OnChangeAmountExchange(Fewest))
                        .Width(190f),
                    Skin.IconButton("btn_amount_less", "minus", () => OnChangeAmountExchange(-1)),
                    Ui.Text(out txtAmountGain, Lettering.Heading).Width(110f),
                    Skin.IconButton("btn_amount_more", "plus", () => OnChangeAmountExchange(1)),
                    Skin.SecondaryButton("btn_amount_max", "UI_EXCHANGE_MOST", () => OnChangeAmountExchange(Most))
                        .Width(190f)
                )
                .Gap(16f)
                .Align(Anchor.Center),
            Skin.PrimaryButton("btn_confirm_exchange", "UI_EXCHANGE", OnClickedExchange),
        ];
        return Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(Hide),
                Skin.Dialog("UI_EXCHANGE", Hide, content).Width(940f)
            )
            .Stretch(0f)
            .Name(GetType().Name);
    }

    public int CurrentGain
    {
        get => currentGain;
        set
        {
            currentGain = value;
            txtAmountGain.Value = value.ToString(CultureInfo.InvariantCulture);
            ShowCost(value);
        }
    }

    /// <summary>Opens on one exchange of the item, once the price is set.</summary>
    protected void Open(ItemGrid.ItemDetail? item, int left, Action<int> onClick)
    {
        (remainingClaim, OnClick) = (left, onClick);
        detailComp.SetupItem(item);
        CurrentGain = 1;
        maxGainable = GetMaxGainable();
        SceneObject.SetActive(true);
    }

    /// <summary>The most exchanges, of those left, that the holding pays for; at least 1.</summary>
    public virtual int GetMaxGainable()
    {
        for (var count = remainingClaim; count >= 1; count--)
            if (Affords(count))
                return count;
        return 1;
    }

    public void Hide() => SceneObject.SetActive(false);

    public void OnChangeAmountExchange(int step) =>
        CurrentGain = step switch
        {
            Fewest => 1,
            Most => maxGainable,
            _ => Corrected(CurrentGain + step),
        };

    int Corrected(int gain) =>
        gain < 1 ? 1
        : gain > maxGainable ? maxGainable
        : gain;

    public void OnClickedExchange() => OnClick?.Invoke(CurrentGain);
}
