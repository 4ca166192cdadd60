namespace Ombrelis.Assets;

// Pictures that came in a sprite bundle from the game's own host.
public sealed partial class SpriteResource
{
    /// <summary>
    /// Caches the sprites the bundle's sprite table lists, each replacing one of its name; a bundle with no table gives
    /// all its loose pictures instead, and the first of a name stays.
    /// </summary>
    public void LoadSpriteFromAssetBundle(AssetBundle bundle)
    {
        // Its files are opened where content is read.
        BundleMounts.Mount(bundle);
        var paths = bundle
            .Files.SelectMany(file => file.Extension == ".yaml" ? Resources.AssetPathsIn(file) : [file.Key])
            .ToList();
        foreach (var path in paths)
        {
            if (
                !path.Contains("spriteasset", StringComparison.Ordinal)
                || Resources.Load<SceneObject>(path) is not { } holder
            )
                continue;
            if (holder.GetComponent<SpriteBundleDelivery>() is { listSprites.Count: > 0 } table)
                foreach (var sprite in table.listSprites.OfType<Sprite>())
                    caches[sprite.Name.ToLowerInvariant()] = sprite;
            return;
        }
        foreach (var path in paths)
            if (Resources.Load<Sprite>(path) is { } sprite)
                caches.TryAdd(sprite.Name.ToLowerInvariant(), sprite);
    }

    /// <summary>Files every object template of the bundle under its lower-cased name; those of one name add up.</summary>
    public void LoadPrefabsFromAssetBundle(AssetBundle data)
    {
        BundleMounts.Mount(data);
        foreach (var file in data.Files.Where(static file => file.Extension == ".yaml"))
        foreach (var path in Resources.AssetPathsIn(file))
        {
            if (Resources.Load<SceneObject>(path) is not { } template)
                continue;
            var name = template.Name.ToLowerInvariant();
            if (!cachePrefabs.TryGetValue(name, out var templates))
                cachePrefabs[name] = templates = [];
            templates.Add(template);
        }
    }
}
