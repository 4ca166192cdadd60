using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>Shows a sprite, nine-sliced if it has a border. Without one it shows nothing.</summary>
public sealed class Image : FillableGraphic, IBakeable
{
    // Of pictures this large, a bake of a part of them is worth it when the part is under this share of them.
    const int CroppedFrom = 512 * 512;
    const float CroppedUnder = 0.6f;
    const int CropMargin = 2;

    BakeSlot<(Sprite, float)> sliced;
    (Sprite? Sprite, SKSizeI Pixels, SKRectI Part) lastPainted;
    Sprite? bakedWhole;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>How large the edges of a nine-slice are shown.</summary>
    public float BorderScale { get; set; } = 1f;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            RectTransform.Size = Sprite.Size;
    }

    SKRect IBakeable.Extent(SKSize box) => SKRect.Create(box);

    void IBakeable.Draw(SKCanvas canvas, SKSize box)
    {
        var toPixels = canvas.TotalMatrix.ScaleX;
        var (size, border, scale) = (Sprite!.Size, Sprite.Border, toPixels * BorderScale);
        var image = Sprite.Bake(Maths.CeilToInt(size.X * scale), Maths.CeilToInt(size.Y * scale));
        var middle = SKRectI.Round(
            new(
                border.Left * scale,
                border.Top * scale,
                image.Width - border.Right * scale,
                image.Height - border.Bottom * scale
            )
        );
        canvas.Scale(1f / toPixels);
        canvas.DrawImageNinePatch(
            image,
            middle,
            SKRect.Create(box.Width * toPixels, box.Height * toPixels),
            SKFilterMode.Linear
        );
    }

    protected override void PaintWhole(WidgetPainter painter)
    {
        if (Sprite is not { } sprite)
            return;
        var tint = Color with { A = 1f };
        if (sprite.Border != default)
        {
            sliced.Paint(painter, this, (sprite, BorderScale), painter.WholePixelSize, tint);
            return;
        }
        var area = KeepAspect ? painter.Box.AspectFit(new(sprite.Size.X, sprite.Size.Y)) : painter.Box;
        var scale = painter.PixelScale;
        SKSizeI pixels = new(Maths.RoundToInt(area.Width * scale), Maths.RoundToInt(area.Height * scale));
        if (sprite.SharesBakes)
        {
            painter.DrawImageScaled(
                sprite.BakeNear(MathF.Max(pixels.Width / sprite.Size.X, pixels.Height / sprite.Size.Y)),
                area,
                tint
            );
            return;
        }
        var resizing = lastPainted.Sprite == sprite && lastPainted.Pixels != pixels;
        var part = resizing ? default : PartShown(painter, sprite, area, pixels);
        lastPainted = (sprite, pixels, part);
        if (!part.IsEmpty)
        {
            var image = sprite.BakePart(pixels.Width, pixels.Height, part);
            painter.DrawImagePart(image, area, pixels, part.Location, tint);
            return;
        }
        painter.DrawImage(
            resizing
                ? sprite.BakeNear(MathF.Max(pixels.Width / sprite.Size.X, pixels.Height / sprite.Size.Y))
                : sprite.Bake(pixels.Width, pixels.Height),
            area,
            tint
        );
    }

    /// <summary>
    /// Of a large picture that its masks mostly hide, such as a backdrop behind a narrow strip, only what they let
    /// through is baked. Empty for the whole. A picture that moves within its masks is baked whole from then on, so
    /// that its bake is not made again at each step.
    /// </summary>
    SKRectI PartShown(WidgetPainter painter, Sprite sprite, SKRect area, SKSizeI pixels)
    {
        if ((long)pixels.Width * pixels.Height < CroppedFrom || bakedWhole == sprite)
            return default;
        var shown = painter.MaskedBox();
        var (across, down) = (pixels.Width / area.Width, pixels.Height / area.Height);
        // A pixel or two around what shows, so that a picture drawn scaled is smoothed as its whole bake would be.
        var part = SKRectI.Ceiling(
            new SKRect(
                (shown.Left - area.Left) * across - CropMargin,
                (shown.Top - area.Top) * down - CropMargin,
                (shown.Right - area.Left) * across + CropMargin,
                (shown.Bottom - area.Top) * down + CropMargin
            ),
            outwards: true
        );
        part.Intersect(SKRectI.Create(pixels));
        if (part.IsEmpty || (long)part.Width * part.Height > CroppedUnder * pixels.Width * pixels.Height)
            return default;
        if (lastPainted.Sprite != sprite || lastPainted.Pixels != pixels || lastPainted.Part == part)
            return part;
        // What shows is worked out through the masks' matrices, and may come out a hair to one side from one frame to
        // the next, which moves an edge of the part by a pixel: a picture that has not moved keeps its bake.
        var inner = part;
        inner.Inflate(-1, -1);
        if (lastPainted.Part.Contains(inner))
            return lastPainted.Part;
        bakedWhole = sprite;
        return default;
    }
}
