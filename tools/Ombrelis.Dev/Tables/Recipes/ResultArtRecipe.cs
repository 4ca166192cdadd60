using System.Globalization;
using SkiaSharp;

namespace Ombrelis.Dev.Tables;

/// <summary>
/// The words of a battle's end as art: a ribbon with the word on it, in the game's own heavy letters, outlined and
/// shadowed. The letters are the font's outlines, so the pictures need no font where they are drawn.
/// </summary>
sealed class ResultArtRecipe : Recipe
{
    const float Width = 1060f;
    const float Height = 170f;
    const float LetterSize = 104f;

    // The ribbon's colours: its tails, the fold under them, the cloth from top to bottom, and the stitching.
    sealed record Cloth(string Tail, string Fold, string Top, string Bottom, string Stitch);

    // The word's fill from top to bottom.
    sealed record Letters(string Top, string Bottom);

    static readonly Cloth Crimson = new("#9c1f38", "#5e1429", "#ff7a6b", "#c4283f", "#ffdc6e");
    static readonly Cloth Dusk = new("#2b2560", "#1b1540", "#8f87d6", "#3a3370", "#b9b3e0");

    public override IEnumerable<Sheet> Write() =>
        [
            Art("img_victory_text", "Victory", Crimson, new("#fff8dc", "#ffd36a")),
            Art("img_defeat_text", "Defeat", Dusk, new("#f4f1ff", "#b9b3e0")),
        ];

    static Sheet Art(string name, string word, Cloth cloth, Letters letters)
    {
        var (outline, shadow) = Lettering(word);
        string[] lines =
        [
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {N(Width)} {N(Height)}\">",
            $"  <!-- Written by `dev tables result-art`: \"{word}\" in the game's heavy letters. -->",
            "  <linearGradient id=\"cloth\" x2=\"0\" y2=\"1\">"
                + $"<stop stop-color=\"{cloth.Top}\"/><stop offset=\"1\" stop-color=\"{cloth.Bottom}\"/></linearGradient>",
            "  <linearGradient id=\"letters\" x2=\"0\" y2=\"1\">"
                + $"<stop offset=\".2\" stop-color=\"{letters.Top}\"/><stop offset=\".85\" stop-color=\"{letters.Bottom}\"/></linearGradient>",
            .. Ribbon(cloth),
            $"  <path d=\"{shadow}\" fill=\"#1b1530\" fill-opacity=\".55\" stroke=\"#1b1530\" stroke-opacity=\".55\" stroke-width=\"16\" stroke-linejoin=\"round\"/>",
            $"  <path d=\"{outline}\" fill=\"#1b1530\" stroke=\"#1b1530\" stroke-width=\"15\" stroke-linejoin=\"round\"/>",
            $"  <path d=\"{outline}\" fill=\"url(#letters)\"/>",
            "</svg>",
        ];
        return new($"Sprites/Hud/{name}.svg", lines);
    }

    // The ribbon drawn at the picture's own width, so that its outline keeps one thickness all round.
    static IEnumerable<string> Ribbon(Cloth cloth)
    {
        var (right, inner) = (Width - 130f, Width - 84f);
        yield return "  <g stroke=\"#1b1530\" stroke-width=\"5\" stroke-linejoin=\"round\">";
        yield return $"    <path d=\"M130 56H6l36 52-36 54h124zM{N(right)} 56h124l-36 52 36 54H{N(right)}z\" fill=\"{cloth.Tail}\"/>";
        yield return $"    <path d=\"M84 134l46 28v-32zM{N(inner)} 134l-46 28v-32z\" fill=\"{cloth.Fold}\"/>";
        yield return $"    <path d=\"M84 22Q{N(Width / 2f)} -14 {N(inner)} 22v112Q{N(Width / 2f)} 104 84 134z\" fill=\"url(#cloth)\"/>";
        yield return "  </g>";
        yield return $"  <path d=\"M98 33Q{N(Width / 2f)} -2 {N(Width - 98f)} 33M98 120Q{N(Width / 2f)} 91 {N(Width - 98f)} 120\" "
            + $"fill=\"none\" stroke=\"{cloth.Stitch}\" stroke-opacity=\".7\" stroke-width=\"3\" stroke-dasharray=\"14 10\" stroke-linecap=\"round\"/>";
    }

    // The word's outline centred on the cloth, and the same a little lower for its shadow.
    static (string Outline, string Shadow) Lettering(string word)
    {
        using SKFont font = new(FontFace.Of(FontWeight.ExtraBold).Typeface, LetterSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };
        using var measured = font.GetTextPath(word, SKPoint.Empty);
        var bounds = measured.TightBounds;
        var origin = new SKPoint(Width / 2f - bounds.MidX, 75f - bounds.MidY);
        using var outline = font.GetTextPath(word, origin);
        using var shadow = font.GetTextPath(word, origin + new SKPoint(0f, 8f));
        return (Tidy(outline), Tidy(shadow));
    }

    // To a tenth of a unit, which is finer than the picture is ever drawn.
    static string Tidy(SKPath path)
    {
        var points = new SKPoint[4];
        using var iterator = path.CreateRawIterator();
        SKPathVerb verb;
        System.Text.StringBuilder data = new();
        while ((verb = iterator.Next(points)) != SKPathVerb.Done)
        {
            _ = verb switch
            {
                SKPathVerb.Move => data.Append('M').Append(P(points[0])),
                SKPathVerb.Line => data.Append('L').Append(P(points[1])),
                SKPathVerb.Quad => data.Append('Q').Append(P(points[1])).Append(' ').Append(P(points[2])),
                SKPathVerb.Cubic => data.Append('C')
                    .Append(P(points[1]))
                    .Append(' ')
                    .Append(P(points[2]))
                    .Append(' ')
                    .Append(P(points[3])),
                SKPathVerb.Close => data.Append('Z'),
                _ => data,
            };
        }
        return data.ToString();
    }

    static string P(SKPoint point) => $"{N(point.X)} {N(point.Y)}";

    static string N(float value) => MathF.Round(value, 1).ToString("0.#", CultureInfo.InvariantCulture);
}
