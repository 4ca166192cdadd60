namespace Ombrelis.UI;

/// <summary>Spreads a grid's columns evenly between its edges, and its rows as far apart.</summary>
public sealed class GridContentScaler : Widget
{
    protected override void OnStart()
    {
        if (GetComponent<GridLayout>() is not { } grid)
            return;
        var gap = (RectTransform.Width - grid.CellSize.X * grid.Columns) / (grid.Columns + 1);
        (grid.Padding, grid.Spacing) = (((int)gap, 0f), new(gap, gap));
    }
}
