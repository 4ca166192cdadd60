/*
 * Measures and paints lines that must already be shaped and fitted, as Text does by calling Fit
 * first. Draw scales the canvas once and then sends all lines through DrawLines for the shadow,
 * the outline and the face, in that order, so that each covers the last. Extent and Lines have no
 * canvas and multiply by Scale themselves.
 */
using SkiaSharp;

namespace Ombrelis.Engine;

sealed partial class TextLayout
{
    /// <summary>What the fitted text touches, y down from the corner of its box.</summary>
    public SKRect Extent()
    {
        var extent = Lines();
        // With an outline of 2, a blur of 4 and a size of 40 this is 2 + 6 + 6 = 14.
        var margin = style.Outline.Width + style.Shadow.Blur * 1.5f + style.Size * 0.15f;
        extent.Inflate(margin, margin);
        extent.Bottom += MathF.Max(0f, style.Shadow.Drop);
        return extent;
    }

    /// <summary>The box its lines fill once fitted, without outline or shadow, from the top-left corner, y down.</summary>
    public SKRect Lines()
    {
        // A made-up line as wide as the whole block gives the block's own corner.
        var corner = Origin(new() { Width = block.X }) * Scale;
        return SKRect.Create(corner.X, corner.Y, block.X * Scale, block.Y * Scale);
    }

    public void Draw(SKCanvas canvas, Color ink)
    {
        canvas.Scale(Scale);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // A stroke is centred on the letter's edge and the face hides its inner half, so twice the
        // width leaves the full outline showing.
        paint.StrokeWidth = style.Outline.Width * 2f;
        paint.Style = style.Outline.Width > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (style.Shadow is { Color.A: > 0f } shadow)
        {
            // The blur takes a sigma, here half of Blur, so the margin in Extent reaches three
            // sigmas.
            using var blur = shadow.Blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur / 2f) : null;
            paint.MaskFilter = blur;
            DrawLines(canvas, paint, shadow.Color, shadow.Drop, isFace: false);
            paint.MaskFilter = null;
        }
        if (style.Outline.Width > 0f)
            DrawLines(canvas, paint, style.Outline.Color, 0f, isFace: false);
        paint.Style = SKPaintStyle.Fill;
        DrawLines(canvas, paint, ink, 0f, isFace: true);
    }

    static void DrawIcon(SKCanvas canvas, Glyph glyph, SKPoint at)
    {
        var height = glyph.Pen.Size * Markup.IconSize;
        var top = at.Y - glyph.Pen.Size * BaselineDrop - height / 2f;
        glyph.Icon!.Draw(canvas, SKRect.Create(at.X, top, glyph.Advance, height));
    }

    /// <returns>The width of the run.</returns>
    static float DrawRun(SKCanvas canvas, ReadOnlySpan<Glyph> run, SKPoint at, SKPaint paint)
    {
        var pen = run[0].Pen;
        using var builder = new SKTextBlobBuilder();
        // At returns a shared font, so it is set right here, for this run's pen.
        var buffer = builder.AllocateHorizontalRun(FontFace.Of(pen.Weight).At(pen.Size, pen.Italic), run.Length, 0f);
        var x = 0f;
        for (var i = 0; i < run.Length; i++)
        {
            buffer.Glyphs[i] = run[i].Id;
            buffer.Positions[i] = x;
            x += run[i].Advance;
        }
        using var blob = builder.Build();
        canvas.DrawText(blob, at.X, at.Y, paint);
        return x;
    }

    static int RunLength(ReadOnlySpan<Glyph> rest)
    {
        // The caller has ruled out an icon in first place. Pens differ by colour too, so one paint
        // colour serves the whole run.
        var length = 1;
        while (length < rest.Length && rest[length].Icon is null && rest[length].Pen == rest[0].Pen)
            length++;
        return length;
    }

    void DrawLines(SKCanvas canvas, SKPaint paint, Color color, float drop, bool isFace)
    {
        // The clip is in unscaled layout units here, as Draw has scaled the canvas. The extra
        // height keeps lines whose ink reaches past their own bounds.
        var window = SKRect.Inflate(canvas.LocalClipBounds, 0f, style.Size);
        foreach (var line in lines)
        {
            var origin = Origin(line);
            if (origin.Y <= window.Bottom && origin.Y + line.Height >= window.Top)
                DrawLine(Glyphs[line.Start..line.End], new(origin.X, origin.Y + line.Baseline + drop));
        }

        void DrawLine(ReadOnlySpan<Glyph> rest, SKPoint at)
        {
            for (int length; !rest.IsEmpty; rest = rest[length..])
            {
                length = rest[0].Icon is null ? RunLength(rest) : 1;
                paint.Color = isFace ? rest[0].Pen.Color ?? color : color;
                if (rest[0].Icon is not null && isFace)
                    DrawIcon(canvas, rest[0], at);
                // Icons are drawn with the face only, but take up their width in each pass to keep
                // the letters after them aligned.
                at.X += rest[0].Icon is null ? DrawRun(canvas, rest[..length], at, paint) : rest[0].Advance;
            }
        }
    }
}
