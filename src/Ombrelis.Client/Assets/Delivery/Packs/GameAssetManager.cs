using System.Globalization;

namespace Ombrelis.Assets;

/// <summary>Brings in the content packs that the store delivers, as the loading screen directs.</summary>
public sealed partial class GameAssetManager : Component
{
    const string WaitingLine = "WaitingForWifi ne";

    // A pack that waits for the player's leave to use mobile data is an ordinary download.
    static GameAssetManager() => Log.AllowOnOrdinaryPaths(WaitingLine);

    readonly Dictionary<string, AssetBundle> assetBundles = [];
    readonly Dictionary<string, long> packSizeDownload = [];
    readonly Queue<GameAssetReference> assetQueue = [];

    /// <summary>Made empty with the manager; the packs fill nothing here.</summary>
    public readonly List<GameAssetReference> listAssetOnDemand = [];
    Routine? loadNextSceneCoroutine;
    bool hasAccessDenied;
    bool sizeRefused;

    /// <summary>Whether the store refused the game a pack's bundle, after which no further packs are asked for.</summary>
    internal bool HasAccessDenied => hasAccessDenied;
    bool completed;
    int totalItemsToLoad;
    int currentItemsLoaded;

    public event Action? OnCompletedAllDownload;
    public event Action? OnLoadAllAssetsCompleted;
    public event Action? OnLoadBundleFailed;
    public event Action<float>? OnPercentAssetsLoaded;

    /// <summary>The pack, its progress from 0 to 1, its size, and the size of all that must be downloaded.</summary>
    public event Action<string, float, long, long>? OnUpdateProgressDownload;

    public IAssetPackStore Store { get; set; } =
        new LocalAssetPackStore(Path.Combine(AppContext.BaseDirectory, "packs"));

    public IReadOnlyDictionary<string, AssetBundle> AssetBundles => assetBundles;
    public bool LoadResourceDone { get; private set; }

    protected override Pace Pace => Pace.Frame;

    static Deployment Settings => Deployment.Current;

    public static List<string> GetAssetPackNameList() =>
        [
            .. Settings.installtimeAssetPackNameList,
            .. Settings.fastfollowAssetPackNameList,
            .. Settings.ondemandAssetPackNameList,
        ];

    /// <summary>The same names as <see cref="GetAssetPackNameList"/>: each pack carries one bundle of its name.</summary>
    public static List<string> GetAssetBundleNameList() => GetAssetPackNameList();

    public static List<string> GetDiscreteAssetNameList() => Settings.discreteAssetNameList;

    public AssetBundle? GetAssetBundleForName(string name) => assetBundles.GetValueOrDefault(name);

    /// <summary>Always ends in <see cref="OnLoadAllAssetsCompleted"/>, or in the hand-over to the server download.</summary>
    public void StartLoadingAssetBundlesFromAssetPacks() => StartRoutine(LoadAssetBundlesFromAssetPacks());

    /// <summary>Files everything in the loaded packs ahead of its use.</summary>
    public void StartLoadingAssets() => StartRoutine(LoadAssetsFromQueue());

    public void TriggerLoadResourceCompleted()
    {
        LoadResourceDone = true;
        OnCompletedAllDownload?.Invoke();
    }

    public void TriggerLoadBundleFailed() => OnLoadBundleFailed?.Invoke();

    public void DownloadConfigSilent() =>
        StartRoutine(ContentDelivery.DownloadConfigs(Deployment.Current.urlDownloadConfigOnly));

    /// <summary>Switches scene once the content is ready and the player is logged in.</summary>
    public void YieldLoadScene(string sceneName)
    {
        if (loadNextSceneCoroutine is not { IsRunning: true })
            loadNextSceneCoroutine = StartRoutine(ContentDelivery.LoadSceneWhen(() => LoadResourceDone, sceneName));
    }

    static List<string> Named(IEnumerable<string> packs) => [.. packs.Where(pack => !string.IsNullOrEmpty(pack))];

    IEnumerable<Wait> LoadAssetBundlesFromAssetPacks()
    {
        completed = false;
        var onDemand = Named(Settings.ondemandAssetPackNameList);
        List<string> packs =
        [
            .. Named(Settings.fastfollowAssetPackNameList),
            .. Named(Settings.installtimeAssetPackNameList).Where(Store.IsDownloaded),
            .. onDemand,
        ];
        (totalItemsToLoad, currentItemsLoaded) = (packs.Count, 0);
        yield return Wait.For(AskSizes(onDemand.FindAll(pack => !Store.IsDownloaded(pack))));
        // The server download took over from a refused size answer: the packs are not loaded.
        if (sizeRefused)
            yield break;

        List<Routine> tasks = [];
        foreach (var pack in packs.TakeWhile(_ => !hasAccessDenied))
            tasks.Add(
                StartRoutine(LoadAssetBundlesFromAssetPacks_Coroutine(pack, request => OnPackArrived(pack, request)))
            );
        yield return Wait.While(() => tasks.Exists(task => task.IsRunning));
        // The last pack to end failed, or there was none: the loading screen would otherwise wait for ever.
        if (!hasAccessDenied && !completed)
            RaiseCompleted();
    }

    /// <summary>
    /// Where the game's content comes from when the store will not deliver it: the download screen's fetch from the
    /// game's own host. Each refusal starts that download afresh.
    /// </summary>
    internal Action HandOverToServerDownload { get; set; } = StartServerDownload;

    static void StartServerDownload()
    {
        if (LaunchGameUI.IsInstanceValid)
            LaunchGameUI.Instance.downloadAssetUI.ManualStartProgressDownload();
    }

    void RaiseCompleted()
    {
        completed = true;
        OnLoadAllAssetsCompleted?.Invoke();
    }

    /// <summary>A store that refuses the game its packs hands over to the server download with each such answer.</summary>
    IEnumerable<Wait> AskSizes(List<string> packs)
    {
        packSizeDownload.Clear();
        var answers = 0;
        var refused = false;
        foreach (var pack in packs)
        {
            Store.GetDownloadSize(
                pack,
                (size, error) =>
                {
                    answers++;
                    if (error == AssetPackError.NoError)
                        packSizeDownload[pack] = size;
                    else if (
                        error
                        is AssetPackError.AppUnavailable
                            or AssetPackError.AccessDenied
                            or AssetPackError.AppNotOwned
                    )
                    {
                        refused = true;
                        HandOverToServerDownload();
                    }
                }
            );
        }
        yield return Wait.Until(() => refused || answers == packs.Count);
        sizeRefused = refused;
    }

    void OnPackArrived(string pack, AssetPackRequest request)
    {
        currentItemsLoaded++;
        if (request.Error == AssetPackError.AccessDenied)
        {
            hasAccessDenied = true;
            HandOverToServerDownload();
        }
        if (request.Status == AssetPackStatus.Failed || request.Bundle is not { } bundle)
            return;
        if (bundle.Name.Contains("dependencies", StringComparison.Ordinal))
            return;
        AddAssetBundle(pack, bundle);
        StartRoutine(LoadAssetReference(pack, false));
        if (currentItemsLoaded >= totalItemsToLoad)
            RaiseCompleted();
    }

    /// <summary>Sees one pack through, and hands over the finished request; the store's failure is logged.</summary>
    internal IEnumerable<Wait> LoadAssetBundlesFromAssetPacks_Coroutine(string pack, Action<AssetPackRequest> arrived)
    {
        var request = Store.Retrieve(pack);
        while (!request.IsDone)
        {
            if (request.Status == AssetPackStatus.WaitingForWifi)
            {
                yield return Wait.For(AskForCellularData(request));
                continue;
            }
            yield return Wait.Frame;
            if (packSizeDownload.TryGetValue(pack, out var size))
                OnUpdateProgressDownload?.Invoke(pack, request.DownloadProgress, size, packSizeDownload.Values.Sum());
        }

        if (request.Status == AssetPackStatus.Failed)
            Log.Error(
                string.Format(CultureInfo.InvariantCulture, "Couldn't load bundle {0} : {1}", pack, request.Error)
            );
        arrived(request);
    }

    IEnumerable<Wait> AskForCellularData(AssetPackRequest request)
    {
        Log.Error(WaitingLine);
        var answered = false;
        Store.ShowCellularDataConfirmation(
            (error, accepted) =>
            {
                OrdinaryErrors.Write(
                    string.Format(CultureInfo.InvariantCulture, "userConfirmationOperation.Error = {0}", error)
                );
                OrdinaryErrors.Write(
                    string.Format(CultureInfo.InvariantCulture, "userConfirmationOperation.GetResult() = {0}", accepted)
                );
                answered = true;
            }
        );
        yield return Wait.Until(() => answered);
        yield return Wait.While(() => request.Status == AssetPackStatus.WaitingForWifi);
        yield return Wait.Frame;
    }

    IEnumerable<Wait> LoadAssetsFromQueue()
    {
        foreach (var bundle in assetBundles.Values)
        {
            foreach (var path in AssetNamesOf(bundle))
            {
                Log.Error("bundleAsset = " + path);
                assetQueue.Enqueue(new(path, null, bundle, 0, 0));
            }
        }
        Log.Error(
            string.Format(CultureInfo.InvariantCulture, "LoadAssetsFromQueue assetQueue.Count = {0}", assetQueue.Count)
        );
        // Every reference queued here names its bundle.
        while (assetQueue.TryDequeue(out var asset))
        {
            if (asset.AssetBundle is { } bundle)
                StartRoutine(LoadAssetAsync(asset.AssetName, bundle));
        }
        while (currentItemsLoaded < totalItemsToLoad)
        {
            yield return Wait.Frame;
            OnPercentAssetsLoaded?.Invoke((float)currentItemsLoaded / totalItemsToLoad);
        }
        OnLoadAllAssetsCompleted?.Invoke();
    }
}
