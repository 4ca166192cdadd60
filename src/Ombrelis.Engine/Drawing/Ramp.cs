using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>Upright gradients as stretched bitmaps, which fill a screen several times faster without a graphics card.</summary>
static class Ramp
{
    const int Steps = 256;

    static readonly SKPMColor[] column = new SKPMColor[Steps];

    /// <summary>Spreads the colours evenly between two heights on the canvas.</summary>
    public static SKShader Between(float top, float bottom, params ReadOnlySpan<Color> colors)
    {
        for (var i = 0; i < Steps; i++)
            column[i] = SKPMColor.PreMultiply(Color.Along(colors, i / (Steps - 1f)));
        var format = new SKImageInfo(1, Steps, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(column.AsSpan()));
        var stretch = SKMatrix.CreateScaleTranslation(1f, MathF.Max(bottom - top, 1f) / Steps, 0f, top);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default, stretch);
    }
}
