namespace Ombrelis.Features.Stores;

/// <summary>Four goods of a store side by side, on the limited row's plate or the ordinary one.</summary>
public sealed class UIStoreRow : View
{
    public const int Cells = 4;

    static readonly PlateStyle sprLimitedStore = Plates.Violet with { Radius = 36f, Shadow = default };
    static readonly PlateStyle sprDefautStore = Plates.Well with { Radius = 36f };

    Plate background = null!;
    RowList<UIStoreItemComp> cells = null!;

    public IEnumerable<UIStoreItemComp> Shown => cells.Shown;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(sprDefautStore).Bind(out background),
                Ui.Row().Gap(16f).Padding(14f).Rows(out cells, Ui.View<UIStoreItemComp>())
            )
            .Name("store_row");

    public void SetBackground(bool limited) => background.Style = limited ? sprLimitedStore : sprDefautStore;

    /// <summary>
    /// Fills the row with its goods, numbered from the first good's index in its list: four of them, or as many as
    /// <paramref name="count"/> says (the limited row holds every limited good).
    /// </summary>
    public void Fill(
        StoreType store,
        IReadOnlyList<PFStoreItemData> goods,
        int first,
        Func<int, PFStoreItemData, bool> isBought,
        int count = Cells
    ) =>
        cells.Show(
            goods.Skip(first).Take(count),
            (cell, good, offset) =>
                cell.LoadUI(store, first + offset, good, isBought(first + offset, good), PopupItemInfo.Action.PURCHASE)
        );
}
