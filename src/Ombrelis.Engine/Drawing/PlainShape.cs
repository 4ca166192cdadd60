using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>Plain forms that need no drawing and take any colour.</summary>
public enum PlainShape
{
    /// <summary>A blur, strongest in the middle.</summary>
    Soft,
    Disc,
    Ring,

    /// <summary>A ring that fades toward its middle.</summary>
    Shockwave,
    Square,
    Diamond,

    /// <summary>A four-pointed glint.</summary>
    Spark,
    Star,

    /// <summary>A crescent that bulges to the right.</summary>
    Slash,
}

/// <summary>The shapes as coverage-only bitmaps, which a paint colours without any filter.</summary>
static class ShapeMasks
{
    const int LargestMask = 256;

    /// <summary>Enough for every colour of a busy battle's sparks; over it, all are dropped at once.</summary>
    const long ColoredBudgetBytes = 8 << 20;

    static readonly uint[] scratch = new uint[LargestMask * LargestMask];
    static readonly Dictionary<(PlainShape Shape, int Pixels), SKImage> masks = [];
    static readonly Dictionary<(SKImage Mask, SKColor Ink, bool Glow), SKImage> colored = [];
    static long coloredBytes;

    public static SKImage Near(PlainShape shape, float pixels)
    {
        var size = (int)uint.Clamp(System.Numerics.BitOperations.RoundUpToPowerOf2((uint)pixels), 16, LargestMask);
        return masks.TryGetValue((shape, size), out var mask) ? mask : masks[(shape, size)] = Render(shape, size);
    }

    /// <summary>
    /// A mask in colour, for surfaces without a graphics card, where only a plain copy of a bitmap is fast. It is made at
    /// the colour's full strength, for the copy's paint to fade, so that a spark that fades reuses it every frame.
    /// Glowing pixels get no alpha, so that they cover nothing and the same copy adds their light. The result is kept for
    /// the next draw of that colour: use it now, do not keep or dispose it.
    /// </summary>
    public static SKImage Colored(SKImage mask, Color color, bool glow)
    {
        SKColor ink = color with { A = 1f };
        if (colored.TryGetValue((mask, ink, glow), out var known))
            return known;
        var bytes = 4L * mask.Width * mask.Height;
        if (coloredBytes + bytes > ColoredBudgetBytes)
            ForgetColored();
        coloredBytes += bytes;
        return colored[(mask, ink, glow)] = Paint(mask, ink, glow);
    }

    static void ForgetColored()
    {
        foreach (var image in colored.Values)
            image.Dispose();
        colored.Clear();
        coloredBytes = 0;
    }

    static SKImage Paint(SKImage mask, SKColor ink, bool glow)
    {
        Span<uint> byCoverage = stackalloc uint[256];
        var (low, high) =
            SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? (ink.Blue, ink.Red) : (ink.Red, ink.Blue);
        for (var coverage = 0u; coverage < 256; coverage++)
        {
            var alpha = coverage * ink.Alpha / 255;
            byCoverage[(int)coverage] =
                (glow ? 0 : alpha << 24)
                | (high * alpha / 255 << 16)
                | (ink.Green * alpha / 255 << 8)
                | (low * alpha / 255);
        }

        using var source = mask.PeekPixels();
        var coverages = source.GetPixelSpan();
        for (var i = 0; i < coverages.Length; i++)
            scratch[i] = byCoverage[coverages[i]];
        var format = new SKImageInfo(mask.Width, mask.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(scratch.AsSpan(0, coverages.Length)));
    }

    static SKImage Render(PlainShape shape, int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Alpha8));
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = Falloff(shape);
        using var outline = Outline(shape);
        paint.Shader = shader;
        // A clear margin lets filtering smooth the edge of a turned shape.
        surface.Canvas.Translate(size / 2f, size / 2f);
        surface.Canvas.Scale(size / 2f - 1f);
        surface.Canvas.DrawPath(outline, paint);
        return surface.Snapshot();
    }

    static SKShader? Falloff(PlainShape shape) =>
        shape switch
        {
            PlainShape.Soft => Radial([1f, 0.75f, 0.25f, 0.06f, 0f], [0f, 0.25f, 0.58f, 0.82f, 1f]),
            PlainShape.Shockwave => Radial([0f, 0.3f, 1f, 0f], [0.5f, 0.8f, 0.94f, 1f]),
            _ => null,
        };

    static SKShader Radial(float[] alphas, float[] stops) =>
        SKShader.CreateRadialGradient(
            default,
            1f,
            Array.ConvertAll(alphas, alpha => (SKColor)(Color.White with { A = alpha })),
            stops,
            SKShaderTileMode.Clamp
        );

    static SKPath Outline(PlainShape shape)
    {
        using var path = new SKPathBuilder();
        switch (shape)
        {
            case PlainShape.Square:
                path.AddRect(new(-1f, -1f, 1f, 1f));
                break;
            case PlainShape.Diamond:
                path.AddPoly(Spikes(2, 1f));
                break;
            case PlainShape.Spark:
                path.AddPoly(Spikes(4, 0.26f));
                break;
            case PlainShape.Star:
                path.AddPoly(Spikes(5, 0.48f));
                break;
            case PlainShape.Slash:
                path.MoveTo(-0.2f, -1f);
                path.CubicTo(1.4f, -0.7f, 1.4f, 0.7f, -0.2f, 1f);
                path.CubicTo(0.8f, 0.6f, 0.8f, -0.6f, -0.2f, -1f);
                break;
            default:
                path.AddCircle(0f, 0f, 1f);
                if (shape == PlainShape.Ring)
                    path.AddCircle(0f, 0f, 0.87f, SKPathDirection.CounterClockwise);
                break;
        }
        return path.Detach();
    }

    static SKPoint[] Spikes(int count, float innerRadius) =>
        [
            .. Enumerable
                .Range(0, count * 2)
                .Select(i =>
                {
                    var (sin, cos) = MathF.SinCos(i * MathF.PI / count);
                    var radius = i % 2 == 0 ? 1f : innerRadius;
                    return new SKPoint(sin * radius, -cos * radius);
                }),
        ];
}
