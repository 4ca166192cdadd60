namespace Ombrelis.Assets;

public sealed partial class SpriteResource
{
    const string FontFace = "NotoSans-CondensedBlack SDF";

    /// <summary>
    /// The font materials screens ask for by name. Our text has one face, so a font material is the colour it is drawn
    /// in, under its shadow.
    /// </summary>
    public List<Material?> fontMats =
    [
        new() { Name = FontFace + " vanilla brown shadow", Tint = Palette.Paper },
        new() { Name = FontFace + " red brown shadow", Tint = Palette.Bad },
    ];

    readonly Dictionary<string, Material> cachedfontMats = new(StringComparer.Ordinal);

    /// <summary>The font material of exactly that name; none, and an error, for one that is not cached.</summary>
    public Material? GetFontMat(string fontName)
    {
        if (cachedfontMats.TryGetValue(fontName, out var material))
            return material;
        Log.Error($"Font {fontName} doesn't cache yet!");
        return null;
    }

    void CacheFontMats()
    {
        try
        {
            foreach (var material in fontMats.OfType<Material>())
                if (!cachedfontMats.TryAdd(material.Name, material))
                    Log.Info("Already cached this font mat!!!");
        }
        catch (Exception problem)
        {
            Log.Error(problem.ToString());
        }
    }
}
