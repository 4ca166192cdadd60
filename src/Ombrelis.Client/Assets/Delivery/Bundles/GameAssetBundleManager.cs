namespace Ombrelis.Assets;

/// <summary>Downloads the content bundles from the game's own host, when the store does not deliver them.</summary>
public sealed class GameAssetBundleManager : ManualSingletonMono<GameAssetBundleManager>
{
    public const string KEY_HASH_DOWNLOAD_COMPLETED = "hashDownload";
    public const string KEY_FIRST_DOWNLOAD_COMPLETED = "firstDownload";

    const string ListFile = "bundlesManifest.json";

    /// <summary>The host of the bundles: the release's setting unless one is given here.</summary>
    public string url
    {
        get => field ?? Deployment.Current.url;
        set;
    }

    /// <summary>The host of table updates: the release's setting unless one is given here.</summary>
    public string urlDownloadConfigOnly
    {
        get => field ?? Deployment.Current.urlDownloadConfigOnly;
        set;
    }

    public event Action<ulong>? OnTotalDownloadedChanged;
    public event Action? OnCompletedAllDownload;
    public event Action? OnLoadBundleFailed;

    /// <summary>Every bundle was on the device already. They are still handed out one by one after this.</summary>
    public event Action? OnCacheDownloadCompleted;

#pragma warning disable CS0067 // Tables come by DownloadConfigSilent, fonts and effects by whoever asks: three go unraised here.
    public event Action<AssetBundle>? OnSpriteBundleLoaded;
    public event Action<AssetBundle>? OnPrefabBundleLoaded;
    public event Action<AssetBundle>? OnConfigBundleLoaded;
    public event Action<AssetBundle>? OnAudioBundleLoaded;
    public event Action<AssetBundle>? OnFontCJKBundleLoaded;
    public event Action<AssetBundle>? OnPrefabEffectLoaded;
    public event Action<AssetBundle>? OnPrefabPoolLoaded;
#pragma warning restore CS0067

    BundleHost? abm;
    List<BundleInfo> bundleManifestInfo = [];
    readonly string platform = "Android";
    ulong totalDownloaded;
    int countDownloaded;
    int numDownload;
    int dataLocalFirstDownload;
    bool cachedDownloadCompleted;
    List<CacheDownload> dataLocalHashDownloaded = [];
    Routine? loadSceneMenuCoroutine;

    public ulong TotalSizeDownload { get; private set; }
    public bool LoadResourceDone { get; private set; }

    protected override Pace Pace => Pace.Frame;

    string Address => BundleHost.Join(url, platform);

    public void ProcessDownload()
    {
        ClearDownload();
        StartRoutine(Download());
    }

    public void ClearDownload()
    {
        StopAllRoutines();
        (countDownloaded, totalDownloaded, TotalSizeDownload, abm) = (0, 0, 0, null);
    }

    /// <summary>Fetches one bundle, from the device when its kept copy is current; null when that fails.</summary>
    public void GetBundleByName(string name, Action<AssetBundle?> onCompleted, Action<long>? onDownloaded = null)
    {
        if (abm is { } host)
            StartRoutine(host.GetBundle(name, onCompleted, onDownloaded));
    }

    /// <summary>Fetches one bundle without handing it out; null when that fails.</summary>
    public void GetBundleAsyncByName(string name, Action<AssetBundle?> onCompleted) =>
        StartRoutine(GetBundleAsync(name, onCompleted));

    public void DownloadConfigSilent() => StartRoutine(ContentDelivery.DownloadConfigs(urlDownloadConfigOnly));

    public void YieldLoadScene(string sceneName)
    {
        if (loadSceneMenuCoroutine is not { IsRunning: true })
            loadSceneMenuCoroutine = StartRoutine(ContentDelivery.LoadSceneWhen(() => LoadResourceDone, sceneName));
    }

    static ulong SizeOf(IEnumerable<BundleInfo> bundles) => (ulong)bundles.Sum(bundle => Math.Max(0, bundle.size));

    IEnumerable<Wait> GetBundleAsync(string name, Action<AssetBundle?> onCompleted)
    {
        var host = abm ??= new(Address);
        if (!host.IsInitialized)
            yield return Wait.For(host.Initialize());
        yield return Wait.For(host.GetBundle(name, onCompleted));
    }

    IEnumerable<Wait> Download()
    {
        var address = BundleHost.Join(Address, ListFile);
        var request = WebRequest.Get(address);
        yield return request.Done;
        var text = request.Text;
        if (text is null)
            (text, address) = ShippedList(request);
        if (!TakeList(text, address))
        {
            OnLoadBundleFailed?.Invoke();
            yield break;
        }

        TotalSizeDownload = SizeOf(bundleManifestInfo);
        yield return Wait.For(InitABM());
        OnAssetBundleManagerInitialized(abm);
    }

    IEnumerable<Wait> InitABM()
    {
        abm = new(Address);
        yield return Wait.For(abm.Initialize());
    }

    void OnAssetBundleManagerInitialized(BundleHost? host)
    {
        if (host is not { IsInitialized: true })
        {
            OnLoadBundleFailed?.Invoke();
            Log.Error("Error initializing ABM.");
            return;
        }

        numDownload = bundleManifestInfo.Count;
        CountWhatIsKept(host);
        foreach (var bundle in bundleManifestInfo)
            GetBundleByName(bundle.name, OnAssetBundleDownloaded, NewByteCounter());
    }

    (string? Text, string Address) ShippedList(WebRequest failed)
    {
        Log.Error($"Download bundleManifest failed. {failed.Error}");
        Log.Info("Try download from streamingAssetPath...");
        var shipped = $"Data/{platform}/{Path.GetFileNameWithoutExtension(ListFile)}";
        return (Resources.Load<string>(shipped), $"{shipped}.json");
    }

    bool TakeList(string? text, string address)
    {
        if (text is null)
            return false;
        if (text == "" || text.Contains("BlobNotFound"))
        {
            Log.Error($"File not found. Please double check download url. Url:{address}");
            return false;
        }
        if (!text.Contains("Access Denied"))
            bundleManifestInfo = [.. BundleHost.Parse<List<BundleInfo?>>(text)?.OfType<BundleInfo>() ?? []];
        return bundleManifestInfo.Count > 0;
    }

    void CountWhatIsKept(BundleHost host)
    {
        var record = dataLocalHashDownloaded =
            BundleHost.Parse<List<CacheDownload>>(Preferences.GetString(KEY_HASH_DOWNLOAD_COMPLETED)) ?? [];
        var isCurrent = bundleManifestInfo.ToLookup(bundle =>
            record.Exists(kept => kept.hash == host.HashOf(bundle.name))
        );
        record.RemoveAll(kept => isCurrent[false].Any(stale => stale.name == kept.name));
        totalDownloaded = SizeOf(isCurrent[true]);

        // Once a download has found every bundle kept, the arrivals of later downloads no longer report the total.
        if (totalDownloaded == TotalSizeDownload)
        {
            cachedDownloadCompleted = true;
            OnCacheDownloadCompleted?.Invoke();
        }

        // An update shows only what is new; a first download that was cut short goes on from where it stood.
        dataLocalFirstDownload = Preferences.GetInt(KEY_FIRST_DOWNLOAD_COMPLETED);
        if (dataLocalFirstDownload == 1)
            (TotalSizeDownload, totalDownloaded) = (InSinglePrecision(TotalSizeDownload - totalDownloaded), 0);
        else
            OnTotalDownloadedChanged?.Invoke(totalDownloaded);
    }

    // The read-out's total goes through a float, as the download screen has always shown it.
    static ulong InSinglePrecision(ulong bytes) =>
        (float)bytes >= ulong.MaxValue ? ulong.MaxValue : (ulong)(float)bytes;

    Action<long> NewByteCounter()
    {
        var counted = 0UL;
        return bytes =>
        {
            totalDownloaded = totalDownloaded - counted + (ulong)bytes;
            counted = (ulong)bytes;
            OnTotalDownloadedChanged?.Invoke(totalDownloaded);
        };
    }

    void OnAssetBundleDownloaded(AssetBundle? bundle)
    {
        if (bundle is null)
        {
            OnLoadBundleFailed?.Invoke();
            return;
        }

        Log.Guard(() => Record(bundle));
        HandOut(bundle);
        if (++countDownloaded != numDownload)
            return;

        LoadResourceDone = true;
        OnCompletedAllDownload?.Invoke();
        if (dataLocalFirstDownload == 0)
            Preferences.Set(KEY_FIRST_DOWNLOAD_COMPLETED, 1);
    }

    // Each test stands on its own; a bundle of no known kind is only recorded.
    void HandOut(AssetBundle bundle)
    {
        if (bundle.IsOfKind("dialog"))
            UIDialogManager.LoadDialogFromAssetBundle(bundle);
        if (bundle.IsOfKind("sprites"))
            OnSpriteBundleLoaded?.Invoke(bundle);
        if (bundle.IsOfKind("heroes"))
            OnPrefabBundleLoaded?.Invoke(bundle);
        if (bundle.IsOfKind("audios"))
            OnAudioBundleLoaded?.Invoke(bundle);
        if (bundle.IsOfKind("maps"))
            OnPrefabBundleLoaded?.Invoke(bundle);
        if (bundle.IsOfKind("pools"))
            OnPrefabPoolLoaded?.Invoke(bundle);
    }

    void Record(AssetBundle bundle)
    {
        if (!cachedDownloadCompleted)
            OnTotalDownloadedChanged?.Invoke(totalDownloaded);
        CacheDownload version = new(bundle.Name, bundle.Hash);
        if (dataLocalHashDownloaded.Contains(version))
            return;
        dataLocalHashDownloaded.Add(version);
        Preferences.Set(KEY_HASH_DOWNLOAD_COMPLETED, Json.Write(dataLocalHashDownloaded));
    }
}

/// <summary>One entry of the host's list of bundles.</summary>
public sealed class BundleInfo
{
    public string name = "";
    public long size;
}

/// <summary>A version of a bundle that is known to be on the device.</summary>
public readonly record struct CacheDownload(string name, string hash);
