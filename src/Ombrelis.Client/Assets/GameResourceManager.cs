using System.Globalization;

namespace Ombrelis.Assets;

/// <summary>Gives out models, maps and effects by name.</summary>
public sealed partial class GameResourceManager : ManualSingletonMono<GameResourceManager>
{
    // Templates filed by name for the whole run: they outlive the scene object.
    static readonly Dictionary<string, SceneObject?> cachePrefab = [];
    static readonly Dictionary<string, SceneObject?> listEffects = [];
    static readonly Dictionary<string, SceneObject?> listPools = [];

    // Pictures by web address; a download that failed is kept as null, so the next request fetches it again.
    static readonly Dictionary<string, Sprite?> cacheCDN = [];

    // The program's shaders by the names that bundles' materials give, each looked up once.
    static readonly Dictionary<string, Shader> listShaderReloaded = [];

    // Paths of templates among the packed resources, read once a run from "Text/resources"; absent without that list.
    static List<string>? listResourcesName;
    static bool isInitialized;

    /// <summary>Templates put into the cache when <see cref="CachePrefab"/> is asked.</summary>
    public List<SceneObject> modelPrefabs = [];

    public override void Create()
    {
        base.Create();
        // The run is the world's: its end is the end of everything filed in it.
        World.Current.Ended += static () =>
        {
            cachePrefab.Clear();
            listEffects.Clear();
            listPools.Clear();
            cacheCDN.Clear();
            listShaderReloaded.Clear();
            (listResourcesName, isInitialized) = (null, false);
        };
        if (isInitialized)
            return;
        isInitialized = true;
        if (listResourcesName is not { Count: > 0 })
            listResourcesName = LoadFromResourceText<List<string>>("Text/resources");
    }

    /// <summary>The template itself, to be copied or pooled: from the cache, the packed list, then the packs.</summary>
    public static SceneObject? GetPrefab(string? name) =>
        name is not null && cachePrefab.TryGetValue(name, out var cached)
            ? cached
            : FromPackedList(name) ?? FromPacks(name);

    /// <summary>A template among those packed with the program only, never from the packs: null when it is not there.</summary>
    public static SceneObject? GetPackedPrefab(string name) =>
        cachePrefab.TryGetValue(name, out var cached) ? cached : FromPackedList(name);

    /// <summary>A listed packed template, looked up once: once found it is cached and leaves the list.</summary>
    static SceneObject? FromPackedList(string? name)
    {
        if (
            name is null
            || listResourcesName?.Find(path => path.EndsWith("/" + name, StringComparison.Ordinal)) is not { } path
        )
            return null;
        if (Resources.Load<SceneObject>(path) is not { } template)
            return null;
        cachePrefab[name] = template;
        listResourcesName.Remove(path);
        return template;
    }

    public static bool IsCachePrefab(string name) => cachePrefab.ContainsKey(name);

    /// <summary>An empty name is answered with null; an unknown one is not answered at all.</summary>
    public static void LoadBundlePrefab(string? name, Action<SceneObject?>? callback = null)
    {
        if (GameUtils.IsEditor() || string.IsNullOrEmpty(name))
        {
            callback?.Invoke(null);
            return;
        }
        if (cachePrefab.TryGetValue(name.ToLowerInvariant(), out var cached))
        {
            callback?.Invoke(cached);
            return;
        }
        if (GameAssetManager.Current is not { } packs)
            return;
        if (!packs.GameObjectAssets.TryGetValue(name, out var filed))
        {
            if (packs.LoadAsset(name) is { } asset && callback is not null)
                callback(asset as SceneObject);
            return;
        }
        ReloadPrefabMaterial(filed);
        callback?.Invoke(filed);
    }

    /// <summary>
    /// Gives the materials of a bundle's template the program's own shaders of the names they carry: the visuals of it
    /// and its active children, then every particle system in it, hidden ones too.
    /// </summary>
    public static void ReloadPrefabMaterial(SceneObject? template)
    {
        if (template is null)
            return;
        foreach (var visual in template.GetComponentsInChildren<Visual>())
            Rebind(visual);
        foreach (var particles in template.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
            Rebind(particles);
    }

    static void Rebind(Visual visual)
    {
        foreach (var material in visual.Materials)
        {
            var name = material.Shader.Name;
            if (listShaderReloaded.TryGetValue(name, out var reloaded))
            {
                material.Shader = reloaded;
                continue;
            }
            if (Shader.Find(name) is { } own)
                material.Shader = own;
            listShaderReloaded[name] = material.Shader;
        }
    }

    static SceneObject? FromPacks(string? name) =>
        name is null || GameAssetManager.Current is not { } packs ? null
        : packs.GameObjectAssets.TryGetValue(name, out var filed) ? filed
        : packs.LoadAsset(name) as SceneObject is { } loaded && loaded.IsAlive() ? loaded
        : null;

    /// <summary>The effect template filed under the lower-cased name.</summary>
    public static SceneObject? GetEffectBundlePrefab(string name) =>
        listEffects.GetValueOrDefault(name.ToLowerInvariant());

    public SceneObject? GetPoolPrefab(string name) => listPools.GetValueOrDefault(name);

    public void UpdateCache(string name, SceneObject? template) => cachePrefab[name] = template;

    /// <summary>Files <see cref="modelPrefabs"/>; a name already filed keeps its template.</summary>
    public void CachePrefab()
    {
        foreach (var template in modelPrefabs)
            if (!cachePrefab.TryAdd(template.Name, template))
                Log.Warning(string.Format(CultureInfo.InvariantCulture, "Model {0} had existed", template.Name));
    }

    public void ClearCaches()
    {
        cachePrefab.Clear();
        cacheCDN.Clear();
    }

    public static T? LoadFromResourceText<T>(string? path) =>
        !string.IsNullOrEmpty(path) && Resources.Load<string>(path) is { Length: > 0 } text
            ? Json.Read<T>(text)
            : default;

    public static T[]? LoadAllFromResourceText<T>(string? folder) =>
        !string.IsNullOrEmpty(folder) && Resources.FilesUnder(folder, ".json").ToList() is { Count: > 0 } files
            ? [.. files.Select(file => file.ReadText()).Where(text => text != "").Select(Json.Read<T>).OfType<T>()]
            : null;
}
