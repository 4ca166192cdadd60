namespace Ombrelis.Config;

public sealed partial class ConfigTables
{
    /// <summary>The folder of the engrave trees, loaded at its place in the load list.</summary>
    const string EngraveFolder = "ConfigEngrave";

    /// <summary>Adds one engrave tree from each file of the folder, named after the hero's catalogue id.</summary>
    public static void LoadConfigEngraveHeros(string folderName)
    {
        var trees = configEngraveHeroes;
        foreach (var name in Instance.Source.List(folderName))
        {
            try
            {
                var tree = new ConfigEngraveHero();
                tree.LoadFromAssetPath($"{folderName}/{name}", useAppDataPath: true);
                trees.AddConfig(name, tree);
            }
            catch (Exception problem)
            {
                // One bad file, or a second for the same hero, leaves the others loaded.
                SharedLog.Error($"Load engrave {name} failed", problem);
            }
        }
    }
}
