namespace Ombrelis.Config;

public sealed partial class GameConfigManager
{
    public static ConfigListEngraveHero configEngraveHeroes = new();

    /// <summary>Loads one engrave tree from each file of the folder, named after the hero's catalogue id.</summary>
    public void LoadConfigEngraveHeros(string folderName)
    {
        foreach (var name in Source.List(folderName))
        {
            if (configEngraveHeroes.GetConfigByName(name) is not null)
            {
                SharedLog.Error($"There is more than one engrave tree for {name}.");
                continue;
            }
            var tree = new ConfigEngraveHero();
            tree.LoadFromAssetPath($"{folderName}/{name}", useAppDataPath: true);
            configEngraveHeroes.AddConfig(name, tree);
        }
    }
}
