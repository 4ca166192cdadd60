namespace Ombrelis.Features.Events;

/// <summary>How many of an offer to take: never more than every race of its price pays for, nor than are left.</summary>
public sealed class UISigilExchange : ExchangeQuantity
{
    RowList<SigilNeededComp> pnlSigils = null!;
    List<(ERace Race, int Cost)> sigilNeeded = [];
    List<SigilNeededComp> sigilNeededComps = [];

    public PopupEventLostSigils? parent;

    protected override Node[] Offer(Node item) =>
        [
            Ui.Row(item).Align(Anchor.Center),
            Ui.Row().Gap(20f).Align(Anchor.Center).Rows(out pnlSigils, Ui.View<SigilNeededComp>()),
        ];

    protected override bool Affords(int count) => sigilNeeded.All(cost => (long)cost.Cost * count <= Owned(cost.Race));

    int Owned(ERace race) => parent?.GetResourceByRace(race) ?? 0;

    /// <summary>The race of the price that the fewest sigils are held of, and how many; the earlier race on a tie.</summary>
    public (ERace Race, int Owned) GetMinOwnResource()
    {
        (ERace Race, int Owned) fewest = (ERace.None, int.MaxValue);
        foreach (var (race, _) in sigilNeeded)
            if (Owned(race) < fewest.Owned)
                fewest = (race, Owned(race));
        return fewest;
    }

    /// <summary>
    /// The most exchanges, of those left, that the race held fewest of pays for, at least 1. The other races of the
    /// price must pay for them too: the shop refuses an exchange that any race of its price falls short of.
    /// </summary>
    public override int GetMaxGainable()
    {
        var (race, owned) = GetMinOwnResource();
        var cost = sigilNeeded.Find(entry => entry.Race == race).Cost;
        for (var count = remainingClaim; count >= 1; count--)
            if ((long)cost * count <= owned && Affords(count))
                return count;
        return 1;
    }

    protected override void ShowCost(int count)
    {
        foreach (var widget in sigilNeededComps)
            widget.UpdateResourceUsage(count);
    }

    public void Show(ItemGrid.ItemDetail? item, List<(ERace Race, int Cost)> costs, int left, Action<int> onClick)
    {
        sigilNeededComps = [];
        sigilNeeded = costs;
        pnlSigils.Show(
            costs,
            (widget, cost) =>
            {
                widget.LoadInfoExchange(cost.Race, cost.Cost);
                sigilNeededComps.Add(widget);
            }
        );
        Open(item, left, onClick);
    }
}
