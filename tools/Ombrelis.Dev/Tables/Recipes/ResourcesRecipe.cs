using Newtonsoft.Json;

namespace Ombrelis.Dev.Tables;

/// <summary>The paths of the templates the game carries, by which the resource service finds each by its name.</summary>
sealed class ResourcesRecipe : Recipe
{
    public override IEnumerable<Sheet> Write()
    {
        var text = JsonConvert.SerializeObject(
            Resources.Files.Count > 0 ? Templates() : Mounted(),
            Formatting.Indented
        );
        return [new("Text/resources.json", text.ReplaceLineEndings("\n").Split('\n'))];
    }

    // `dev tables` runs outside any world, where the content has to be opened first.
    static List<string> Mounted()
    {
        List<string> templates = [];
        Sandbox.Run(_ => templates = Templates(), residents: 0);
        return templates;
    }

    static List<string> Templates() =>
        [.. Catalogs.Templates.Paths().Distinct().Where(path => Resources.Load<SceneObject>(path) is not null)];
}
