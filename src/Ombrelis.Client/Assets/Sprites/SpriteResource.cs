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

    static readonly Vector3 poolPos = new(50_000f, 50_000f, 50_000f);

    readonly Dictionary<string, Sprite> caches = [];

    /// <summary>The mail banners that were downloaded at login, by address.</summary>
    public Dictionary<string, Sprite> spriteDownloadDrive { get; } = [];

    /// <summary>The picture of that name, as it is written, anywhere under the Sprites folder.</summary>
    public Sprite? GetSprite(string? sprName) =>
        sprName is null
            ? null
            : caches.GetValueOrDefault(sprName)
                ?? Catalogs.Sprites.Find(sprName)
                ?? GameAssetManager.Current?.LoadAsset(sprName) as Sprite;

    /// <summary>Makes a picture that is no content file known by its name. The first of a name stays.</summary>
    public void SaveCacheSprite(Sprite sprite)
    {
        if (!caches.ContainsKey(sprite.Name))
            caches[sprite.Name] = sprite;
    }

    public Sprite? GetTexture(string texName)
    {
        var texture = GetSprite(texName);
        if (texture is null)
            Log.Warning($"Texture {texName.ToLowerInvariant()} doesn't cache yet!");
        return texture;
    }

    public Sprite? GetSpriteFromAtlasHero(string? spriteName) => GetSprite(spriteName);

    public Sprite? GetIconCommon(string? name) => GetSprite(name);

    public Sprite? GetArtifactSprite(string? icon) => GetSprite(icon);

    /// <summary>The picture of that name, or else that of the item with that id.</summary>
    public Sprite? GetSpriteAtlasMenu(string sprite) => GetSprite(sprite) ?? GetSpriteByItemId(sprite);

    public Sprite? GetAbilitySprite(string? abName) => Either(abName, DefaultAbility);

    /// <summary>Parks an emote out of sight until it is needed again.</summary>
    public void ReturnEmote(SceneObject emote)
    {
        emote.SetActive(false);
        emote.SetParent(SceneObject);
        emote.Transform.Position = poolPos;
    }

    Sprite? Either(string? name, string fallback) => GetSprite(name) ?? StandIn(name ?? "nothing", fallback);

    /// <summary>The fallback, told to whoever listens when it is one of the stand-ins.</summary>
    Sprite? StandIn(string asked, string fallback)
    {
        if (StandIns.Contains(fallback))
            StoodIn?.Invoke(asked, fallback);
        return GetSprite(fallback);
    }

    Sprite? Prefixed(string prefix, string? name) => string.IsNullOrEmpty(name) ? null : GetSprite(prefix + name);

    Sprite? Complain(string error, string? fallback = Blank)
    {
        Log.Error(error);
        return fallback is null ? null : StandIn(error, fallback);
    }
}
