using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>How many of an offer to take: from 1 to the most that are left and that the player's holding pays for.</summary>
public sealed class UIItemExchange : View
{
    public const int Fewest = 0;
    public const int Most = 100;

    ItemDetailsComp detailComp = null!;
    Text txtAmountGain = null!;
    Text txtItemRequired = null!;
    Image imgCurrency = null!;

    /// <summary>What the shop trades in, for the price's icon.</summary>
    public ItemRewardType currency;
    public int remainingClaim;
    public int itemRequired;
    public int itemOwned;
    public int maxGainable;
    public Action<int>? OnClick;
    int currentGain;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(Hide),
                Skin.Dialog(
                        "UI_EXCHANGE",
                        Hide,
                        Ui.Row(Skin.Item(out detailComp, 170f)).Align(Anchor.Center),
                        Ui.Row(
                                Skin.Label("UI_EXCHANGE_PRICE"),
                                Ui.Image(out imgCurrency).Size(56f),
                                Ui.Text(out txtItemRequired, Lettering.Heading)
                            )
                            .Gap(10f)
                            .Align(Anchor.Center),
                        Ui.Row(
                                Skin.SecondaryButton(
                                        "btn_amount_min",
                                        "UI_EXCHANGE_FEWEST",
                                        () => OnChangeAmountExchange(Fewest)
                                    )
                                    .Width(190f),
                                Skin.IconButton("btn_amount_less", "minus", () => OnChangeAmountExchange(-1)),
                                Ui.Text(out txtAmountGain, Lettering.Heading).Width(110f),
                                Skin.IconButton("btn_amount_more", "plus", () => OnChangeAmountExchange(1)),
                                Skin.SecondaryButton(
                                        "btn_amount_max",
                                        "UI_EXCHANGE_MOST",
                                        () => OnChangeAmountExchange(Most)
                                    )
                                    .Width(190f)
                            )
                            .Gap(16f)
                            .Align(Anchor.Center),
                        Skin.PrimaryButton("btn_confirm_exchange", "UI_EXCHANGE", OnClickedExchange)
                    )
                    .Width(940f)
            )
            .Stretch(0f)
            .Name("UIItemExchange");

    public int CurrentGain
    {
        get => currentGain;
        set
        {
            currentGain = value;
            txtAmountGain.Value = value.ToString(CultureInfo.InvariantCulture);
            txtItemRequired.Value = ((long)itemRequired * value).ToString(CultureInfo.InvariantCulture);
        }
    }

    public void Show(ItemGrid.ItemDetail? detail, int price, int held, int remaining, Action<int> onClick)
    {
        (itemRequired, itemOwned, remainingClaim, OnClick) = (price, held, remaining, onClick);
        imgCurrency.Sprite = SpriteResource.Instance.GetItemReward(currency, noFrame: true);
        CurrentGain = 1;
        detailComp.SetupItem(detail);
        maxGainable = GetMaxGainable();
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>The most exchanges, of those left, that the holding pays for; at least 1.</summary>
    public int GetMaxGainable()
    {
        if (remainingClaim < 1)
            return 1;
        for (var count = remainingClaim; count >= 1; count--)
            if (itemOwned >= (long)count * itemRequired)
                return count;
        return 1;
    }

    public void OnChangeAmountExchange(int step) =>
        CurrentGain = step switch
        {
            Fewest => 1,
            Most => maxGainable,
            _ => Math.Clamp(CurrentGain + step, 1, Math.Max(1, maxGainable)),
        };

    public void OnClickedExchange() => OnClick?.Invoke(CurrentGain);
}
