namespace Ombrelis.UI;

public static partial class Skin
{
    const float RowGap = 14f;

    /// <summary>A scrolling well for more rows than <see cref="List"/> should make. All are as tall as the template.</summary>
    public static Node RecyclingList(out MVCSriaScroll list, string notification, Node row) =>
        Recycling(out list, notification, row);

    /// <summary>The same in columns, which share the width.</summary>
    public static Node RecyclingGrid(out MVCSriaGridScroll grid, string notification, int columns, Node cell) =>
        Recycling(out grid, notification, cell).Set<MVCSriaGridScroll>(view => view.Columns = columns);

    static Node Recycling<T>(out T view, string notification, Node cell)
        where T : MVCSriaView, new()
    {
        var scroll = Ui.Scroll(out view, Ui.Stack(cell.Hidden()).Name("Content").Height(0f));
        (view.m_Notification, view.ItemTemplate, view.Spacing) = (notification, cell.SceneObject.RectTransform, RowGap);
        return Well(scroll);
    }
}
