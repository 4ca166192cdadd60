/*
 * Sizes the children of a group into one scratch array, then sets them end to end in a row or a
 * column. SizeChildren has to run first, because it fills the array that ShareOut adjusts and that
 * Arrange, MeasureHeight and Stacked read by member index. A row shares out its width inside
 * SizeChildren, before heights are taken. A column shares out its height only in Arrange, so
 * MeasureHeight and Stacked report content heights even for children that grow.
 */
namespace Ombrelis.Engine;

/// <summary>A column, from the top down, or a row, from the left.</summary>
public sealed class LinearLayout : LayoutGroup
{
    /// <summary>
    /// Reallocated only to grow, so entries past the current member count are left over from
    /// earlier passes and mean nothing.
    /// </summary>
    Vector2[] sizes = [];

    public bool IsRow
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public float Spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    int Along => IsRow ? 0 : 1;

    public override float MeasureWidth()
    {
        var members = Members();
        var width = IsRow ? Gaps(members.Count, Spacing) : 0f;
        var (shares, widestShare) = (0f, 0f);
        foreach (var child in members)
        {
            if (!IsRow)
                width = MathF.Max(width, child.PreferredWidth);
            else if (child.Grow > 0f)
                (shares, widestShare) = (
                    shares + child.Grow,
                    MathF.Max(widestShare, child.PreferredWidth / child.Grow)
                );
            else
                width += child.PreferredWidth;
        }
        // Growing children get width by share, so the neediest share sets the width of them all.
        // Grow 1 wanting 100 and Grow 2 wanting 120 need 100 and 60 per share, hence 3 × 100 =
        // 300.
        return width + shares * widestShare + Padding.Total.X;
    }

    public override float MeasureHeight(float width)
    {
        var members = Members();
        SizeChildren(members, width - Padding.Total.X);
        var height = IsRow ? 0f : Gaps(members.Count, Spacing);
        for (var i = 0; i < members.Count; i++)
            height = IsRow ? MathF.Max(height, sizes[i].Y) : height + sizes[i].Y;
        return height + Padding.Total.Y;
    }

    internal override void Arrange(Vector2 size)
    {
        var members = Members();
        var room = size - Padding.Total;
        SizeChildren(members, room.X);
        if (!IsRow)
            ShareOut(members, room.Y);

        var used = Gaps(members.Count, Spacing);
        for (var i = 0; i < members.Count; i++)
            used += sizes[i][Along];
        var lead = Alignment.Lead();
        // The lead decides how much spare room goes before the first child: with 300 of room, 200
        // used and a lead of 0.5, it starts at 50. An overfull line starts at a negative offset
        // unless its lead is 0.
        var next = (room[Along] - used) * lead[Along];
        for (var i = 0; i < members.Count; i++)
        {
            // Must come before the corner is worked out, which depends on the final height.
            if (IsRow && FillsRow(members[i], sizes[i].Y))
                sizes[i].Y = members[i].Limit(1, room.Y);
            var corner = Vector2.Scale(room - sizes[i], lead);
            corner[Along] = next;
            members[i].Place(corner + new Vector2(Padding.Left, Padding.Top), sizes[i]);
            next += sizes[i][Along] + Spacing;
        }
    }

    /// <summary>Each member of a column, where it begins below the column's top and its size, at this width.</summary>
    internal List<(RectTransform Member, float Start, Vector2 Size)> Stacked(float width)
    {
        var members = Members();
        SizeChildren(members, width - Padding.Total.X);
        List<(RectTransform, float, Vector2)> stacked = [];
        var next = Padding.Top;
        for (var i = 0; i < members.Count; i++)
        {
            stacked.Add((members[i], next, sizes[i]));
            next += sizes[i].Y + Spacing;
        }
        return stacked;
    }

    /// <summary>
    /// An Auto child fills the row only if it measured no height of its own.
    /// </summary>
    static bool FillsRow(RectTransform child, float height) =>
        child.FitsHeight && (child.CrossSize == CrossSize.Fill || (child.CrossSize == CrossSize.Auto && height == 0f));

    static float WidthInColumn(RectTransform child, float room) =>
        !child.FitsWidth ? child.PreferredWidth
        : child.CrossSize == CrossSize.Hug ? MathF.Min(child.PreferredWidth, room)
        : child.Limit(0, room);

    /// <summary>Widths first, since the height of a text depends on its width.</summary>
    void SizeChildren(List<RectTransform> members, float width)
    {
        if (sizes.Length < members.Count)
            sizes = new Vector2[members.Count * 2];
        for (var i = 0; i < members.Count; i++)
            sizes[i].X = IsRow ? members[i].PreferredWidth : WidthInColumn(members[i], width);
        if (IsRow)
            ShareOut(members, width);
        for (var i = 0; i < members.Count; i++)
            sizes[i].Y = members[i].PreferredHeightAt(sizes[i].X);
    }

    /// <summary>Gives the spare room to the children that grow. An overfull row squeezes those sized by content.</summary>
    void ShareOut(List<RectTransform> members, float room)
    {
        var spare = room - Gaps(members.Count, Spacing);
        var (shares, squeezable) = (0f, 0f);
        for (var i = 0; i < members.Count; i++)
        {
            shares += members[i].Grow;
            // Its own size is not taken off the spare room, so growing children split what the
            // others leave by Grow alone.
            if (members[i].Grow > 0f)
                continue;
            spare -= sizes[i][Along];
            if (IsRow && members[i].FitsWidth)
                squeezable += sizes[i].X;
        }

        // With 300 squeezable and 60 too little, the factor is 1 − 60 ÷ 300 = 0.8, so a width of
        // 200 becomes 160. Having nothing squeezable leaves it at 1 and avoids dividing by zero.
        var squeeze = spare < 0f && squeezable > 0f ? MathF.Max(0f, 1f + spare / squeezable) : 1f;
        for (var i = 0; i < members.Count; i++)
        {
            var child = members[i];
            if (child.Grow > 0f)
                sizes[i][Along] = child.Peeking(
                    Along,
                    child.Limit(Along, spare * child.Grow / shares),
                    sizes[i][Along],
                    sizes[i][1 - Along]
                );
            else if (IsRow && child.FitsWidth)
                sizes[i].X = child.Limit(0, sizes[i].X * squeeze);
        }
    }
}
