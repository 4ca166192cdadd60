using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>A change to a picture's colours that leaves its alpha alone: greyed, then tinted, then flooded.</summary>
/// <param name="Flood">Its alpha is how far every colour moves toward it.</param>
readonly record struct ColorWash(float Grey, Color Multiply, Color Flood)
{
    public static ColorWash Tint(Color color) => new(0f, color, Color.Clear);

    /// <summary>Null when it changes nothing.</summary>
    public SKColorFilter? ToFilter()
    {
        var tint = Multiply with { A = 1f };
        if (Grey <= 0f && Flood.A <= 0f)
            return tint == Color.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);

        ReadOnlySpan<float> luma = [0.3f, 0.59f, 0.11f],
            gain = [tint.R, tint.G, tint.B],
            flood = [Flood.R, Flood.G, Flood.B];
        Span<float> matrix = stackalloc float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] =
                    Maths.Lerp(row == column ? 1f : 0f, luma[column], Grey) * gain[row] * (1f - Flood.A);
            matrix[row * 5 + 4] = flood[row] * Flood.A;
        }
        matrix[18] = 1f;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
