/*
 * Arranges cells in lines of Columns and leaves their filling to the listener. UpdateCellData
 * starts a routine that waits for the view to initialize, resets the items and then glides to
 * index 0. OnLateUpdate overwrites currentIndex from the visible cells, so a selection set
 * elsewhere lasts only until it next runs with cells in view.
 */
namespace Frameworks.MVC;

/// <summary>A recycling grid. While it scrolls, the selection is the number of its middle line.</summary>
public class MVCSriaGridScroll : MVCSriaView
{
    public Action<string, object[]>? OnNotificationSriaGridScrollView;

    public int Columns { get; set; } = 1;

    public MVCSriaGridParams Params { get; } = new();

    public override MVCSriaSelection Parameters => Params;

    protected override Action<string, object[]>? Listener => OnNotificationSriaGridScrollView;

    /// <summary>
    /// At least 1, since OnLateUpdate divides by it.
    /// </summary>
    protected override int CellsPerLine => Math.Max(1, Columns);

    public virtual void UpdateCellData(int dataCount) => StartRoutine(UpdateCellDataYield(dataCount));

    public virtual IEnumerable<Wait> UpdateCellDataYield(int dataCount) =>
        UpdateCellDataYield(dataCount, () => SmoothScrollTo(0));

    protected override MVCSriaHolder NewHolder() => new MVCSriaScrollGridItem();

    protected override void UpdateViewsHolder(ItemHolder holder) => UpdateCellViewsHolder(holder);

    /// <summary>A cell of the grid comes into view: the screen fills it.</summary>
    protected virtual void UpdateCellViewsHolder(ItemHolder holder) => base.UpdateViewsHolder(holder);

    protected override void ScrollToSelection() => SmoothScrollTo(Parameters.currentIndex);

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (VisibleItems.Count == 0)
            return;
        var (first, last) = (VisibleItems[0].ItemIndex / CellsPerLine, VisibleItems[^1].ItemIndex / CellsPerLine);
        Parameters.currentIndex = (first + last + 1) / 2;
    }
}
