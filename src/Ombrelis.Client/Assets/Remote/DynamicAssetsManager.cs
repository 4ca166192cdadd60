using System.Globalization;

namespace Ombrelis.Assets;

/// <summary>Pictures by address. Each is downloaded once, however many are waiting for it; a failure is tried anew.</summary>
public sealed class DynamicAssetsManager : ManualSingletonMono<DynamicAssetsManager>
{
    readonly Dictionary<string, Sprite> _cacheSprites = [];
    readonly Dictionary<string, List<Action<Sprite?>>> _downloadings = [];

    protected override Pace Pace => Pace.Frame;

    public void GetSpriteFromUrl(string url, Action<Sprite?> callback) => Get(url, callback, isTexture: false);

    /// <summary>The offer artwork's road: unlike an avatar's, a picture that does not come is written to the log.</summary>
    /// <summary>Forgets every picture fetched by address, so that the next ask fetches it again.</summary>
    public void ClearCache() => _cacheSprites.Clear();

    public void GetTextureUrl(string url, Action<Sprite?> callback) => Get(url, callback, isTexture: true);

    void Get(string url, Action<Sprite?> callback, bool isTexture)
    {
        if (_cacheSprites.TryGetValue(url, out var known))
            callback(known);
        else if (_downloadings.TryAdd(url, [callback]))
            StartRoutine(LoadTextureByImageUrl_Coroutine(url, isTexture));
        else
            _downloadings[url].Add(callback);
    }

    IEnumerable<Wait> LoadTextureByImageUrl_Coroutine(string url, bool isTexture)
    {
        var request = WebRequest.Get(url, RawImage.MaxBytes);
        // An answer on loopback can be in before this step ends: whoever asks for the picture later in the same frame
        // still waits for this download, not for one of its own.
        yield return Wait.Frame;
        yield return request.Done;

        var sprite = RawImage.GenerateSpriteFromRawImage(url, request.Body);
        if (sprite is not null)
            _cacheSprites[url] = sprite;
        else if (isTexture)
            Log.Error(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "Load {0} Failed. Reason {1}",
                    url,
                    (request.Body is null ? request.Error : "Not a usable picture")
                )
            );

        var waiting = _downloadings[url];
        _downloadings.Remove(url);
        foreach (var callback in waiting)
            Log.Guard(() => callback(sprite));
    }
}
