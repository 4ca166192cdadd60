/*
 * Draws a styled panel in layers: shadow, fill, gloss, trim, then outline. PaintWhole fills a flat
 * rectangle directly and hands other styles to the bake slot along with this plate, whose Extent
 * gives the area the drawing needs and whose Draw makes it. The layers share DrawContour, which
 * insets the body and picks an oval or a rounded rectangle. Draw works in a body whose top left is
 * the origin, and the gradient and gloss arithmetic rely on that.
 */
using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>A panel, button face, pill or disc of the skin. Unlike other graphics it stops the pointer unless told not to.</summary>
public sealed class Plate : FillableGraphic, IBakeable
{
    BakeSlot<PlateStyle> slot;

    public Plate() => BlocksPointer = true;

    public PlateStyle Style { get; set; } = PlateStyle.Plain;

    SKRect IBakeable.Extent(SKSize box)
    {
        var (body, shadow) = (SKRect.Create(box), Style.Shadow);
        // DrawShadow blurs with a sigma of half of Blur, so this margin is three sigmas, beyond
        // which almost nothing of the blur shows. Blur 20 and Drop 8 around a 100 by 40 body reach
        // from -30 to 130 across and from -22 to 78 down.
        var cast = SKRect.Inflate(body, shadow.Blur * 1.5f, shadow.Blur * 1.5f);
        cast.Offset(0f, shadow.Drop);
        return SKRect.Union(body, cast);
    }

    void IBakeable.Draw(SKCanvas canvas, SKSize box)
    {
        var body = SKRect.Create(box);
        DrawShadow(canvas, body);
        DrawFill(canvas, body);
        DrawGloss(canvas, body);
        DrawLine(canvas, body, Style.Trim, Style.Outline.Width + Style.TrimInset);
        DrawLine(canvas, body, Style.Outline, 0f);
    }

    protected override void PaintWhole(WidgetPainter painter)
    {
        var tint = Color with { A = 1f };
        if (Style.IsFlatRectangle)
        {
            painter.FillRect(painter.Box, Style.Fill * tint);
            return;
        }
        slot.Paint(painter, this, Style, painter.WholePixelSize, tint);
    }

    void DrawShadow(SKCanvas canvas, SKRect body)
    {
        var shadow = Style.Shadow;
        if (shadow.Color.A == 0f)
            return;
        using var blur = shadow.Blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur / 2f) : null;
        using var paint = new SKPaint { Color = shadow.Color, MaskFilter = blur };
        // The rectangle is a struct passed by value, so the caller's body does not move with the
        // shadow.
        body.Offset(0f, shadow.Drop);
        DrawContour(canvas, body, 0f, paint);
    }

    void DrawFill(SKCanvas canvas, SKRect body)
    {
        using var gradient = Style.FillTo is { } to ? Gradient(body, [Style.Fill, to]) : null;
        using var strip = gradient is null ? null : Strip(canvas, gradient);
        // With a shader, the paint's colour contributes only its alpha, so opaque white leaves the
        // gradient at full strength.
        using var paint = new SKPaint
        {
            Color = gradient is null ? Style.Fill : Color.White,
            Shader = strip ?? gradient,
        };
        // Ending under the outline keeps the fill from fringing its outer edge.
        DrawContour(canvas, body, Style.Outline.Color.A < 1f ? 0f : Style.Outline.Width / 2f, paint);
    }

    SKShader Gradient(SKRect body, SKColor[] colors)
    {
        if (Style.Gradient == GradientKind.Radial)
        {
            // The gradient is laid out in a unit square and scaled to the body, so on an oblong
            // plate it becomes an ellipse touching the middle of each side.
            var fit = SKMatrix.CreateScale(body.Width, body.Height);
            return SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.5f, colors, null, SKShaderTileMode.Clamp, fit);
        }
        SKPoint end = Style.Gradient == GradientKind.Vertical ? new(0f, body.Bottom) : new(body.Right, 0f);
        return SKShader.CreateLinearGradient(default, end, colors, SKShaderTileMode.Clamp);
    }

    /// <summary>
    /// A straight gradient painted once along one row or column of the canvas's pixels and stretched across the rest:
    /// the same pixels, and several times quicker to fill a large plate with than the gradient itself. Null where the
    /// canvas is turned, so that its rows are not the gradient's.
    /// </summary>
    SKShader? Strip(SKCanvas canvas, SKShader gradient)
    {
        var toPixels = canvas.TotalMatrix;
        var pixels = canvas.DeviceClipBounds;
        if (
            Style.Gradient == GradientKind.Radial
            || toPixels is not { SkewX: 0f, SkewY: 0f, Persp0: 0f, Persp1: 0f }
            || pixels.IsEmpty
            || !toPixels.TryInvert(out var toLocal)
        )
            return null;
        var down = Style.Gradient == GradientKind.Vertical;
        using var surface = SKSurface.Create(new SKImageInfo(down ? 1 : pixels.Width, down ? pixels.Height : 1));
        if (surface is null)
            return null;
        // Shifting by the clip's corner puts the canvas's first visible pixel at the strip's
        // first, so each strip pixel samples the gradient where the canvas pixel will.
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Concat(toPixels);
        using (var paint = new SKPaint { Shader = gradient })
            surface.Canvas.DrawPaint(paint);
        using var line = surface.Snapshot();
        // The local matrix undoes that: strip pixels move back to canvas pixels, then through the
        // inverse to the plate's units. Clamping repeats the single row or column across the rest.
        return line.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Nearest),
            toLocal.PreConcat(SKMatrix.CreateTranslation(pixels.Left, pixels.Top))
        );
    }

    void DrawGloss(SKCanvas canvas, SKRect body)
    {
        if (Style.Gloss <= 0f)
            return;
        var inset = Style.Outline.Width + MathF.Min(body.Height * 0.06f, 8f);
        // DrawContour takes the inset off again, so the bottom adds it beforehand. With a height
        // of 100 and an outline of 4, the inset is 10 and the sheen runs from 10 to 46.
        var sheen = body with { Bottom = body.Height * 0.46f + inset };
        sheen.Inflate(-body.Width * (Style.IsEllipse ? 0.14f : 0f) - inset / 3f, 0f);
        using var paint = new SKPaint { Color = Color.White with { A = Style.Gloss } };
        DrawContour(canvas, sheen, inset, paint);
    }

    void DrawLine(SKCanvas canvas, SKRect body, Stroke line, float inset)
    {
        if (line.Width <= 0f)
            return;
        using var paint = new SKPaint
        {
            Color = line.Color,
            IsStroke = true,
            StrokeWidth = line.Width,
        };
        // A stroke is centred on its path, so half its width is added: an outline 4 wide at inset
        // 0 follows a path at 2 and covers 0 to 4.
        DrawContour(canvas, body, inset + line.Width / 2f, paint);
    }

    void DrawContour(SKCanvas canvas, SKRect body, float inset, SKPaint paint)
    {
        paint.IsAntialias = true;
        // The radius shrinks with the inset to keep nested contours parallel. A Radius of 50 on a
        // 200 by 40 body is held to 20, a pill, and becomes 18 at inset 2.
        var radius = MathF.Max(0f, MathF.Min(Style.Radius, LargestRadius(body)) - inset);
        body.Inflate(-inset, -inset);
        if (body.Width <= 0f || body.Height <= 0f)
            return;
        if (Style.IsEllipse)
        {
            canvas.DrawOval(body, paint);
            return;
        }
        using var contour = new SKRoundRect();
        contour.SetRectRadii(
            body,
            [At(Corners.TopLeft), At(Corners.TopRight), At(Corners.BottomRight), At(Corners.BottomLeft)]
        );
        canvas.DrawRoundRect(contour, paint);

        SKPoint At(Corners corner) => Style.Corners.HasFlag(corner) ? new(radius, radius) : default;
    }

    static float LargestRadius(SKRect body) => MathF.Min(body.Width, body.Height) / 2f;
}
