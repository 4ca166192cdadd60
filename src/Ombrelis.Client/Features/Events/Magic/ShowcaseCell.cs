namespace Ombrelis.Features.Events;

/// <summary>One cell of the hat's showcase, and the prize it shows now.</summary>
public sealed class ShowcaseCell : View
{
    ItemDetailsComp cell = null!;

    public string? ShownItemId { get; private set; }

    public float Side { get; init; } = 150f;

    protected override Node Layout() => Skin.Item(out cell, Side);

    public void Show(ConfigMagicianHatRollRecord row)
    {
        if (ItemGrid.MakeItemDetail(row.itemId, row.quantity) is not { } detail)
            return;
        ShownItemId = row.itemId;
        cell.SetupItem(detail);
    }
}
