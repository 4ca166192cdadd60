using SkiaSharp;

namespace Ombrelis.Assets;

// What the loaded packs hold, filed by kind and found by name.
public sealed partial class GameAssetManager
{
    readonly Dictionary<string, Sprite> spriteAssets = [];
    readonly Dictionary<string, SceneObject> gameObjectAssets = [];
    readonly Dictionary<string, SceneObject> poolAssets = [];
    Dictionary<string, AudioClip>? audioClipAssets = [];
    Dictionary<AssetBundle, List<string>>? listAssets;

    public IReadOnlyDictionary<string, Sprite> SpriteAssets => spriteAssets;
    public IReadOnlyDictionary<string, SceneObject> GameObjectAssets => gameObjectAssets;
    public IReadOnlyDictionary<string, AudioClip> AudioClipAssets => audioClipAssets ?? [];
    public IReadOnlyDictionary<string, SceneObject> PoolAssets => poolAssets;

    /// <summary>The packs' manager, where the scene has one.</summary>
    public static GameAssetManager? Current =>
        GameResourceManager.IsInstanceValid ? GameResourceManager.Instance.gameAssetDelivery : null;

    /// <summary>A pack's bundle, under the pack's name; a name already taken is an error.</summary>
    public void AddAssetBundle(string name, AssetBundle bundle)
    {
        assetBundles.Add(name, bundle);
        BundleMounts.Mount(bundle);
    }

    /// <summary>
    /// An asset of any loaded pack whose path holds the name, in any case; a picture comes back as a new sprite, a
    /// clip or a template as itself, anything else as null. What is found is filed, but not remembered here.
    /// </summary>
    public object? LoadAsset(string? name)
    {
        if (listAssets is not { Count: > 0 } || string.IsNullOrEmpty(name))
            return null;
        var lowered = name.ToLowerInvariant();
        foreach (var (bundle, paths) in listAssets)
        {
            foreach (var path in paths)
            {
                if (!path.Contains(lowered, StringComparison.Ordinal) || LoadFrom(bundle, lowered) is not { } asset)
                    continue;
                if (asset is Texture texture)
                {
                    var sprite = GenerateSpriteFromRawImage(texture);
                    AddSpriteAsset(sprite);
                    return sprite;
                }
                AddAssetPack(name, asset, path);
                return asset as AudioClip ?? (object?)(asset as SceneObject);
            }
        }
        return null;
    }

    /// <summary>Files one asset by its kind; a kind that has no table is an error.</summary>
    public void AddAssetPack(string name, object? asset, string path)
    {
        switch (asset)
        {
            case null:
                Log.Error(name + " null asset");
                break;
            case AudioClip clip:
                AddSoundFx(clip.Name, clip);
                break;
            case Sprite sprite:
                AddSpriteAsset(sprite);
                break;
            case SceneObject template:
                AddBundle(name, template, path);
                break;
            default:
                throw new InvalidCastException($"{name} is a {asset.GetType().Name}, which no table holds");
        }
    }

    /// <summary>The first clip of a name stays.</summary>
    public void AddSoundFx(string name, AudioClip clip)
    {
        audioClipAssets ??= [];
        audioClipAssets.TryAdd(name, clip);
    }

    public static void AddSpriteAsset(Sprite? sprite)
    {
        if (sprite is not null)
            SpriteResource.Instance.SaveCacheSprite(sprite);
    }

    /// <summary>
    /// A template: a holder of dialogs or of pooled templates gives up what it lists and is not kept itself; any other
    /// takes the place of an earlier one of its name.
    /// </summary>
    public void AddBundle(string? name, SceneObject? template, string path)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Error("assetName null ne");
            return;
        }
        if (template is null)
        {
            Log.Error(name + " newGameObject null ne");
            return;
        }
        if (template.Name.Contains("DialogAssetDelivery", StringComparison.Ordinal))
        {
            if (template.GetComponent<DialogBundleDelivery>() is { listDialogs.Count: > 0 } dialogs)
                UIDialogManager.AddDeliveredDialogs(dialogs.listDialogs);
        }
        else if (template.Name.Contains("PoolAssetDelivery", StringComparison.Ordinal))
        {
            if (template.GetComponent<GameObjectBundleDelivery>() is { listGameObjects.Count: > 0 } pooled)
            {
                foreach (var entry in pooled.listGameObjects.OfType<SceneObject>())
                    poolAssets[entry.Name] = entry;
            }
        }
        else
            gameObjectAssets[template.Name] = template;
    }

    /// <summary>Lists what a pack's bundle holds, for <see cref="LoadAsset"/>; or, asked to, loads it all at once.</summary>
    internal IEnumerable<Wait> LoadAssetReference(string bundleName, bool LoadAssetOnStart)
    {
        if (!assetBundles.TryGetValue(bundleName, out var bundle))
            yield break;
        var paths = AssetNamesOf(bundle);
        if (!LoadAssetOnStart)
        {
            (listAssets ??= [])[bundle] = paths;
            yield return Wait.Frame;
            yield break;
        }
        foreach (var path in paths)
            StartRoutine(LoadAssetAsync(path, bundle));
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    /// <summary>Files every asset of a bundle, one a frame.</summary>
    internal IEnumerable<Wait> LoadAssetsFromBundle(AssetBundle bundle)
    {
        Queue<string> queue = new(AssetNamesOf(bundle));
        while (queue.TryDequeue(out var path))
            yield return Wait.For(LoadAssetAsync(path, bundle));
    }

    internal IEnumerable<Wait> LoadAssetAsync(string name, AssetBundle bundle)
    {
        yield return Wait.Frame;
        var asset = LoadFrom(bundle, name);
        // A picture file of a bundle is one of its sprites.
        AddAssetPack(name, asset is Texture texture ? GenerateSpriteFromRawImage(texture) : asset, "");
    }

    /// <summary>The paths of a bundle's assets, lower-cased: one for each file, or each entry of a designer file.</summary>
    static List<string> AssetNamesOf(AssetBundle bundle) =>
        [
            .. bundle
                .Files.SelectMany(file => file.Extension == ".yaml" ? Resources.AssetPathsIn(file) : [file.Key])
                .Select(path => path.ToLowerInvariant()),
        ];

    /// <summary>A bundle's asset named so (its last path part, in any case), or the one at that path.</summary>
    internal static object? LoadFrom(AssetBundle bundle, string name)
    {
        var path = AssetNamesOf(bundle)
            .Find(path =>
                path == name || string.Equals(ResourcePathName(path), name, StringComparison.OrdinalIgnoreCase)
            );
        if (path is null)
            return null;
        if (
            bundle.Files.FirstOrDefault(file => string.Equals(file.Key, path, StringComparison.OrdinalIgnoreCase)) is
            { Extension: ".png" or ".jpg" } picture
        )
            return new Texture(picture.Name, picture.ReadBytes());
        return Resources.Load<AudioClip>(path)
            ?? Resources.Load<SceneObject>(path)
            ?? (object?)Resources.Load<Sprite>(path)
            ?? Resources.Load<DesignerAsset>(path);
    }

    /// <summary>
    /// A sprite over the whole picture, its pivot in the middle, with no name of its own. Bytes that are no PNG or JPEG
    /// leave it a blank picture of 2 × 2.
    /// </summary>
    public static Sprite GenerateSpriteFromRawImage(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = bytes.Length > 0 ? SKCodec.Create(data) : null;
        using var pixels =
            (
                codec is { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
                    ? SKBitmap.Decode(codec)
                    : null
            ) ?? Blank();
        return Sprite.FromImage("", SKImage.FromBitmap(pixels));
    }

    /// <summary>As <see cref="GenerateSpriteFromRawImage(byte[])"/>, over a bundle's picture.</summary>
    public static Sprite GenerateSpriteFromRawImage(Texture texture) => GenerateSpriteFromRawImage(texture.Bytes);

    static SKBitmap Blank()
    {
        SKBitmap blank = new(2, 2);
        blank.Erase(SKColors.Transparent);
        return blank;
    }

    static string ResourcePathName(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>A picture file of a bundle, before a sprite is made of it.</summary>
    public sealed record Texture(string Name, byte[] Bytes);
}

/// <summary>Rides in a bundle on a holder whose name holds "DialogAssetDelivery": the dialogs it delivers, by name.</summary>
public sealed class DialogBundleDelivery : Component
{
    public List<string> listDialogs = [];
}

/// <summary>Rides in a bundle on a holder whose name holds "PoolAssetDelivery": the templates it delivers to the pool.</summary>
public sealed class GameObjectBundleDelivery : Component
{
    [Authored]
    public List<SceneObject?> listGameObjects = [];
}

/// <summary>Rides in a sprite bundle on a holder whose name holds "spriteasset": the sprites the bundle delivers.</summary>
public sealed class SpriteBundleDelivery : Component
{
    [Authored]
    public List<Sprite?> listSprites = [];
}

/// <summary>Rides in an audio bundle on a holder: the clips the bundle delivers to the sound library.</summary>
public sealed class AudioBundleDelivery : Component
{
    [Authored]
    public List<AudioClip?> listAudios = [];
}

/// <summary>Rides in a bundle: the skill assets it delivers.</summary>
public sealed class SkillBundleDelivery : Component
{
    public List<KSkill.KScriptableObject?> listSkills = [];
}
