namespace Ombrelis.Dev.Tables;

/// <summary>The paths of the templates the game carries, by which the resource service finds each by its name.</summary>
sealed class ResourcesRecipe : Recipe
{
    public override IEnumerable<Sheet> Write() => [PathList("Text/resources.json", Templates)];

    static List<string> Templates() =>
        [.. Catalogs.Templates.Paths().Distinct().Where(path => Resources.Load<SceneObject>(path) is not null)];
}
