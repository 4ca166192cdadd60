namespace Ombrelis.Engine;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>A width of 0 shares the grid's among the columns; a height of 0 takes that of the tallest child.</summary>
    public Vector2 CellSize
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public Vector2 Spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>0 means as many as fit.</summary>
    public int Columns
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Above 0, the grid has this many rows and fills column by column, for scrolling sideways.</summary>
    public int Rows
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Aligns a short row by itself instead of keeping it under the first columns.</summary>
    public bool AlignsEachRow
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public override float MeasureWidth()
    {
        var members = Members();
        var cell = CellSize.X > 0f ? CellSize.X : Widest(members);
        var columns = Columns > 0 || Rows > 0 ? ColumnsFor(members.Count, 0f) : members.Count;
        return Span(AlignsEachRow ? Math.Min(columns, members.Count) : columns, cell, Spacing.X) + Padding.Total.X;
    }

    public override float MeasureHeight(float width)
    {
        var (_, rows, cell) = Plan(Members(), width);
        return Span(rows, cell.Y, Spacing.Y) + Padding.Total.Y;
    }

    internal override void Arrange(Vector2 size)
    {
        var members = Members();
        var (columns, rows, cell) = Plan(members, size.X);
        for (var i = 0; i < members.Count; i++)
        {
            var (column, row) = Rows > 0 ? (i / Rows, i % Rows) : (i % columns, i / columns);
            var inRow = AlignsEachRow && Rows == 0 ? Math.Min(columns, members.Count - row * columns) : columns;
            var block = new Vector2(Span(inRow, cell.X, Spacing.X), Span(rows, cell.Y, Spacing.Y));
            var origin = Vector2.Scale(size - Padding.Total - block, Alignment.Lead());
            var corner = origin + Vector2.Scale(cell + Spacing, new(column, row));
            members[i].Place(corner + new Vector2(Padding.Left, Padding.Top), cell);
        }
    }

    /// <summary>Where each row of a grid that fills row by row begins below its top, and its height, at this width.</summary>
    internal IEnumerable<(float Start, float Length)> RowsAt(float width)
    {
        if (Rows > 0)
            yield break;
        var (_, rows, cell) = Plan(Members(), width);
        for (var row = 0; row < rows; row++)
            yield return (Padding.Top + row * (cell.Y + Spacing.Y), cell.Y);
    }

    static float Span(int count, float cell, float spacing) => count * cell + Gaps(count, spacing);

    static int LinesFor(int count, int perLine) => (count + perLine - 1) / perLine;

    static float Widest(List<RectTransform> members)
    {
        var width = 0f;
        foreach (var child in members)
            width = MathF.Max(width, child.PreferredWidth);
        return width;
    }

    int ColumnsFor(int count, float room) =>
        Math.Max(
            1,
            Rows > 0 ? LinesFor(count, Rows)
                : Columns > 0 ? Columns
                : CellSize.X > 0f ? (int)((room + Spacing.X + 0.01f) / (CellSize.X + Spacing.X))
                : 1
        );

    (int Columns, int Rows, Vector2 Cell) Plan(List<RectTransform> members, float width)
    {
        var room = width - Padding.Total.X;
        var columns = ColumnsFor(members.Count, room);
        var cell = CellSize;
        if (cell.X <= 0f)
            cell.X = (room - Gaps(columns, Spacing.X)) / columns;
        if (cell.Y <= 0f)
        {
            foreach (var child in members)
                cell.Y = MathF.Max(cell.Y, child.PreferredHeightAt(cell.X));
        }
        return (columns, Rows > 0 ? Rows : LinesFor(members.Count, columns), cell);
    }
}
