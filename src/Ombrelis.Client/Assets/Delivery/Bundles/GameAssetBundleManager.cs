namespace Ombrelis.Assets;

/// <summary>Downloads the content bundles from the game's own host, when the store does not deliver them.</summary>
public sealed class GameAssetBundleManager : ManualSingletonMono<GameAssetBundleManager>
{
    public const string KEY_HASH_DOWNLOAD_COMPLETED = "hashDownload";
    public const string KEY_FIRST_DOWNLOAD_COMPLETED = "firstDownload";

    const string Platform = "Android";
    const string ListName = "bundlesManifest";

    static readonly string[] contentKinds = ["dialog", "sprites", "heroes", "audios", "maps", "pools"];

    List<BundleInfo> bundleManifestInfo = [];
    List<CacheDownload> dataLocalHashDownloaded = [];
    Routine? loadSceneMenuCoroutine;
    BundleHost? abm;
    ulong totalDownloaded;
    int countDownloaded;
    bool cachedDownloadCompleted;

    public event Action<ulong>? OnTotalDownloadedChanged;
    public event Action? OnCompletedAllDownload;
    public event Action? OnLoadBundleFailed;

    /// <summary>Every bundle was on the device already. They are still mounted one by one after this.</summary>
    public event Action? OnCacheDownloadCompleted;

    public ulong TotalSizeDownload { get; private set; }
    public bool LoadResourceDone { get; private set; }

    protected override Pace Pace => Pace.Frame;

    static string Address => BundleHost.Join(Deployment.Current.url, Platform);

    public void ProcessDownload()
    {
        ClearDownload();
        StartRoutine(Download());
    }

    public void ClearDownload()
    {
        StopAllRoutines();
        (countDownloaded, totalDownloaded, TotalSizeDownload, cachedDownloadCompleted, abm) = (0, 0, 0, false, null);
    }

    /// <summary>Fetches one bundle without mounting it; null when that fails.</summary>
    public void GetBundleAsyncByName(string name, Action<AssetBundle?> onCompleted) =>
        StartRoutine(GetBundleAsync(name, onCompleted));

    public void DownloadConfigSilent() => StartRoutine(ContentDelivery.DownloadConfigs());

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
        var address = BundleHost.Join(Address, "bundlesManifest.json");
        var request = WebRequest.Get(address);
        yield return request.Done;
        if (!TakeList(request.Text ?? ShippedList(request), address))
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

        CountWhatIsKept(host);
        foreach (var bundle in bundleManifestInfo)
            StartRoutine(host.GetBundle(bundle.name, OnAssetBundleDownloaded, NewByteCounter()));
    }

    static string? ShippedList(WebRequest failed)
    {
        Log.Error($"Download bundleManifest failed. {failed.Error}");
        Log.Info("Try download from streamingAssetPath...");
        return Resources.Load<string>($"Data/{Platform}/{ListName}");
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

        cachedDownloadCompleted = totalDownloaded == TotalSizeDownload;
        if (cachedDownloadCompleted)
            OnCacheDownloadCompleted?.Invoke();

        // An update shows only what is new; a first download that was cut short goes on from where it stood.
        if (Preferences.GetBool(KEY_FIRST_DOWNLOAD_COMPLETED))
            (TotalSizeDownload, totalDownloaded) = (TotalSizeDownload - totalDownloaded, 0);
        else
            OnTotalDownloadedChanged?.Invoke(totalDownloaded);
    }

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
        if (bundle.IsOfKind("dialog"))
            Log.Guard(() => UIDialogManager.LoadDialogFromAssetBundle(bundle));
        if (contentKinds.Any(bundle.IsOfKind))
            BundleMounts.Mount(bundle);
        if (++countDownloaded < bundleManifestInfo.Count)
            return;

        LoadResourceDone = true;
        Preferences.Set(KEY_FIRST_DOWNLOAD_COMPLETED, true);
        OnCompletedAllDownload?.Invoke();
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
