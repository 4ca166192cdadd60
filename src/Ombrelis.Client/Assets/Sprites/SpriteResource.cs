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

    /// <summary>Hero and pet avatars, rarity backgrounds, avatar frames, signature pictures, emblems and artifacts.</summary>
    public SpriteAtlas? spriteAtlasHero = Resources.Load<SpriteAtlas>("Interface/Atlases/Hero");

    /// <summary>Race and class icons, hero frames, league and rank badges, clan decorations, chat emotes, items.</summary>
    public SpriteAtlas? spriteAtlasMainMenu = Resources.Load<SpriteAtlas>("Interface/Atlases/MainMenu");

    /// <summary>Ability icons and the default one.</summary>
    public SpriteAtlas? spriteAtlasAbility = Resources.Load<SpriteAtlas>("Interface/Atlases/Ability");

    /// <summary>Rune item images.</summary>
    public SpriteAtlas? spriteAtlasRuneItems = Resources.Load<SpriteAtlas>("Interface/Atlases/RuneItems");

    /// <summary>The pictures taken into the texture cache at start.</summary>
    public List<Sprite?> textures = [];

    /// <summary>The mail banners that were downloaded at login, by address.</summary>
    public Dictionary<string, Sprite> spriteDownloadDrive { get; } = [];

    // Pictures by lower-cased name: those made from delivered images, bundles and the packed pictures already loaded.
    readonly Dictionary<string, Sprite> caches = new(StringComparer.Ordinal);

    // Object templates of bundles by lower-cased name, those of one name together.
    Dictionary<string, List<SceneObject>> cachePrefabs = [];

    Dictionary<string, Sprite?> cachesTex = [];

    // Made at start and read by nothing yet: a place for effects kept by name.
    internal Dictionary<string, List<SceneObject>> cacheEffects = [];

    // Paths of the pictures packed with the program, from "Text/icon"; a path leaves once its picture is cached.
    static List<string>? listSpritesName;

    /// <summary>Draws an image in grey: the look of what cannot be used yet.</summary>
    public Material UIGrayScale = new() { Name = nameof(UIGrayScale), Grey = 1f };

    /// <summary>Half grey.</summary>
    public Material UIGrayScale_half = new() { Name = nameof(UIGrayScale_half), Grey = 0.5f };

    /// <summary>An image's own look.</summary>
    public Material defaultImageMat = new() { Name = nameof(defaultImageMat) };

    /// <summary>A grey picture in the world.</summary>
    public Material spriteGrayScale = new() { Name = nameof(spriteGrayScale), Grey = 1f };

    /// <summary>Text in its own colours, which our text draws as its gradient.</summary>
    public Material textGradiantMat = new() { Name = nameof(textGradiantMat) };

    // Orders of an emote's pictures by name, "f_" and "b_" before a mask's name for its front and back.
    readonly Dictionary<string, int> emoteSortingLayer = [];

    static readonly Vector3 poolPos = new(50_000f, 50_000f, 50_000f);

    public override void Create()
    {
        base.Create();
        // The run is the world's: its end is the end of the list read in it.
        World.Current.Ended += static () => listSpritesName = null;
        if (listSpritesName is not { Count: > 0 } && Resources.Load<string>("Text/icon") is { } text)
            listSpritesName = Json.Read<List<string>>(text);
        cachesTex = [];
        foreach (var texture in textures.OfType<Sprite>())
            if (!cachesTex.TryAdd(texture.Name.ToLowerInvariant(), texture))
                Log.Warning("Trung Tex Roi!! " + texture.Name);
        cacheEffects = [];
        CacheFontMats();
        cachePrefabs = [];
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

    /// <summary>The hero atlas's picture of exactly that name, as the naming rules write it.</summary>
    Sprite? Hero(string? name) => From(spriteAtlasHero, name);

    Sprite? Menu(string? name) => From(spriteAtlasMainMenu, name);

    Sprite? Ability(string? name) => From(spriteAtlasAbility, name);

    Sprite? Rune(string? name) => From(spriteAtlasRuneItems, name);

    static Sprite? From(SpriteAtlas? atlas, string? name) => string.IsNullOrEmpty(name) ? null : atlas?.GetSprite(name);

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

    public Sprite? GetSpriteFromAtlasHero(string? spriteName) => Hero(spriteName);

    public Sprite? GetIconCommon(string? name) => Menu(name);

    public Sprite? GetArtifactSprite(string? icon) => Hero(icon);

    /// <summary>The picture of that name, or else that of the item with that id.</summary>
    public Sprite? GetSpriteAtlasMenu(string sprite) => Menu(sprite) ?? GetSpriteByItemId(sprite);

    public Sprite? GetAbilitySprite(string? abName) =>
        Ability(abName) ?? StandIn(abName ?? "nothing", spriteAtlasAbility, DefaultAbility);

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

    /// <summary>The atlas's picture of that name, or else its fallback from the atlas the rule names for it.</summary>
    Sprite? Either(SpriteAtlas? atlas, string? name, SpriteAtlas? fallbackAtlas, string fallback) =>
        From(atlas, name) ?? StandIn(name ?? "nothing", fallbackAtlas, fallback);

    /// <summary>The fallback, told to whoever listens when it is one of the stand-ins.</summary>
    Sprite? StandIn(string asked, SpriteAtlas? atlas, string fallback)
    {
        if (StandIns.Contains(fallback))
            StoodIn?.Invoke(asked, fallback);
        return From(atlas, fallback);
    }

    /// <summary>The main-menu atlas's blank picture, told as a stand-in.</summary>
    Sprite? Blanked(string asked) => StandIn(asked, spriteAtlasMainMenu, Blank);

    static Sprite? Prefixed(SpriteAtlas? atlas, string prefix, string? name) =>
        string.IsNullOrEmpty(name) ? null : From(atlas, prefix + name);

    /// <summary>Logs the error and gives the main-menu atlas's fallback, or nothing.</summary>
    Sprite? Complain(string error, string? fallback = Blank)
    {
        Log.Error(error);
        return fallback is null ? null : StandIn(error, spriteAtlasMainMenu, fallback);
    }
}
