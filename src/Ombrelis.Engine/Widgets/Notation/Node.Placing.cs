namespace Ombrelis.Engine;

public enum Edge
{
    Left,
    Top,
    Right,
    Bottom,
}

// Modifiers only note what was asked for, and Finish applies it, so their order does not matter.
public sealed partial class Node
{
    // What was asked for is flagged apart from the values, which keeps a node small: a dialog's tree holds thousands.
    [Flags]
    enum Asked : byte
    {
        Width = 1,
        Height = 2,
        Pivot = 4,
        Anchors = 8,
        CoversPadding = 16,
    }

    Asked asked;
    sbyte growsAlong = -1;
    float givenWidth;
    float givenHeight;
    Vector2 givenPivot;
    Vector2 offset;
    Vector2 anchorMin;
    Vector2 anchorMax;
    Insets insets;

    /// <summary>The axis along which it takes the spare room unless it is given a size.</summary>
    internal int? GrowsAlong
    {
        get => growsAlong < 0 ? null : growsAlong;
        set => growsAlong = (sbyte)(value ?? -1);
    }

    float? AskedWidth => (asked & Asked.Width) != 0 ? givenWidth : null;

    float? AskedHeight => (asked & Asked.Height) != 0 ? givenHeight : null;

    (Vector2 Min, Vector2 Max)? AskedAnchors => (asked & Asked.Anchors) != 0 ? (anchorMin, anchorMax) : null;

    bool CoversPadding
    {
        get => (asked & Asked.CoversPadding) != 0;
        set => asked = value ? asked | Asked.CoversPadding : asked & ~Asked.CoversPadding;
    }

    public Node Size(float width, float height) => Width(width).Height(height);

    public Node Size(float side) => Size(side, side);

    public Node Width(float value)
    {
        (givenWidth, asked) = (value, asked | Asked.Width);
        return this;
    }

    public Node Height(float value)
    {
        (givenHeight, asked) = (value, asked | Asked.Height);
        return this;
    }

    public Node MinSize(float width = 0f, float height = 0f)
    {
        Rect.MinSize = new(width, height);
        return this;
    }

    public Node MaxSize(float width = float.PositiveInfinity, float height = float.PositiveInfinity)
    {
        Rect.MaxSize = new(width, height);
        return this;
    }

    /// <summary>
    /// A list that grows: ends halfway through a row of this pitch, the first <paramref name="lead"/> below its top,
    /// whenever its content is longer than the room, so that it shows there is more (<see cref="RectTransform.Peek"/>).
    /// </summary>
    public Node Peeks(float pitch, float lead = 0f)
    {
        Rect.Peek = (pitch, lead);
        return this;
    }

    /// <summary>
    /// A page of mixed sections that grows: ends partway through whichever section or row its edge would meet, whenever
    /// its content is longer than the room (<see cref="RectTransform.PeeksAtPieces"/>).
    /// </summary>
    public Node PeeksAtPieces()
    {
        Rect.PeeksAtPieces = true;
        return this;
    }

    /// <summary>Takes a share of the room left along its row or column.</summary>
    public Node Grow(float share = 1f)
    {
        Rect.Grow = share;
        return this;
    }

    /// <summary>Is only as large as its content, where it would otherwise fill a column's width or a stack.</summary>
    public Node Hug()
    {
        Rect.CrossSize = CrossSize.Hug;
        return this;
    }

    /// <summary>Is as tall as its row.</summary>
    public Node Fill()
    {
        Rect.CrossSize = CrossSize.Fill;
        return this;
    }

    /// <summary>Pins one of its nine places to the same place in the parent, then shifts it right and up.</summary>
    public Node At(Anchor anchor, float x = 0f, float y = 0f) => Anchors(anchor.Point(), anchor.Point()).Offset(x, y);

    /// <summary>Spans one edge of the parent, as thick as its content unless sized.</summary>
    public Node Dock(Edge edge, Insets margin = default) =>
        edge switch
        {
            Edge.Left => Anchors(Vector2.Zero, Vector2.Up, margin),
            Edge.Top => Anchors(Vector2.Up, Vector2.One, margin),
            Edge.Right => Anchors(Vector2.Right, Vector2.One, margin),
            _ => Anchors(Vector2.Zero, Vector2.Right, margin),
        };

    /// <summary>Covers the whole parent, padding included, less a margin. A negative margin sticks out.</summary>
    public Node Stretch(Insets margin = default)
    {
        Anchors(Vector2.Zero, Vector2.One, margin).CoversPadding = true;
        return this;
    }

    /// <summary>Hangs it from fractions of the parent. Like every placing, this takes it out of a row, column or grid.</summary>
    public Node Anchors(Vector2 min, Vector2 max, Insets margin = default)
    {
        (anchorMin, anchorMax, insets, asked) = (min, max, margin, asked | Asked.Anchors);
        CoversPadding = false;
        return this;
    }

    /// <summary>Shifts it right and up. A row, column or grid overrules this.</summary>
    public Node Offset(float x, float y)
    {
        offset = new(x, y);
        return this;
    }

    public Node Pivot(Anchor anchor)
    {
        (givenPivot, asked) = (anchor.Point(), asked | Asked.Pivot);
        return this;
    }

    /// <summary>Does not count toward the size of the stack it is in.</summary>
    public Node Float()
    {
        Rect.IgnoresLayout = true;
        return this;
    }

    public Node Scale(float scale) => Scale(scale, scale);

    /// <summary>A negative scale mirrors.</summary>
    public Node Scale(float x, float y)
    {
        Rect.LocalScale = new(x, y, 1f);
        return this;
    }

    /// <summary>Anticlockwise.</summary>
    public Node Rotate(float degrees)
    {
        Rect.LocalEulerAngles = new(0f, 0f, degrees);
        return this;
    }

    public Node Padding(Insets padding)
    {
        Group.Padding = padding;
        return this;
    }

    public Node Padding(float x, float y) => Padding((x, y));

    /// <summary>The space between the children of a row, column or grid.</summary>
    public Node Gap(float gap) => Gap(gap, gap);

    /// <inheritdoc cref="Gap(float)"/>
    public Node Gap(float x, float y)
    {
        if (SceneObject.GetComponent<LinearLayout>() is { } line)
            line.Spacing = line.IsRow ? x : y;
        else
            Own<GridLayout>().Spacing = new(x, y);
        return this;
    }

    /// <summary>A bowed row that centres its children, however many it holds.</summary>
    public Node Centred()
    {
        Own<CurvedLayout>().Centred = true;
        return this;
    }

    /// <summary>The cell size of a grid.</summary>
    public Node Cells(float width, float height)
    {
        Own<GridLayout>().CellSize = new(width, height);
        return this;
    }

    /// <summary>Aligns a text in its box, or the children of a row, column or grid.</summary>
    public Node Align(Anchor anchor)
    {
        if (SceneObject.GetComponent<Text>() is { } text)
            text.Alignment = anchor;
        else
            Own<LayoutGroup>().Alignment = anchor;
        return this;
    }

    LayoutGroup Group => SceneObject.GetComponent<LayoutGroup>() ?? SceneObject.AddComponent<StackLayout>();

    void Finish(LayoutGroup? parent)
    {
        if (isFinished)
            throw new InvalidOperationException($"The layout node {SceneObject.Path} is used twice.");
        isFinished = true;

        if ((asked & Asked.Anchors) != 0 && parent is LinearLayout or GridLayout)
            Rect.IgnoresLayout = true;
        if (parent is LinearLayout line && GrowsAlong == (line.IsRow ? 0 : 1) && Rect.Grow == 0f)
            Rect.Grow = (line.IsRow ? AskedWidth : AskedHeight) is null ? 1f : 0f;
        Place(insets + (parent is StackLayout && !CoversPadding ? parent.Padding : default));

        // A text or a scroll view is sized by its own content, not by the badges on it.
        if (children is null)
            return;
        var sizesItself = SceneObject.GetComponent<ILayoutContent>() is not null;
        var group = children.Count > 0 && !sizesItself ? Group : SceneObject.GetComponent<LayoutGroup>();
        foreach (var child in children)
            child.Finish(group);
    }

    void Place(Insets margin)
    {
        var (min, max) = AskedAnchors ?? DefaultAnchors();
        Rect.Pivot = (asked & Asked.Pivot) != 0 ? givenPivot : (min + max) / 2f;
        (Rect.AnchorMin, Rect.AnchorMax) = (Vector2.Half, Vector2.Half);
        if ((asked & Asked.Width) != 0)
            Rect.Width = givenWidth;
        if ((asked & Asked.Height) != 0)
            Rect.Height = givenHeight;
        (Rect.AnchorMin, Rect.AnchorMax) = (min, max);

        var (size, position) = (Rect.SizeDelta, offset);
        Vector2 before = new(margin.Left, margin.Bottom);
        for (var axis = 0; axis < 2; axis++)
        {
            var stretched = min[axis] != max[axis];
            size[axis] = stretched ? -margin.Total[axis] : size[axis];
            position[axis] += before[axis] - margin.Total[axis] * (stretched ? Rect.Pivot[axis] : min[axis]);
        }
        (Rect.SizeDelta, Rect.AnchoredPosition) = (size, position);
    }

    /// <summary>Fills the parent where it has no size, and is centred where it has.</summary>
    (Vector2 Min, Vector2 Max) DefaultAnchors()
    {
        var hugs = Rect.CrossSize == CrossSize.Hug;
        Vector2 min = new(AskedWidth is null && !hugs ? 0f : 0.5f, AskedHeight is null && !hugs ? 0f : 0.5f);
        return (min, Vector2.One - min);
    }
}
