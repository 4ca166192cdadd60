namespace Ombrelis.Features.Events;

/// <summary>How a shop's host lays its offers out and keeps them in step with the currency it holds.</summary>
public static class ExchangeShop
{
    /// <summary>The player's holding of a shop's currency; none held counts 0.</summary>
    public static int Held(ItemRewardType currency) =>
        GameManager.PlayerMe?.Inventory.CountOf(currency.ToString()) ?? 0;

    /// <summary>
    /// The offers the player's stage has reached, in the table's order, with those used up moved last; rows are used
    /// again and the spare ones hidden. An offer the table gives no price is left out.
    /// </summary>
    public static void Lay<TRow>(
        RowList<TRow> rows,
        UIItemExchange picker,
        ConfigExchangeItemSingle table,
        int held,
        Action<int>? onUpdateResource
    )
        where TRow : ExchangeOfferRow
    {
        var stage = GameManager.PlayerMe?.Statistic.Stage ?? 0;
        var offers = table.Records.Where(row => row.stageRequired <= stage && table.ItemRequired.ContainsKey(row.id));
        rows.Show(
            offers,
            (row, offer) =>
            {
                row.uiItemExchange = picker;
                row.LoadUI(offer, table.ItemRequired[offer.id], held, onUpdateResource);
            }
        );
        // A success moves a sold-out row to the end; put every row back in its place first.
        foreach (var row in rows.Shown.Where(row => row.RemainingClaim >= 1).ToList())
            row.SceneObject.SetAsLastSibling();
        foreach (var row in rows.Shown.Where(row => row.RemainingClaim < 1).ToList())
            row.SceneObject.SetAsLastSibling();
    }

    /// <summary>Every shown row follows the host's new count.</summary>
    public static void UpdateResource<TRow>(RowList<TRow> rows, int held)
        where TRow : ExchangeOfferRow
    {
        foreach (var row in rows.Shown)
            row.UpdateResourceRequired(held);
    }
}
