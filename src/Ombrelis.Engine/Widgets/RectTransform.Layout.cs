namespace Ombrelis.Engine;

/// <summary>How a widget with no size of its own is sized across its row or column.</summary>
public enum CrossSize
{
    /// <summary>A column fills its width. A row leaves it the height of its content, if it has any.</summary>
    Auto,
    Hug,
    Fill,
}

public sealed partial class RectTransform
{
    const float Unset = float.NaN;

    // Kept apart from the size that a layout hands out, so that a layout never reads its own result as a wish.
    [Authored]
    Vector2 givenSize = new(Unset, Unset);

    // Every rectangle's layout state starts, and is put back by InvalidateLayout, as unset: dirty, nothing measured.
    bool layoutDirty = true;
    Vector2 arrangedSize;
    float contentWidth = Unset;
    float contentHeight;
    float contentHeightAt = Unset;

    // A walk of InvalidateLayout leaves its round on every rectangle it unsets, up to the root. While the round stands,
    // that rectangle and every one above it are still unset, so a later walk can stop there. Anything that sets one of
    // them or moves it to another parent while it bears the round ends the round, for every tree at once. Each tree
    // lives on one thread, but threads share the count: it only goes up, so no round comes back.
    static long round = 1;
    long unsetInRound;

    /// <summary>True until a width is set: it is then as wide as its content, or as its row or column makes it.</summary>
    public bool FitsWidth
    {
        get => Fits(0);
        set => Change(ref givenSize, givenSize with { X = value ? Unset : Width });
    }

    /// <summary>True until a height is set.</summary>
    public bool FitsHeight
    {
        get => Fits(1);
        set => Change(ref givenSize, givenSize with { Y = value ? Unset : Height });
    }

    /// <summary>Bounds the size that the content asks for.</summary>
    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <inheritdoc cref="MinSize"/>
    public Vector2 MaxSize
    {
        get;
        set => Change(ref field, value);
    } = new(float.PositiveInfinity, float.PositiveInfinity);

    /// <summary>Its share of the room left along its row or column.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// For a list that grows into the room left: the pitch of its rows and how far below its top the first begins. When
    /// its content is longer than the room, it takes only as much as ends partway through a row (from a third to two
    /// thirds of it), so that the row it cuts shows there is more to scroll to. A pitch of zero takes all the room.
    /// </summary>
    public (float Pitch, float Lead) Peek
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// For a scrolling page of mixed sections that grows into the room left: when its content is longer than the room,
    /// it takes only as much as ends a third to two thirds through one of its pieces (a section, or a row of a long
    /// one), so that the piece it cuts shows there is more, whatever the room.
    /// </summary>
    public bool PeeksAtPieces
    {
        get;
        set => Change(ref field, value);
    }

    public CrossSize CrossSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The parent's layout neither places it nor makes room for it.</summary>
    public bool IgnoresLayout
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The width it was given, or else the width of its content.</summary>
    public float PreferredWidth
    {
        get
        {
            if (!Fits(0))
                return givenSize.X;
            if (float.IsNaN(contentWidth))
            {
                contentWidth = MeasureContent(0, 0f);
                EndRound();
            }
            return Limit(0, contentWidth);
        }
    }

    public float PreferredHeight => PreferredHeightAt(Width);

    /// <summary>The height it was given, or else the height of its content at that width.</summary>
    public float PreferredHeightAt(float width)
    {
        if (!Fits(1))
            return givenSize.Y;
        if (contentHeightAt != width)
        {
            (contentHeight, contentHeightAt) = (MeasureContent(1, width), width);
            EndRound();
        }
        return Limit(1, contentHeight);
    }

    /// <summary>Has the layout redone at the end of the frame.</summary>
    public void InvalidateLayout()
    {
        var current = Volatile.Read(ref round);
        for (Transform? step = this; step?.SceneObject is not null; step = step.Parent)
        {
            if (step is not RectTransform rect)
            {
                // A plain object in the chain can move, with rectangles under it, without telling them: nothing below
                // it keeps this walk's round.
                ForgetRound(this, step, current);
                continue;
            }
            if (rect.unsetInRound == current)
                return;
            (rect.layoutDirty, rect.contentWidth, rect.contentHeightAt) = (true, Unset, Unset);
            rect.unsetInRound = current;
        }
    }

    static void ForgetRound(RectTransform from, Transform to, long current)
    {
        for (Transform? step = from; step != to && step is not null; step = step.Parent)
        {
            if (step is RectTransform { unsetInRound: var stamped } rect && stamped == current)
                rect.unsetInRound = 0;
        }
    }

    /// <summary>Called once a rectangle is measured, arranged or moved: a round that it bears no longer holds.</summary>
    void EndRound()
    {
        var current = Volatile.Read(ref round);
        if (unsetInRound == current)
            Interlocked.CompareExchange(ref round, current + 1, current);
    }

    /// <summary>Brings sizes and positions up to date at once, even while hidden.</summary>
    public void RebuildLayout()
    {
        (Parent as RectTransform)?.RebuildLayout();
        Arrange(placed: !IgnoresLayout && Parent?.GetComponent<LayoutGroup>() is { PlacesChildren: true });
    }

    protected internal override void OnChildrenChanged() => InvalidateLayout();

    protected internal override void OnParentChanged()
    {
        base.OnParentChanged();
        EndRound();
    }

    internal bool Fits(int axis) => float.IsNaN(givenSize[axis]);

    internal float Limit(int axis, float size) => MathF.Max(MinSize[axis], MathF.Min(size, MaxSize[axis]));

    /// <summary>The room a growing list takes of <paramref name="room"/> by its <see cref="Peek"/>, for content this long.</summary>
    internal float Peeking(int axis, float room, float content, float across)
    {
        if (PeeksAtPieces)
            return PeekingAtPieces(axis, room, content, across);
        var (pitch, lead) = Peek;
        var (least, most) = (pitch / 3f, pitch * 2f / 3f);
        if (pitch <= 0f || content <= room || room < lead + least)
            return room;
        var into = (room - lead) % pitch;
        var cut =
            into > most ? into - most
            : into < least ? into + pitch - most
            : 0f;
        return MathF.Max(MinSize[axis], room - cut);
    }

    /// <summary>A piece thinner than this, a heading or a line of text, reads as broken where an edge cuts it.</summary>
    const float LeastCutPiece = 100f;

    float PeekingAtPieces(int axis, float room, float content, float width)
    {
        if (axis != 1 || content <= room || GetComponent<ScrollView>() is not { Content: { } inner })
            return room;
        // Where an edge cuts a piece a third to two thirds through, and any short section around it far enough in
        // that the section shows its cut too.
        List<(float From, float To)> cuts = [];
        foreach (var (start, length, least, most) in Pieces(inner, 0f, width, room, (float.NegativeInfinity, room)))
        {
            var (from, to) = (MathF.Max(start + length / 3f, least), MathF.Min(start + length * 2f / 3f, most));
            if (length >= LeastCutPiece && length <= room && from <= to)
                cuts.Add((from, to));
        }
        // The lowest edge within the room that cuts a piece, at the top of the content and, unless that costs more than
        // a third of the room, scrolled to the end as well, where the top edge lies as far above the content's end.
        var (edge, both) = (float.NegativeInfinity, float.NegativeInfinity);
        foreach (var (from, to) in cuts)
        {
            var top = MathF.Min(to, room);
            edge = MathF.Max(edge, top);
            foreach (var (otherFrom, otherTo) in cuts)
            {
                var (lowest, highest) = (MathF.Max(from, content - otherTo), MathF.Min(top, content - otherFrom));
                if (lowest <= highest)
                    both = MathF.Max(both, highest);
            }
        }
        var chosen = both >= edge * 2f / 3f ? both : edge;
        return float.IsNegativeInfinity(chosen) ? room : MathF.Max(MinSize[axis], chosen);
    }

    /// <summary>
    /// Where the pieces of a column begin below the content's top and how tall they are, with the range an edge through
    /// them must keep to: its members, and the rows of a member that is itself a column. A column shorter than half the
    /// room reads as one piece, so an edge through its rows must cut it too, a third to three quarters of the way through.
    /// </summary>
    static IEnumerable<(float Start, float Length, float Least, float Most)> Pieces(
        RectTransform node,
        float top,
        float width,
        float room,
        (float Least, float Most) range
    )
    {
        if (node.GetComponent<GridLayout>() is { PlacesChildren: true } grid)
        {
            foreach (var (start, length) in grid.RowsAt(width))
                yield return (top + start, length, range.Least, range.Most);
            yield break;
        }
        if (node.GetComponent<LinearLayout>() is not { IsRow: false, PlacesChildren: true } column)
        {
            var shown = node.SceneObject.Children.Where(child => child.ActiveSelf).ToList();
            if (shown is [{ Transform: RectTransform only }])
                foreach (var piece in Pieces(only, top, width, room, range))
                    yield return piece;
            yield break;
        }
        var stacked = column.Stacked(width);
        foreach (var (member, start, size) in stacked)
        {
            var (from, length) = (top + start, size.Y);
            yield return (from, length, range.Least, range.Most);
            var inner =
                stacked.Count == 1 || length >= room / 2f
                    ? range
                    : (MathF.Max(range.Least, from + length / 3f), MathF.Min(range.Most, from + length * 0.75f));
            foreach (var piece in Pieces(member, from, size.X, room, inner))
                yield return piece;
        }
    }

    /// <summary>Puts it where a layout wants it, measured right and down from the parent's top-left corner.</summary>
    internal void Place(Vector2 corner, Vector2 size)
    {
        anchorMin = anchorMax = Vector2.Up;
        sizeDelta = size;
        AnchoredPosition = new(corner.X + size.X * Pivot.X, -corner.Y - size.Y * (1f - Pivot.Y));
    }

    void Arrange(bool placed)
    {
        if (!placed && !IsStretched(0))
            sizeDelta.X = PreferredWidth;
        if (!placed && !IsStretched(1))
            sizeDelta.Y = PreferredHeight;
        var size = Size;
        if (!layoutDirty && size == arrangedSize)
            return;

        (layoutDirty, arrangedSize) = (false, size);
        EndRound();
        var group = GetComponent<LayoutGroup>();
        var placesChildren = group is { PlacesChildren: true };
        if (placesChildren)
            group!.Arrange(size);
        ArrangeChildren(SceneObject, placesChildren);
    }

    static void ArrangeChildren(SceneObject parent, bool placed)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.ActiveSelf)
                continue;
            if (child.Transform is RectTransform rect)
                rect.Arrange(placed && !rect.IgnoresLayout);
            else
                ArrangeChildren(child, placed: false);
        }
    }

    float MeasureContent(int axis, float width)
    {
        var size = 0f;
        foreach (var component in SceneObject.Components)
        {
            if (component is ILayoutContent content)
                size = MathF.Max(size, axis == 0 ? content.MeasureWidth() : content.MeasureHeight(width));
        }
        return size;
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }
}
