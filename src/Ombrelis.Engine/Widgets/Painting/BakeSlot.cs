using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>Vector art in a box whose top-left corner is the origin, y down.</summary>
interface IBakeable
{
    /// <summary>Everything it touches, shadows included.</summary>
    SKRect Extent(SKSize box);

    void Draw(SKCanvas canvas, SKSize box);
}

/// <summary>One graphic's hold on its bake, so that a frame in which its look is unchanged needs no look-up.</summary>
struct BakeSlot<TLook>
    where TLook : IEquatable<TLook>
{
    const int LongestSide = 4096;

    (TLook Look, SKSize Box, float Scale) key;
    BakedArt? bake;

    /// <param name="look">Everything but the size that decides what <paramref name="art"/> draws.</param>
    public void Paint(WidgetPainter painter, IBakeable art, TLook look, SKSize box, Color tint)
    {
        var wanted = (look, box, painter.PixelScale);
        if (bake?.Image is null || !key.Equals(wanted))
        {
            key = wanted;
            bake = painter.Bakes.Find(key) ?? Make(painter.Bakes, art);
        }
        if (bake is null)
        {
            DrawUnbaked(painter, art, box, tint);
            return;
        }
        bake.LastUsed = painter.Bakes.Frame;
        var area = bake.Area;
        area.Offset(painter.Box.Location);
        painter.DrawImage(bake.Image!, area, tint);
    }

    static void DrawUnbaked(WidgetPainter painter, IBakeable art, SKSize box, Color tint)
    {
        if (painter.Alpha < 1f || painter.Grey || painter.Additive || tint != Color.White)
            painter.Canvas.SaveLayer(painter.Tinted(tint));
        painter.Canvas.Translate(painter.Box.Location);
        art.Draw(painter.Canvas, box);
    }

    /// <summary>Null for art too long for a texture, such as pages of text in a scroll view.</summary>
    readonly BakedArt? Make(ArtCache cache, IBakeable art)
    {
        var scale = key.Scale;
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(art.Extent(key.Box)), outwards: true);
        if (pixels.Width is <= 0 or > LongestSide || pixels.Height is <= 0 or > LongestSide)
            return null;

        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(scale);
        art.Draw(surface.Canvas, key.Box);
        return cache.Add(key, surface.Snapshot(), SKMatrix.CreateScale(1f / scale, 1f / scale).MapRect(pixels));
    }
}
