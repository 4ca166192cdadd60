using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>One weight of the game's font. It is unhinted, so a text measures the same at every window size.</summary>
public sealed class FontFace
{
    const float MeasuringSize = 256f;

    static readonly FontFace?[] faces = new FontFace?[Enum.GetValues<FontWeight>().Length];

    readonly SKFont font;
    readonly Dictionary<int, (ushort Id, float Advance)> glyphs = [];

    FontFace(FontWeight weight)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Fonts", $"OpenSans-{weight}.ttf");
        Typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
        font = new(Typeface)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
    }

    public SKTypeface Typeface { get; }

    public static FontFace Of(FontWeight weight) => faces[(int)weight] ??= new(weight);

    /// <summary>The one shared font object, set to a size until the next call.</summary>
    internal SKFont At(float size, bool italic = false)
    {
        font.Size = size;
        font.SkewX = italic ? -0.2f : 0f;
        return font;
    }

    /// <summary>Whether every letter of the text has a shape in this font.</summary>
    public bool Draws(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (Glyph(rune.Value).Id == 0)
                return false;
        return true;
    }

    /// <summary>The advance is in font sizes. The id is 0 for a character that the font lacks.</summary>
    internal (ushort Id, float Advance) Glyph(int character)
    {
        if (glyphs.TryGetValue(character, out var known))
            return known;
        var id = font.GetGlyph(character);
        return glyphs[character] = (id, At(MeasuringSize).MeasureText([id]) / MeasuringSize);
    }
}
