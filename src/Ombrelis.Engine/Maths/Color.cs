using System.Globalization;
using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    /// <summary>The red that a text's "red" colour tag writes in, light enough to read on a dark panel.</summary>
    public static Color Red => Rgb(0xf2504b);

    public static Color Clear => default;

    /// <summary>From a literal such as <c>0x3a3370</c>.</summary>
    public static Color Rgb(uint rgb, float alpha = 1f) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa"; the "#" is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.TrimStart('#');
        if (digits.Length is not (3 or 4 or 6 or 8))
            return false;

        var width = digits.Length > 4 ? 2 : 1;
        Span<float> channels = [0f, 0f, 0f, 1f];
        for (var i = 0; i < digits.Length / width; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value))
                return false;
            channels[i] = value / (width == 2 ? 255f : 15f);
        }
        color = new(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>The colour that far, from 0 to 1, through evenly spread ones.</summary>
    public static Color Along(ReadOnlySpan<Color> colors, float t)
    {
        var position = Maths.Clamp01(t) * (colors.Length - 1);
        return Lerp(colors[(int)position], colors[Math.Min((int)position + 1, colors.Length - 1)], position % 1f);
    }

    public static Color LerpUnclamped(Color from, Color to, float t) =>
        new(
            Maths.LerpUnclamped(from.R, to.R, t),
            Maths.LerpUnclamped(from.G, to.G, t),
            Maths.LerpUnclamped(from.B, to.B, t),
            Maths.LerpUnclamped(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>"#rrggbb", with the alpha appended unless the colour is opaque.</summary>
    public override readonly string ToString() =>
        $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}{(A < 1f ? $"{Byte(A):x2}" : "")}";

    static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
