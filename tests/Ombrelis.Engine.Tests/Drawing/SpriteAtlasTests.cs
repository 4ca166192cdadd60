/*
 * Mounts a small set of content files and asks an atlas for sprites by name, to show which names a
 * packable path brings in. A path may name a folder with its subfolders, a file without its
 * extension, or one entry of a recipe file.
 */
namespace Ombrelis.Engine.Tests;

public sealed class SpriteAtlasTests
{
    const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'/>";

    const string Recipes = """
        r1: !SpriteRecipe { layers: [{ sprite: a }] }
        r2: !SpriteRecipe { layers: [{ sprite: a }] }
        """;

    [Theory]
    [InlineData("Pics", "a b r1 r2")]
    [InlineData("pics/deep", "b")]
    [InlineData("Pics/a", "a")]
    [InlineData("Pics/recipes", "r1 r2")]
    [InlineData("Pics/recipes/r2", "r2")]
    [InlineData("Elsewhere", "")]
    public void AnAtlasGivesTheExactNamesOfTheFoldersFilesAndRecipeEntriesItPacks(string packable, string packed)
    {
        using var mount = Resources.Mount([
            ContentFile.FromText("Pics/a.svg", Svg),
            ContentFile.FromText("Pics/Deep/b.svg", Svg),
            ContentFile.FromText("Pics/recipes.yaml", Recipes),
            ContentFile.FromText("Other/z.svg", Svg),
        ]);
        var atlas = new SpriteAtlas { Packables = [packable] };

        // The path is matched without regard to case, as "pics/deep" shows, but sprite names are
        // not: "A" and "R2" are asked for and expected in no row.
        string[] names = ["a", "A", "b", "r1", "r2", "R2", "z"];
        Assert.Equal(
            packed.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            names.Where(name => atlas.GetSprite(name) is not null)
        );
    }
}
