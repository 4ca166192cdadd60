namespace Ombrelis.Config;

public sealed partial class GameConfigManager
{
    /// <summary>The folder of the engrave trees, loaded at its place in the load list.</summary>
    const string EngraveFolder = "ConfigEngrave";

    /// <summary>Loads one engrave tree from each file of the folder, named after the hero's catalogue id.</summary>
    internal static ConfigListEngraveHero LoadConfigEngraveHeros(string folderName)
    {
        ConfigListEngraveHero trees = new();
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
        return trees;
    }
}
