using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>Shows a sprite, nine-sliced if it has a border. Without one it shows nothing.</summary>
public sealed class Image : FillableGraphic, IBakeable
{
    BakeSlot<(Sprite, float)> sliced;
    (Sprite? Sprite, SKSizeI Pixels) lastPainted;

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
        painter.DrawImage(BakeFor(sprite, area.Size, painter.PixelScale), area, tint);
    }

    /// <summary>A picture that is being resized borrows a nearby bake until it comes to rest.</summary>
    SKImage BakeFor(Sprite sprite, SKSize size, float scale)
    {
        SKSizeI pixels = new(Maths.RoundToInt(size.Width * scale), Maths.RoundToInt(size.Height * scale));
        var resizing = lastPainted.Sprite == sprite && lastPainted.Pixels != pixels;
        lastPainted = (sprite, pixels);
        return resizing
            ? sprite.BakeNear(MathF.Max(pixels.Width / sprite.Size.X, pixels.Height / sprite.Size.Y))
            : sprite.Bake(pixels.Width, pixels.Height);
    }
}
