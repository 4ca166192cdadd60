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

    // Pictures by lower-cased name: those made from delivered images, bundles and the packed pictures already loaded.
    readonly Dictionary<string, Sprite> caches = new(StringComparer.Ordinal);

    // Paths of the pictures packed with the program, from "Text/icon"; a path leaves once its picture is cached.
    static List<string>? listSpritesName;

    /// <summary>The pictures taken into the texture cache at start.</summary>
    public List<Sprite?> textures = [];

    Dictionary<string, Sprite?> cachesTex = [];

    // Object templates of bundles by lower-cased name, those of one name together.
    Dictionary<string, List<SceneObject>> cachePrefabs = [];

    // Made at start and read by nothing yet: a place for effects kept by name.
    internal Dictionary<string, List<SceneObject>> cacheEffects = [];

    // Orders of an emote's pictures by name, "f_" and "b_" before a mask's name for its front and back.
    readonly Dictionary<string, int> emoteSortingLayer = [];

    /// <summary>The mail banners that were downloaded at login, by address.</summary>
    public Dictionary<string, Sprite> spriteDownloadDrive { get; } = [];

    public override void Create()
    {
        base.Create();
        // The run is the world's: its end is the end of the list read in it.
        World.Current.Ended += static () => listSpritesName = null;
        if (listSpritesName is not { Count: > 0 } && Resources.Load<string>("Text/icon") is { } text)
            listSpritesName = Json.Read<List<string>>(text);
        (cachePrefabs, cacheEffects) = ([], []);
        cachesTex = [];
        foreach (var texture in textures.OfType<Sprite>())
            if (!cachesTex.TryAdd(texture.Name.ToLowerInvariant(), texture))
                Log.Warning("Trung Tex Roi!! " + texture.Name);
        CacheFontMats();
    }

    /// <summary>The picture of that name in any case: cached, packed with the program, or in the delivered packs.</summary>
    public Sprite? GetSprite(string? sprName)
    {
        if (sprName is null)
            return null;
        var name = sprName.ToLowerInvariant();
        return caches.GetValueOrDefault(name)
            ?? FromPackedList(name)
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
        var name = texName.ToLowerInvariant();
        if (cachesTex.GetValueOrDefault(name) is { } texture)
            return texture;
        Log.Warning($"Texture {name} doesn't cache yet!");
        return null;
    }

    /// <summary>The content's picture of exactly that name, as the naming rules write it.</summary>
    static Sprite? Atlas(string? name) => Catalogs.Sprites.Find(name);

    /// <summary>The first listed path that ends with the name, loaded once: once cached it leaves the list.</summary>
    Sprite? FromPackedList(string name)
    {
        if (listSpritesName?.Find(path => path.EndsWith("/" + name, StringComparison.Ordinal)) is not { } path)
            return null;
        if (Resources.Load<Sprite>(path) is not { } sprite)
            return null;
        caches[name] = sprite;
        listSpritesName.Remove(path);
        return sprite;
    }

    public Sprite? GetSpriteFromAtlasHero(string? spriteName) => Atlas(spriteName);

    public Sprite? GetIconCommon(string? name) => Atlas(name);

    public Sprite? GetArtifactSprite(string? icon) => Atlas(icon);

    /// <summary>The picture of that name, or else that of the item with that id.</summary>
    public Sprite? GetSpriteAtlasMenu(string sprite) => Atlas(sprite) ?? GetSpriteByItemId(sprite);

    public Sprite? GetAbilitySprite(string? abName) => Atlas(abName) ?? StandIn(abName ?? "nothing", DefaultAbility);

    /// <summary>
    /// Parks an emote out of sight until it is needed again, its pictures back on the default layer and, where the
    /// table of orders names them, at their orders; its masks' fronts and backs likewise.
    /// </summary>
    public void ReturnEmote(SceneObject emote)
    {
        foreach (var picture in emote.GetComponentsInChildren<Billboard>())
        {
            if (emoteSortingLayer.TryGetValue(picture.SceneObject.Name, out var order))
                picture.Order = order;
            picture.SortingLayer = 0;
        }
        foreach (var mask in emote.GetComponentsInChildren<SpriteMask>())
        {
            if (emoteSortingLayer.TryGetValue("f_" + mask.SceneObject.Name, out var front))
                (mask.FrontSortingOrder, mask.FrontSortingLayer) = (front, 0);
            if (emoteSortingLayer.TryGetValue("b_" + mask.SceneObject.Name, out var back))
                (mask.BackSortingOrder, mask.BackSortingLayer) = (back, 0);
        }
        Park(emote);
    }

    /// <summary>Parks an effect out of sight until it is needed again.</summary>
    public void ReturnEffect(SceneObject effect) => Park(effect);

    void Park(SceneObject parked)
    {
        parked.SetActive(false);
        parked.Transform.Position = poolPos;
        parked.SetParent(SceneObject, keepWorldPlacement: true);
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
