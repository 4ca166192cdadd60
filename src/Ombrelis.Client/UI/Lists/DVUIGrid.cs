namespace Ombrelis.UI;

/// <summary>Puts its children on a grid of fixed cells when asked, and otherwise leaves them free to move.</summary>
public sealed class DVUIGrid : Widget
{
    public Vector2 cellSize;
    public Vector2 cellSpacing;
    public Arrangement arrangement = Arrangement.Vertical;
    public int maxPerLine;
    public bool incluseInactive;

    /// <summary>The way in which the lines follow each other.</summary>
    public enum Arrangement
    {
        Horizontal,
        Vertical,
    }

    public void Reposition()
    {
        maxPerLine = Math.Max(1, Math.Abs(maxPerLine));
        foreach (var (index, child) in GetChilds(incluseInactive).Index())
        {
            var (line, inLine) = Math.DivRem(index, maxPerLine);
            child.SetPositionOfPivot(CellPosition(cellSize, cellSpacing, arrangement, line, inLine));
        }
    }

    public List<RectTransform> GetChilds(bool includeInactive) =>
        [
            .. SceneObject
                .Children.Where(child => includeInactive || child.ActiveInHierarchy)
                .Select(child => child.Transform)
                .OfType<RectTransform>(),
        ];

    /// <summary>The middle of a cell's top edge, from the grid's top left corner.</summary>
    internal static Vector2 CellPosition(Vector2 size, Vector2 gap, Arrangement arrangement, int line, int inLine)
    {
        var (column, row) = arrangement == Arrangement.Vertical ? (inLine, line) : (line, inLine);
        return new(size.X / 2f + (size.X + gap.X) * column, -(size.Y + gap.Y) * row);
    }
}
