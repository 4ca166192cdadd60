namespace Ombrelis.Assets;

// Content that is fetched at the moment it is asked for.
public sealed partial class GameResourceManager
{
    public GameAssetManager gameAssetDelivery { get; set; } = null!;

    /// <summary>A routine that fetches the store's pack of that name and hands over the template named as it.</summary>
    public static IEnumerable<Wait> LoadAssetOnDemand(string? packName, Action<SceneObject?> callback)
    {
        if (!string.IsNullOrEmpty(packName) && GetPrefab(packName) is null)
        {
            yield return Wait.For(
                Instance.gameAssetDelivery.LoadAssetBundlesFromAssetPacks_Coroutine(packName, KeepOnDemand)
            );
            if (GetPrefab(packName) is { } fetched)
                cachePrefab[fetched.Name.ToLowerInvariant()] = fetched;
        }
        callback(GetPrefab(packName));
    }

    /// <summary>A picture by address, in the version for that language if the address ends in ".png".</summary>
    public void LoadTextureByImageUrl(string url, Action<Sprite?> callback, string? countryCode = null)
    {
        const string Png = ".png";
        if (!string.IsNullOrEmpty(countryCode) && url.EndsWith(Png, StringComparison.Ordinal))
            url = url.Insert(url.Length - Png.Length, GameUtils.GetImageLocalizeLangCodeSurfix(countryCode));
        DynamicAssetsManager.Instance.GetTextureUrl(url, callback);
    }

    static void KeepOnDemand(AssetPackRequest request)
    {
        if (request.Bundle is not { } pack)
            return;
        BundleMounts.Mount(pack);
        var loaded = BundleHost.Parse<List<string>>(Preferences.GetString(PlayerPrefKeys.LocalOndemandLoaded)) ?? [];
        Preferences.Set(PlayerPrefKeys.LocalOndemandLoaded, Json.Write(loaded.Union([pack.Name])));
    }
}
