namespace Ombrelis.Dev.Tables;

/// <summary>
/// The paths of the pictures the game carries, by which the picture service finds each by its name. They are written
/// lower-cased, as the service asks for them.
/// </summary>
sealed class IconsRecipe : Recipe
{
    public override IEnumerable<Sheet> Write() => [PathList("Text/icon.json", Pictures)];

    static List<string> Pictures() =>
        [
            .. Catalogs
                .Sprites.Paths()
                .Select(path => path.ToLowerInvariant())
                .Distinct()
                .Where(path => Resources.Load<Sprite>(path) is not null),
        ];
}
