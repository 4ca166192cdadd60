using System.Globalization;

namespace Ombrelis.Assets;

/// <summary>Pictures by address. Each is downloaded once, however many are waiting for it; a failure is tried anew.</summary>
public sealed class DynamicAssetsManager : ManualSingletonMono<DynamicAssetsManager>
{
    // Kept for the whole run, whichever scene object asked.
    static readonly Dictionary<string, Sprite?> _cacheTextures = [];
    static readonly Dictionary<string, Sprite> _cacheSprites = [];
    static readonly Dictionary<string, Downloading> _downloadings = [];

    /// <summary>The download in flight for one address, and everyone waiting for it.</summary>
    public readonly record struct Downloading(
        string url,
        List<Action<Sprite?>>? actions,
        List<Action<Sprite?>>? actionSprites
    );

    protected override Pace Pace => Pace.Frame;

    public override void Create()
    {
        base.Create();
        World.Current.Ended += static () =>
        {
            _cacheTextures.Clear();
            _cacheSprites.Clear();
            _downloadings.Clear();
        };
    }

    public void GetSpriteFromUrl(string url, Action<Sprite?> callback)
    {
        if (_cacheSprites.TryGetValue(url, out var known) && known.IsAlive())
            callback(known);
        else if (_downloadings.TryGetValue(url, out var downloading))
            WaitOn(downloading, url, callback, isTexture: false);
        else
        {
            _downloadings[url] = new(url, null, [callback]);
            StartRoutine(GetSprite(url));
        }
    }

    /// <summary>The offer artwork's road: unlike an avatar's, a download that fails is written to the log.</summary>
    public void GetTextureUrl(string url, Action<Sprite?> callback)
    {
        if (_cacheTextures.GetValueOrDefault(url) is { } known && known.IsAlive())
            callback(known);
        else if (_downloadings.TryGetValue(url, out var downloading))
            WaitOn(downloading, url, callback, isTexture: true);
        else
        {
            _downloadings[url] = new(url, [callback], null);
            StartRoutine(LoadTextureByImageUrl_Coroutine(url, OnTextureLoaded(url)));
        }
    }

    /// <summary>Delivers the picture at the address, or null when it does not come or is none.</summary>
    public IEnumerable<Wait> LoadTextureByImageUrl_Coroutine(string url, Action<Sprite?> callback)
    {
        var request = WebRequest.Get(url, RawImage.MaxBytes);
        // An answer on loopback can be in before this step ends: whoever asks for the picture later in the same frame
        // still waits for this download, not for one of its own.
        yield return Wait.Frame;
        yield return request.Done;

        if (request.Body is null)
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Load {0} Failed. Reason {1}", url, request.Error));
        var texture = RawImage.GenerateSpriteFromRawImage(url, request.Body);
        callback(texture);
    }

    // A request of the other kind joins the download in flight and is answered with it.
    static void WaitOn(Downloading downloading, string url, Action<Sprite?> callback, bool isTexture)
    {
        var list = isTexture ? downloading.actions : downloading.actionSprites;
        if (list is null)
        {
            list = [];
            _downloadings[url] = isTexture
                ? downloading with
                {
                    actions = list,
                }
                : downloading with
                {
                    actionSprites = list,
                };
        }
        list.Add(callback);
    }

    static Action<Sprite?> OnTextureLoaded(string url) =>
        texture =>
        {
            _cacheTextures[url] = texture;
            Answer(url, _cacheTextures[url]);
        };

    IEnumerable<Wait> GetSprite(string url)
    {
        var request = WebRequest.Get(url, RawImage.MaxBytes);
        yield return Wait.Frame;
        yield return request.Done;

        var sprite = RawImage.GenerateSpriteFromRawImage(url, request.Body, pivot: Vector2.Zero);
        if (sprite is not null)
            _cacheSprites[url] = sprite;
        Answer(url, sprite);
    }

    static void Answer(string url, Sprite? picture)
    {
        var waiting = _downloadings[url];
        _downloadings.Remove(url);
        foreach (var callback in (waiting.actionSprites ?? []).Concat(waiting.actions ?? []))
            callback(picture);
    }
}
