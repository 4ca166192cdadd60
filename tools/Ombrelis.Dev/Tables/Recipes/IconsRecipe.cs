using Newtonsoft.Json;

namespace Ombrelis.Dev.Tables;

/// <summary>
/// The paths of the pictures the game carries, by which the picture service finds each by its name. They are written
/// lower-cased, as the service asks for them.
/// </summary>
sealed class IconsRecipe : Recipe
{
    public override IEnumerable<Sheet> Write()
    {
        var text = JsonConvert.SerializeObject(Resources.Files.Count > 0 ? Pictures() : Mounted(), Formatting.Indented);
        return [new("Text/icon.json", text.ReplaceLineEndings("\n").Split('\n'))];
    }

    // `dev tables` runs outside any world, where the content has to be opened first.
    static List<string> Mounted()
    {
        List<string> pictures = [];
        Sandbox.Run(_ => pictures = Pictures(), residents: 0);
        return pictures;
    }

    static List<string> Pictures() =>
        [
            .. Catalogs
                .Sprites.Paths()
                .Select(path => path.ToLowerInvariant())
                .Distinct()
                .Where(path => Resources.Load<Sprite>(path) is not null),
        ];
}
