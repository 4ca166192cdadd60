namespace Ombrelis.Assets;

/// <summary>Where screens get their pictures: by name, or by the naming rule of a hero, an item or a badge.</summary>
public sealed partial class SpriteResource : ManualSingletonMono<SpriteResource>
{
    const string Blank = "bg_common";
    const string DefaultAbility = "ico_ability_default";
    const string DefaultAvatar = "img_avatar_default";

    /// <summary>The pictures that stand in for one that is missing, which a player should never be shown.</summary>
    public static IReadOnlySet<string> StandIns { get; } =
        new HashSet<string>([Blank, DefaultAbility, DefaultAvatar], StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Told the name asked for (or what was missing) and the stand-in given instead, each time a rule falls back on one.
    /// </summary>
    public static event Action<string, string>? StoodIn;

    /// <summary>Draws an image in grey: the look of what cannot be used yet.</summary>
    public Material UIGrayScale = new() { Grey = 1f };

    static readonly Vector3 poolPos = new(50_000f, 50_000f, 50_000f);

    // Pictures by lower-cased name: those made from delivered images, and the content files already loaded.
    readonly Dictionary<string, Sprite> caches = new(StringComparer.Ordinal);
    readonly HashSet<string> cachedFromContent = new(StringComparer.Ordinal);

    // The content's pictures by lower-cased bare name: their paths lower-cased, and as written.
    Dictionary<string, List<(string Folded, string Path)>> listSpritesName = [];
    int listedVersion = -1;

    /// <summary>The mail banners that were downloaded at login, by address.</summary>
    public Dictionary<string, Sprite> spriteDownloadDrive { get; } = [];

    /// <summary>
    /// The picture of that name in any case, from what is cached, the content under the Sprites folder, or the
    /// delivered packs.
    /// </summary>
    public Sprite? GetSprite(string? sprName)
    {
        if (sprName is null)
            return null;
        var name = sprName.ToLowerInvariant();
        if (listedVersion != Resources.Version)
            ListContent();
        return caches.GetValueOrDefault(name)
            ?? FromContent(name)
            ?? GameAssetManager.Current?.LoadAsset(name) as Sprite;
    }

    /// <summary>Keeps a picture made from a delivered image under its lower-cased name. The first of a name stays.</summary>
    public void SaveCacheSprite(Sprite sprite)
    {
        var name = sprite.Name.ToLowerInvariant();
        if (!caches.ContainsKey(name))
            caches[name] = sprite;
    }

    public Sprite? GetTexture(string texName)
    {
        var texture = GetSprite(texName);
        if (texture is null)
            Log.Warning($"Texture {texName.ToLowerInvariant()} doesn't cache yet!");
        return texture;
    }

    /// <summary>The content's picture of exactly that name, as the naming rules write it.</summary>
    static Sprite? Atlas(string? name) => Catalogs.Sprites.Find(name);

    // Content that came or went takes back what was loaded from it, and is listed afresh.
    void ListContent()
    {
        foreach (var name in cachedFromContent)
            caches.Remove(name);
        cachedFromContent.Clear();
        listSpritesName = [];
        foreach (var path in Catalogs.Sprites.Paths())
        {
            var folded = path.ToLowerInvariant();
            var bare = folded[(folded.LastIndexOf('/') + 1)..];
            if (!listSpritesName.TryGetValue(bare, out var paths))
                listSpritesName[bare] = paths = [];
            paths.Add((folded, path));
        }
        listedVersion = Resources.Version;
    }

    /// <summary>
    /// The first listed picture whose path ends with the name, loaded once and then kept in the cache. Its path stays
    /// listed, so that the same picture is found again when it is asked for with or without its folders.
    /// </summary>
    Sprite? FromContent(string name)
    {
        if (!listSpritesName.TryGetValue(name[(name.LastIndexOf('/') + 1)..], out var paths))
            return null;
        var at = paths.FindIndex(entry =>
            entry.Folded == name || entry.Folded.EndsWith("/" + name, StringComparison.Ordinal)
        );
        if (at < 0 || Resources.Load<Sprite>(paths[at].Path) is not { } sprite)
            return null;
        caches[name] = sprite;
        cachedFromContent.Add(name);
        return sprite;
    }

    public Sprite? GetSpriteFromAtlasHero(string? spriteName) => Atlas(spriteName);

    public Sprite? GetIconCommon(string? name) => Atlas(name);

    public Sprite? GetArtifactSprite(string? icon) => Atlas(icon);

    /// <summary>The picture of that name, or else that of the item with that id.</summary>
    public Sprite? GetSpriteAtlasMenu(string sprite) => Atlas(sprite) ?? GetSpriteByItemId(sprite);

    public Sprite? GetAbilitySprite(string? abName) => Atlas(abName) ?? StandIn(abName ?? "nothing", DefaultAbility);

    /// <summary>Parks an emote out of sight until it is needed again.</summary>
    public void ReturnEmote(SceneObject emote)
    {
        emote.SetActive(false);
        emote.SetParent(SceneObject);
        emote.Transform.Position = poolPos;
    }

    Sprite? Either(string? name, string fallback) => Atlas(name) ?? StandIn(name ?? "nothing", fallback);

    /// <summary>The fallback, told to whoever listens when it is one of the stand-ins.</summary>
    Sprite? StandIn(string asked, string fallback)
    {
        if (StandIns.Contains(fallback))
            StoodIn?.Invoke(asked, fallback);
        return Atlas(fallback);
    }

    Sprite? Prefixed(string prefix, string? name) => string.IsNullOrEmpty(name) ? null : Atlas(prefix + name);

    Sprite? Complain(string error, string? fallback = Blank)
    {
        Log.Error(error);
        return fallback is null ? null : StandIn(error, fallback);
    }
}
