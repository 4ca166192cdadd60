using System.Globalization;
using ZK_Modeling;

namespace Ombrelis.Assets;

/// <summary>Lets a developer load hero models ahead of their use.</summary>
public sealed class ScheduleLoader : Component
{
    public Dictionary<string, SceneObject?>? Cache { get; private set; } = [];

    public void PreLoadAllCharacter() => LoadAssetBasedOnID(8);

    public void Test() => LoadAssetBasedOnID(8);

    public void AlphaTest() => LoadAssetBasedOnID(0);

    /// <param name="id">A position in the hero table; the table's last record is never loaded.</param>
    public void LoadAssetBasedOnID(int id)
    {
        var records = GameConfigManager.configHero.Records;
        if (id < 0 || id >= records.Count - 1)
            return;
        var model = records[id].prefab.Replace(" ", "", StringComparison.Ordinal);
        var path = string.Format(CultureInfo.InvariantCulture, "Characters/{0}/{1}", model, model);
        Load(path, path, 1, () => Log.Error("Wtf"), false);
    }

    /// <param name="callback">Runs once a load that was not immediate is done.</param>
    public void Load(string path, string key, int amountToPool, Action? callback, bool immediate)
    {
        Cache ??= [];
        if (!immediate)
        {
            Loader(path, amountToPool, callback);
            return;
        }
        var loaded = Modeling.LoadResource<SceneObject>(path);
        Cache.TryAdd(path, loaded);
    }

    /// <summary>Loads the model on a later frame and keeps a template of it under its path.</summary>
    public LoadRequest Loader(string path, int amountToPool, Action? callbackWhenLoaded) =>
        ZKModeling.LoadAsyncObject<SceneObject>(
            path,
            (loaded, handOn) =>
            {
                Cache ??= [];
                if (!(Cache.TryGetValue(path, out var kept) && kept.IsAlive()) && loaded is not null)
                    Cache[path] = Modeling.LoadPrefab(loaded, null);
                callbackWhenLoaded?.Invoke();
                handOn(Cache.GetValueOrDefault(path));
            },
            null
        );

    /// <summary>Runs <paramref name="before"/>, then <paramref name="after"/> once the seconds have gone by.</summary>
    public IEnumerable<Wait> WaitTime(float seconds, Action? before, Action? after)
    {
        before?.Invoke();
        while (true)
        {
            yield return Wait.EndOfFrame;
            seconds -= Time.Delta;
            if (seconds < 0)
                break;
        }
        after?.Invoke();
    }
}
