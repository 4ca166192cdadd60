namespace Ombrelis.UI;

public static partial class Skin
{
    const float RowGap = 14f;

    /// <summary>A scrolling well for more rows than <see cref="List"/> should make. All are as tall as the template.</summary>
    public static Node RecyclingList(out MVCSriaScroll list, string notification, Node row) =>
        Recycling(out list, notification, row);

    /// <summary>The same sideways, for a strip of cells as wide as the template and as tall as the strip.</summary>
    public static Node RecyclingStrip(out MVCSriaScroll list, string notification, Node cell) =>
        Recycling(out list, notification, cell, sideways: true);

    /// <summary>The same in columns, which share the width.</summary>
    public static Node RecyclingGrid(out MVCSriaGridScroll grid, string notification, int columns, Node cell) =>
        Recycling(out grid, notification, cell).Set<MVCSriaGridScroll>(view => view.Columns = columns);

    static Node Recycling<T>(out T view, string notification, Node cell, bool sideways = false)
        where T : MVCSriaView, new()
    {
        var content = Ui.Stack(cell.Hidden()).Name("Content");
        var scroll = sideways
            ? Ui.ScrollSideways(out view, content.Width(0f))
            : Ui.Scroll(out view, content.Height(0f));
        (view.m_Notification, view.ItemTemplate, view.Spacing) = (notification, cell.SceneObject.RectTransform, RowGap);
        return Well(scroll);
    }
}
