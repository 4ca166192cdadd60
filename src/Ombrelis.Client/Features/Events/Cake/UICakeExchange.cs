using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>How many of an offer to take: never more than the cakes held pay for, nor than are left.</summary>
public sealed class UICakeExchange : View
{
    public const int Minimum = 0;
    public const int Maximum = 100;

    ItemDetailsComp detailComp = null!;
    ItemRewardComp itemRequired = null!;
    Text txtAmountGain = null!;

    public PopupEventCake? parent;
    public int remainingClaim;
    public int maxGainable;
    public Action<int>? OnClick;
    int currentGain;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(Hide),
                Skin.Dialog(
                        "UI_EXCHANGE",
                        Hide,
                        Ui.Row(Skin.Item(out detailComp, 170f), Ui.View(out itemRequired).Size(120f))
                            .Gap(30f)
                            .Align(Anchor.Center),
                        Ui.Row(
                                Skin.SecondaryButton(
                                        "btn_amount_min",
                                        "UI_EXCHANGE_FEWEST",
                                        () => OnChangeAmountExchange(Minimum)
                                    )
                                    .Width(190f),
                                Skin.IconButton("btn_amount_less", "minus", () => OnChangeAmountExchange(-1)),
                                Ui.Text(out txtAmountGain, Lettering.Heading).Width(110f),
                                Skin.IconButton("btn_amount_more", "plus", () => OnChangeAmountExchange(1)),
                                Skin.SecondaryButton(
                                        "btn_amount_max",
                                        "UI_EXCHANGE_MOST",
                                        () => OnChangeAmountExchange(Maximum)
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
            .Name("UICakeExchange");

    public int CurrentGain
    {
        get => currentGain;
        set
        {
            currentGain = value;
            txtAmountGain.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void Show(
        ItemGrid.ItemDetail? item,
        ConfigExchangeItemCakeRecord offer,
        int left,
        int cakes,
        Action<int> onClick
    )
    {
        (remainingClaim, OnClick) = (left, onClick);
        CurrentGain = 1;
        detailComp.SetupItem(item);
        itemRequired.SetupUI(ItemConsumableType.ITEM_CAKE, offer.itemRequired);
        maxGainable = MaxGainable(cakes, offer.itemRequired, left);
        SceneObject.SetActive(true);
    }

    /// <summary>The exchanges the cakes pay for, of those left; none when an offer asks no cakes.</summary>
    public static int MaxGainable(int cakes, int perExchange, int left) =>
        Math.Min(perExchange < 1 ? 0 : cakes / perExchange, left);

    public void Hide() => SceneObject.SetActive(false);

    public void OnChangeAmountExchange(int step)
    {
        CurrentGain = step switch
        {
            Minimum => 1,
            Maximum => maxGainable,
            _ => CurrentGain + step < 1 ? 1 : Math.Min(CurrentGain + step, maxGainable),
        };
    }

    public void OnClickedExchange() => OnClick?.Invoke(CurrentGain);
}
