namespace Ombrelis.Dev.Tables;

/// <summary>The paths of the clips the game carries, by which the sound library finds each by its name.</summary>
sealed class SoundsRecipe : Recipe
{
    public override IEnumerable<Sheet> Write() => [PathList("Text/sound.json", Clips)];

    static List<string> Clips() =>
        [.. Catalogs.Sounds.Paths().Distinct().Where(path => Resources.Load<AudioClip>(path) is not null)];
}
