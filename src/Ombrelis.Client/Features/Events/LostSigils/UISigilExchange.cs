using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>How many of an offer to take: never more than every race of its price pays for, nor than are left.</summary>
public sealed class UISigilExchange : View
{
    public const int Minimum = 0;
    public const int Maximum = 100;

    ItemDetailsComp detailComp = null!;
    RowList<SigilNeededComp> pnlSigils = null!;
    Text txtAmountGain = null!;

    public PopupEventLostSigils? parent;
    public int remainingClaim;
    public int maxGainable;
    public List<(ERace Race, int Cost)> sigilNeeded = [];
    public List<SigilNeededComp> sigilNeededComps = [];
    public Action<int>? OnClick;
    int currentGain;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(Hide),
                Skin.Dialog(
                        "UI_EXCHANGE",
                        Hide,
                        Ui.Row(Skin.Item(out detailComp, 170f)).Align(Anchor.Center),
                        Ui.Row().Gap(20f).Align(Anchor.Center).Rows(out pnlSigils, Ui.View<SigilNeededComp>()),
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
            .Name("UISigilExchange");

    public int CurrentGain
    {
        get => currentGain;
        set
        {
            currentGain = value;
            txtAmountGain.Value = value.ToString(CultureInfo.InvariantCulture);
            foreach (var widget in sigilNeededComps)
                widget.UpdateResourceUsage(value);
        }
    }

    public void Show(ItemGrid.ItemDetail? item, List<(ERace Race, int Cost)> costs, int left, Action<int> onClick)
    {
        sigilNeededComps = [];
        (sigilNeeded, remainingClaim, OnClick) = (costs, left, onClick);
        detailComp.SetupItem(item);
        pnlSigils.Show(
            costs,
            (widget, cost) =>
            {
                widget.LoadInfoExchange(cost.Race, cost.Cost);
                sigilNeededComps.Add(widget);
            }
        );
        CurrentGain = 1;
        maxGainable = GetMaxGainable();
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>The race held least of the price, the earlier one of equals.</summary>
    public (ERace Race, int Owned) GetMinOwnResource()
    {
        (ERace Race, int Owned) least = (ERace.None, int.MaxValue);
        foreach (var (race, _) in sigilNeeded)
        {
            var owned = parent?.GetResourceByRace(race) ?? 0;
            if (owned < least.Owned)
                least = (race, owned);
        }
        return least;
    }

    /// <summary>The most exchanges, of those left, that every race of the price pays for; at least 1.</summary>
    public int GetMaxGainable()
    {
        for (var count = remainingClaim; count >= 1; count--)
        {
            var paid = count;
            if (sigilNeeded.All(cost => (long)cost.Cost * paid <= (parent?.GetResourceByRace(cost.Race) ?? 0)))
                return count;
        }
        return 1;
    }

    public void OnChangeAmountExchange(int step)
    {
        CurrentGain = step switch
        {
            Minimum => 1,
            Maximum => maxGainable,
            _ => Math.Clamp(CurrentGain + step, 1, Math.Max(1, maxGainable)),
        };
    }

    public void OnClickedExchange() => OnClick?.Invoke(CurrentGain);
}
