using ZK_Modeling;

namespace Ombrelis.Assets;

/// <summary>Lets a developer load hero models ahead of their use.</summary>
public sealed class ScheduleLoader : Component
{
    public Dictionary<string, SceneObject?> Cache { get; } = [];

    /// <param name="id">A position in the hero table.</param>
    public void LoadAssetBasedOnID(int id)
    {
        if (GameConfigManager.configHero.Records.ElementAtOrDefault(id)?.prefab.Replace(" ", "") is { } model)
            Load($"Heroes/{model}/{model}", () => Log.Debug("Wtf"));
    }

    /// <param name="callback">Runs once a load that was not immediate is done.</param>
    public void Load(string path, Action? callback = null, bool immediate = false)
    {
        if (immediate)
        {
            Cache[path] = Modeling.LoadResource<SceneObject>(path);
            return;
        }
        ZKModeling.LoadAsync<SceneObject>(
            path,
            template =>
            {
                Cache[path] = template;
                callback?.Invoke();
            }
        );
    }
}
