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

    protected override bool Affords(int count) =>
        sigilNeeded.All(cost => (long)cost.Cost * count <= (parent?.GetResourceByRace(cost.Race) ?? 0));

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
