namespace Ombrelis.Assets;

public sealed partial class SpriteResource
{
    const string FontFace = "NotoSans-CondensedBlack SDF";

    // Our text has one face; a font material is the colour it is drawn in, under its shadow.
    static readonly Dictionary<string, Color> fontMats = new(StringComparer.Ordinal)
    {
        [FontFace + " vanilla brown shadow"] = Palette.Paper,
        [FontFace + " red brown shadow"] = Palette.Bad,
    };

    /// <summary>The colour of the font material of that name; white for one we do not have.</summary>
    public static Color GetFontMat(string name)
    {
        if (fontMats.TryGetValue(name, out var colour))
            return colour;
        Log.Error($"Font {name} doesn't cache yet!");
        return Color.White;
    }
}
