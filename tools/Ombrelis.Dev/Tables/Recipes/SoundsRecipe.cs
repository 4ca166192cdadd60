using Newtonsoft.Json;

namespace Ombrelis.Dev.Tables;

/// <summary>The paths of the clips the game carries, by which the sound library finds each by its name.</summary>
sealed class SoundsRecipe : Recipe
{
    public override IEnumerable<Sheet> Write()
    {
        var text = JsonConvert.SerializeObject(Resources.Files.Count > 0 ? Clips() : Mounted(), Formatting.Indented);
        return [new("Text/sound.json", text.ReplaceLineEndings("\n").Split('\n'))];
    }

    // `dev tables` runs outside any world, where the content has to be opened first.
    static List<string> Mounted()
    {
        List<string> clips = [];
        Sandbox.Run(_ => clips = Clips(), residents: 0);
        return clips;
    }

    static List<string> Clips() =>
        [.. Catalogs.Sounds.Paths().Distinct().Where(path => Resources.Load<AudioClip>(path) is not null)];
}
