namespace Ombrelis.UI;

/// <summary>Spreads a grid's columns evenly between its edges, and its rows as far apart.</summary>
public sealed class GridContentScaler : Widget
{
    public RectTransform parentRect = null!;
    public GridLayout? parentLayout;

    protected override void OnCreate() => (parentRect, parentLayout) = (RectTransform, GetComponent<GridLayout>());

    protected override void OnStart()
    {
        if (parentLayout is not { } grid)
            return;
        var gap = (parentRect.GetWidth() - grid.CellSize.X * grid.Columns) / (grid.Columns + 1);
        (grid.Padding, grid.Spacing) = (((int)gap, 0f), new(gap, gap));
    }
}
