using System.Globalization;
using SkiaSharp;

namespace Ombrelis.Assets;

// Content that is fetched at the moment it is asked for.
public sealed partial class GameResourceManager
{
    public GameAssetManager gameAssetDelivery { get; set; } = null!;

    /// <summary>A routine that fetches the store's pack of that name and hands over the template named as it.</summary>
    public static IEnumerable<Wait> LoadAssetOnDemand(string? packName, Action<SceneObject?> callback)
    {
        if (string.IsNullOrEmpty(packName))
        {
            callback(null);
            yield break;
        }
        if (cachePrefab.TryGetValue(packName, out var cached))
        {
            callback(cached);
            yield break;
        }
        var request = Instance.gameAssetDelivery.Store.Retrieve(packName);
        while (!request.IsDone)
            yield return Wait.Frame;
        if (request.Error != AssetPackError.NoError || request.Bundle is not { } pack)
        {
            Log.Error(
                string.Format(CultureInfo.InvariantCulture, "Couldn't load bundle {0} : {1}", packName, request.Error)
            );
            callback(null);
            yield return Wait.Frame;
            yield break;
        }

        // Its files are opened where content is read; the asset is ready a frame later.
        BundleMounts.Mount(pack);
        yield return Wait.Frame;
        var template = GameAssetManager.LoadFrom(pack, packName.ToLowerInvariant()) as SceneObject;
        if (template is not null)
            cachePrefab[template.Name.ToLowerInvariant()] = template;
        callback(template);
        RememberOnDemand(packName);
        yield return Wait.Frame;
    }

    /// <summary>Every font of the bundle, one call each in the bundle's order; an empty name is answered with null.</summary>
    public static void LoadBundleFont(string? bundleName, Action<SKTypeface?> callback)
    {
        if (string.IsNullOrEmpty(bundleName))
        {
            callback(null);
            return;
        }
        GameAssetBundleManager.Instance.GetBundleAsyncByName(
            bundleName,
            bundle =>
            {
                foreach (var file in bundle?.Files ?? [])
                    if (
                        file.Extension is ".ttf" or ".otf"
                        && SKTypeface.FromData(SKData.CreateCopy(file.ReadBytes())) is { } font
                    )
                        callback(font);
            }
        );
    }

    /// <summary>A picture by address, in the version for that language if the address ends in ".png".</summary>
    public void LoadTextureByImageUrl(string url, Action<Sprite?> callback, string? countryCode = null)
    {
        const string Png = ".png";
        if (!string.IsNullOrEmpty(countryCode) && url.EndsWith(Png, StringComparison.Ordinal))
            url = url[..^Png.Length] + GameUtils.GetImageLocalizeLangCodeSurfix(countryCode) + Png;
        if (cacheCDN.GetValueOrDefault(url) is { } known && known.IsAlive())
            callback(known);
        else
            StartRoutine(DownloadTexture(url, callback));
    }

    static IEnumerable<Wait> DownloadTexture(string url, Action<Sprite?> callback)
    {
        Sprite? texture = null;
        yield return Wait.For(DynamicAssetsManager.Instance.LoadTextureByImageUrl_Coroutine(url, got => texture = got));
        cacheCDN[url] = texture;
        callback(texture);
    }

    static void RememberOnDemand(string packName)
    {
        var loaded = BundleHost.Parse<List<string>>(Preferences.GetString(PlayerPrefKeys.LocalOndemandLoaded)) ?? [];
        if (loaded.Contains(packName))
            return;
        loaded.Add(packName);
        Preferences.Set(PlayerPrefKeys.LocalOndemandLoaded, Json.Write(loaded));
    }
}
