namespace Ombrelis.Config;

public sealed partial class GameConfigManager
{
    static ConfigListEngraveHero engraveHeroes = new();

    public static ConfigListEngraveHero configEngraveHeroes
    {
        get => Slot(ref engraveHeroes);
        set => Slot(ref engraveHeroes) = value;
    }

    /// <summary>Loads one engrave tree from each file of the folder, named after the hero's catalogue id.</summary>
    static ConfigListEngraveHero LoadConfigEngraveHeros(string folderName)
    {
        ConfigListEngraveHero trees = new();
        foreach (var name in Instance.Source.List(folderName))
        {
            if (trees.GetConfigByName(name) is not null)
            {
                SharedLog.Error($"There is more than one engrave tree for {name}.");
                continue;
            }
            var tree = new ConfigEngraveHero();
            tree.LoadFromAssetPath($"{folderName}/{name}", useAppDataPath: true);
            trees.AddConfig(name, tree);
        }
        return trees;
    }
}
