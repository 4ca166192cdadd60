/*
 * Holds the colours, text styles, plate styles and sprites that the gallery's views share, with
 * helpers that derive one style from another. The plates and texts are plain values, while the two
 * sprites are drawn by code: each keeps its corners in a box of 100 by 100 and paints them when
 * its callback runs. Ink ties the set together as the outline of plates, text and sprites alike.
 */
using SkiaSharp;

namespace Ombrelis.Dev.Gallery;

/// <summary>The gallery's own little skin, so that it shows the engine and nothing of the game.</summary>
static class GalleryLook
{
    /// <summary>
    /// Static fields are set in the order they are written, so Ink and Lilac must stay above the
    /// styles that read them, or those would take a default colour.
    /// </summary>
    public static readonly Color Ink = Color.Rgb(0x1b1433);
    public static readonly Color Lilac = Color.Rgb(0xb9b0e8);

    public static readonly TextStyle Label = new(36f, Color.White, FontWeight.ExtraBold) { Outline = new(Ink, 5f) };
    public static readonly TextStyle Title = Label with { Size = 68f, Shadow = new(Ink, 6f) };
    public static readonly TextStyle Body = new(34f, Color.Rgb(0x5a3c1e), FontWeight.SemiBold);
    public static readonly TextStyle Note = new(34f, Lilac, FontWeight.SemiBold);

    public static readonly PlateStyle Night = new(Color.Rgb(0x221b48), Color.Rgb(0x120e24));
    public static readonly PlateStyle Well = new(Color.Rgb(0x150f2b)) { Radius = 24f };
    public static readonly PlateStyle Paper = new(Color.Rgb(0xf6e8c6)) { Radius = 28f, Outline = new(Ink, 5f) };
    public static readonly PlateStyle Panel = new(Color.Rgb(0x3a3370), Color.Rgb(0x241d50))
    {
        Radius = 36f,
        Outline = new(Ink, 5f),
        Trim = new(Color.Rgb(0xd9a84e), 3f),
        TrimInset = 8f,
        Shadow = new(Color.Rgb(0, 0.5f), 8f, 16f),
    };

    public static readonly PlateStyle Blue = Candy(0x6cb8ff, 0x2262cf);
    public static readonly PlateStyle Gold = Candy(0xffdc72, 0xf0921e);
    public static readonly PlateStyle Green = Candy(0x86ea86, 0x2fa447);
    public static readonly PlateStyle Red = Candy(0xff7a6e, 0xc42b43);
    public static readonly PlateStyle Violet = Candy(0xc283ff, 0x7638cf);

    public static readonly Sprite Gem = Polygon(
        "Gem",
        0x5fe3e8,
        [new(26, 16), new(74, 16), new(94, 40), new(50, 90), new(6, 40)]
    );
    public static readonly Sprite Star = Polygon("Star", 0xffd24d, [.. Enumerable.Range(0, 10).Select(StarPoint)]);

    /// <summary>
    /// The label is also the node's name, so two buttons with the same label share a name.
    /// </summary>
    public static Node Button(string label, PlateStyle face, Action onClick) =>
        Ui.Plate(face, Ui.Text(label, Label)).Name(label).Height(110f).Padding(16f).OnClick(onClick);

    /// <summary>
    /// Works on a copy, so the style passed in stays as it was; colours, gloss and trim carry over.
    /// </summary>
    public static PlateStyle Slim(PlateStyle style) =>
        style with
        {
            Radius = PlateStyle.Pill,
            Outline = default,
            Shadow = default,
        };

    static PlateStyle Candy(uint top, uint bottom) =>
        new(Color.Rgb(top), Color.Rgb(bottom))
        {
            Radius = 28f,
            Outline = new(Ink, 5f),
            Gloss = 0.22f,
            Shadow = new(Color.Rgb(0, 0.4f), 7f),
        };

    /// <summary>
    /// Ten corners 36 degrees apart, clockwise from the top, alternate between tip and notch: index
    /// 0 gives (50, 8), index 5 gives (50, 77). The centre lies at 54, not 50, because the lowest
    /// tips reach only to about 91, which leaves nearly equal room above and below.
    /// </summary>
    static SKPoint StarPoint(int index)
    {
        var (sin, cos) = MathF.SinCos(index * MathF.PI / 5f);
        var reach = index % 2 == 0 ? 46f : 23f;
        return new(50f + sin * reach, 54f - cos * reach);
    }

    static Sprite Polygon(string name, uint rgb, SKPoint[] corners) =>
        new(name, new(100f, 100f), canvas => PaintPolygon(canvas, Color.Rgb(rgb), corners));

    static void PaintPolygon(SKCanvas canvas, Color color, SKPoint[] corners)
    {
        using SKPathBuilder builder = new();
        builder.AddPoly(corners);
        using var path = builder.Detach();
        SKColor[] shades = [Color.Lerp(color, Color.White, 0.6f), color, Color.Lerp(color, Ink, 0.3f)];
        // The shades span the whole box, not the shape, so a polygon that starts lower begins with
        // a darker shade.
        using var shading = SKShader.CreateLinearGradient(default, new(0f, 100f), shades, SKShaderTileMode.Clamp);
        using SKPaint fill = new() { IsAntialias = true, Shader = shading };
        using SKPaint line = new()
        {
            IsAntialias = true,
            Color = Ink,
            IsStroke = true,
            StrokeWidth = 6f,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The fill goes first, as the line is centred on the edge and covers 3 units of it on the
        // inner side.
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, line);
    }
}
