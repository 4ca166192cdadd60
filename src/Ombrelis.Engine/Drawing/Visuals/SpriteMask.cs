using SkiaSharp;

namespace Ombrelis.Engine;

public enum SpriteMaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}

/// <summary>
/// Draws nothing: it cuts the visuals that interact with masks to its picture's box, or out of it. With a custom
/// range it cuts only those sorted above its back (layer, order) and up to its front.
/// </summary>
[Authored]
public sealed class SpriteMask : Pictured
{
    public bool IsCustomRangeActive { get; set; }
    public int FrontSortingLayer { get; set; }
    public int FrontSortingOrder { get; set; }
    public int BackSortingLayer { get; set; }
    public int BackSortingOrder { get; set; }

    protected internal override bool DrawsIn(DrawPass pass) => false;

    protected internal override void Draw(StagePainter painter, DrawPass pass) { }

    public bool Holds(int layer, int order) =>
        !IsCustomRangeActive
        || (
            (layer, order).CompareTo((BackSortingLayer, BackSortingOrder)) > 0
            && (layer, order).CompareTo((FrontSortingLayer, FrontSortingOrder)) <= 0
        );

    /// <summary>Adds its box on the painter's canvas, about the picture's pivot as a billboard stands.</summary>
    internal void Outline(SKPathBuilder builder, StagePainter painter)
    {
        var scale = Transform.Scale;
        var frame = painter
            .Billboard(OriginIn(painter), Transform.EulerAngles.Z)
            .PreConcat(SKMatrix.CreateScale(Size.X * scale.X, Size.Y * scale.Y));
        var pivot = Sprite?.Pivot ?? Vector2.Half;
        var (left, top) = (-pivot.X, pivot.Y - 1f);
        builder.MoveTo(frame.MapPoint(left, top));
        builder.LineTo(frame.MapPoint(left + 1f, top));
        builder.LineTo(frame.MapPoint(left + 1f, top + 1f));
        builder.LineTo(frame.MapPoint(left, top + 1f));
        builder.Close();
    }
}
