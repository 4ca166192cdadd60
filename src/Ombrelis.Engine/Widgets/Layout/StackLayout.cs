/*
 * Only measures: each axis asks for the largest sum of a child's size and its margin, or 0 without
 * children, whatever the padding.
 */
namespace Ombrelis.Engine;

/// <summary>Leaves its children to their anchors, and asks for enough room to hold the largest.</summary>
public sealed class StackLayout : LayoutGroup
{
    internal override bool PlacesChildren => false;

    public override float MeasureWidth()
    {
        var width = 0f;
        foreach (var child in Members())
            width = MathF.Max(width, child.PreferredWidth + Margin(child, 0));
        return width;
    }

    public override float MeasureHeight(float width)
    {
        var height = 0f;
        foreach (var child in Members())
        {
            var childWidth = child.IsStretched(0) ? child.RectIn(new(0f, 0f, width, 0f)).Width : child.PreferredWidth;
            height = MathF.Max(height, child.PreferredHeightAt(childWidth) + Margin(child, 1));
        }
        return height;
    }

    /// <summary>
    /// A stretched child's SizeDelta is its size less the span of its anchors, so margins of 10 on
    /// both sides make it −20 and add 20 here.
    /// </summary>
    float Margin(RectTransform child, int axis) =>
        child.IsStretched(axis) ? -child.SizeDelta[axis] : Padding.Total[axis];
}
