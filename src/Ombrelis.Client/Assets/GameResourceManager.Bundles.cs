/*
 * Subscribes to the bundle manager's events when this object starts and unsubscribes when it is
 * destroyed; in between, each event hands its bundle to the handler for that kind. Sprites, tables
 * and audio are passed on to their own managers, while models, effects and pool templates are
 * filed in the static dictionaries that the lookups by name read. Those dictionaries outlive this
 * object, so what was filed stays available after the handlers are removed.
 */
namespace Ombrelis.Assets;

// Bundles from the game's own host: what each kind delivers becomes content.
public sealed partial class GameResourceManager
{
    protected override void OnStart()
    {
        if (!GameUtils.IsAssetBundle() || !GameAssetBundleManager.IsInstanceValid)
            return;
        var bundles = GameAssetBundleManager.Instance;
        bundles.OnSpriteBundleLoaded += OnSpriteBundleLoaded;
        bundles.OnPrefabBundleLoaded += OnBundlePrefabLoaded;
        bundles.OnConfigBundleLoaded += OnTextBundleLoaded;
        bundles.OnAudioBundleLoaded += OnAudioBundleLoaded;
        bundles.OnPrefabEffectLoaded += OnPrefabEffectLoaded;
        bundles.OnPrefabPoolLoaded += OnPoolPrefabLoaded;
    }

    /// <summary>
    /// Mirrors the subscriptions of OnStart, so a new one there needs its removal here, or the
    /// manager would keep calling a destroyed object. Removing a handler that was never added does
    /// nothing, so the asset bundle setting needs no second check.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!GameAssetBundleManager.IsInstanceValid)
            return;
        var bundles = GameAssetBundleManager.Instance;
        bundles.OnSpriteBundleLoaded -= OnSpriteBundleLoaded;
        bundles.OnPrefabBundleLoaded -= OnBundlePrefabLoaded;
        bundles.OnConfigBundleLoaded -= OnTextBundleLoaded;
        bundles.OnAudioBundleLoaded -= OnAudioBundleLoaded;
        bundles.OnPrefabEffectLoaded -= OnPrefabEffectLoaded;
        bundles.OnPrefabPoolLoaded -= OnPoolPrefabLoaded;
    }

    public void OnSpriteBundleLoaded(AssetBundle bundle) => SpriteResource.Instance.LoadSpriteFromAssetBundle(bundle);

    /// <summary>
    /// The match is case-sensitive, and a bundle with neither word in its name is ignored.
    /// GetPrefab asks this cache first, so an entry filed here wins over a packed template of the
    /// same name.
    /// </summary>
    public void OnBundlePrefabLoaded(AssetBundle bundle)
    {
        if (
            bundle.Name.Contains("heroes", StringComparison.Ordinal)
            || bundle.Name.Contains("maps", StringComparison.Ordinal)
        )
            FileHolders(bundle, cachePrefab, rebind: true);
    }

    // Only while the registry's scene object is there to apply them over its frames.
    public void OnTextBundleLoaded(AssetBundle bundle)
    {
        if (GameConfigManager.IsInstanceValid)
            GameConfigManager.Instance.LoadConfigByTextAssets(bundle.Tables);
    }

    public void OnAudioBundleLoaded(AssetBundle bundle)
    {
        if (AudioManager.HasInstance)
            AudioManager.Instance.LoadAudiosFromAssetBundle(bundle);
    }

    public void OnPrefabEffectLoaded(AssetBundle bundle)
    {
        BundleMounts.Mount(bundle);
        foreach (var path in AssetPaths(bundle))
        {
            // "assets/_appgame/resources/fx/hit.prefab" is filed as "fx/hit".
            // GetEffectBundlePrefab lower-cases the name it is given, so only lower-case keys can
            // be found.
            var key = path.Replace("assets/_appgame/resources/", "", StringComparison.Ordinal)
                .Replace(".prefab", "", StringComparison.Ordinal);
            var template = Resources.Load<SceneObject>(path);
            ReloadPrefabMaterial(template);
            // A path that yields no template is filed as null, which a lookup answers just like an
            // unknown name.
            listEffects[key] = template;
        }
    }

    public void OnPoolPrefabLoaded(AssetBundle bundle) => FileHolders(bundle, listPools, rebind: false);

    // Every template of the bundle may carry a list of the templates it delivers; a later one of a name replaces the earlier.
    static void FileHolders(AssetBundle bundle, Dictionary<string, SceneObject?> into, bool rebind)
    {
        BundleMounts.Mount(bundle);
        foreach (var path in AssetPaths(bundle))
        {
            if (Resources.Load<SceneObject>(path)?.GetComponent<GameObjectBundleDelivery>() is not { } holder)
                continue;
            if (holder.listGameObjects is not { Count: > 0 } entries)
                continue;
            foreach (var entry in entries)
            {
                // Dead entries are skipped before their name is read, so they never displace a
                // template already filed.
                if (!entry.IsAlive())
                    continue;
                into[entry.Name] = entry;
                if (rebind)
                    ReloadPrefabMaterial(entry);
            }
        }
    }

    /// <summary>The paths of a bundle's assets, in its order: one for each file, or each entry of a designer file.</summary>
    static IEnumerable<string> AssetPaths(AssetBundle bundle) =>
        bundle.Files.SelectMany(file => file.Extension == ".yaml" ? Resources.AssetPathsIn(file) : [file.Key]);
}
