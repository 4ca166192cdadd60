namespace Ombrelis.Engine;

/// <summary>
/// A row bowed like a hand of cards. Counted from the middle of its rectangle, child i begins at the left padding plus
/// <see cref="ItemSize"/> × (i + 1), so a left padding of −(n + 1) × item ÷ 2 − width ÷ 2 centres n children of one
/// width; each child sinks by <see cref="Bend"/> times the square of its centre's distance from the middle.
/// </summary>
public sealed class CurvedLayout : LayoutGroup
{
    /// <summary>From one child's start to the next.</summary>
    public float ItemSize
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Whether the row sets its own left padding so that its children stand centred, whatever their number.</summary>
    public bool Centred
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>How far a child sinks per square unit of its distance from the middle.</summary>
    public float Bend
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public override float MeasureWidth()
    {
        var members = Members();
        var widest = 0f;
        foreach (var child in members)
            widest = MathF.Max(widest, child.PreferredWidth);
        return Gaps(members.Count, ItemSize) + widest + Padding.Total.X;
    }

    public override float MeasureHeight(float width)
    {
        var (tallest, deepest) = (0f, 0f);
        foreach (var (size, sink) in Placed(width))
            (tallest, deepest) = (MathF.Max(tallest, size.Y), MathF.Max(deepest, sink));
        return tallest + deepest + Padding.Total.Y;
    }

    internal override void Arrange(Vector2 size)
    {
        var members = Members();
        var middle = size.X / 2f;
        for (var i = 0; i < members.Count; i++)
        {
            var child = members[i];
            var childSize = new Vector2(child.PreferredWidth, child.PreferredHeightAt(child.PreferredWidth));
            var left = middle + LeftPadding(members) + ItemSize * (i + 1);
            members[i].Place(new(left, Padding.Top + Sink(left + childSize.X / 2f - middle)), childSize);
        }
    }

    IEnumerable<(Vector2 Size, float Sink)> Placed(float width)
    {
        var members = Members();
        for (var i = 0; i < members.Count; i++)
        {
            var child = members[i];
            var childWidth = child.PreferredWidth;
            var centre = LeftPadding(members) + ItemSize * (i + 1) + childWidth / 2f;
            yield return (new(childWidth, child.PreferredHeightAt(childWidth)), Sink(centre));
        }
    }

    // Centred, the first child's start and the last child's end lie as far from the middle on either side.
    float LeftPadding(List<RectTransform> members) =>
        Centred && members.Count > 0
            ? -ItemSize - (ItemSize * (members.Count - 1) + members[^1].PreferredWidth) / 2f
            : Padding.Left;

    float Sink(float fromMiddle) => Bend * fromMiddle * fromMiddle;
}
