using System.Globalization;

namespace Ombrelis.Assets;

/// <summary>Brings in the content packs that the store delivers, as the loading screen directs.</summary>
public sealed partial class GameAssetManager : Component
{
    readonly Dictionary<string, AssetBundle> assetBundles = [];
    readonly Dictionary<string, long> packSizeDownload = [];
    Routine? loadNextSceneCoroutine;
    bool hasAccessDenied;

    public event Action? OnCompletedAllDownload;
    public event Action? OnLoadAllAssetsCompleted;
    public event Action? OnLoadBundleFailed;
    public event Action<float>? OnPercentAssetsLoaded;

    /// <summary>The pack, its progress from 0 to 1, its size, and the size of all that must be downloaded.</summary>
    public event Action<string, float, long, long>? OnUpdateProgressDownload;

    /// <summary>The store will not deliver: the download screen is to fetch from the game's own host instead.</summary>
    public event Action? OnStoreRefused;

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

    /// <summary>Always ends in <see cref="OnLoadAllAssetsCompleted"/> or <see cref="OnStoreRefused"/>.</summary>
    public void StartLoadingAssetBundlesFromAssetPacks() => StartRoutine(LoadAssetBundlesFromAssetPacks());

    /// <summary>Loads everything in the packs ahead of its use, a file a frame.</summary>
    public void StartLoadingAssets() => StartRoutine(LoadAssetsFromQueue());

    public void TriggerLoadResourceCompleted()
    {
        LoadResourceDone = true;
        OnCompletedAllDownload?.Invoke();
    }

    public void TriggerLoadBundleFailed() => OnLoadBundleFailed?.Invoke();

    public void DownloadConfigSilent() => StartRoutine(ContentDelivery.DownloadConfigs());

    /// <summary>Switches scene once the content is ready and the player is logged in.</summary>
    public void YieldLoadScene(string sceneName)
    {
        if (loadNextSceneCoroutine is not { IsRunning: true })
            loadNextSceneCoroutine = StartRoutine(ContentDelivery.LoadSceneWhen(() => LoadResourceDone, sceneName));
    }

    internal void AddAssetBundle(AssetBundle bundle)
    {
        assetBundles[bundle.Name] = bundle;
        BundleMounts.Mount(bundle);
    }

    static List<string> Named(IEnumerable<string> packs) => [.. packs.Where(pack => !string.IsNullOrEmpty(pack))];

    IEnumerable<Wait> LoadAssetBundlesFromAssetPacks()
    {
        hasAccessDenied = false;
        var onDemand = Named(Settings.ondemandAssetPackNameList);
        List<AssetPackError> errors = [];
        yield return Wait.For(AskSizes(onDemand.FindAll(pack => !Store.IsDownloaded(pack)), errors));
        if (
            errors.Exists(error =>
                error is AssetPackError.AppUnavailable or AssetPackError.AccessDenied or AssetPackError.AppNotOwned
            )
        )
        {
            OnStoreRefused?.Invoke();
            yield break;
        }

        List<string> packs =
        [
            .. Named(Settings.fastfollowAssetPackNameList),
            .. Named(Settings.installtimeAssetPackNameList).Where(Store.IsDownloaded),
            .. onDemand,
        ];
        var tasks = packs.ConvertAll(pack =>
            StartRoutine(LoadAssetBundlesFromAssetPacks_Coroutine(pack, OnPackArrived))
        );
        yield return Wait.While(() => tasks.Exists(task => task.IsRunning));
        (hasAccessDenied ? OnStoreRefused : OnLoadAllAssetsCompleted)?.Invoke();
    }

    IEnumerable<Wait> AskSizes(List<string> packs, List<AssetPackError> answers)
    {
        packSizeDownload.Clear();
        foreach (var pack in packs)
        {
            Store.GetDownloadSize(
                pack,
                (size, error) =>
                {
                    answers.Add(error);
                    packSizeDownload[pack] = size;
                }
            );
        }
        yield return Wait.Until(() => answers.Count == packs.Count);
    }

    void OnPackArrived(AssetBundle? bundle)
    {
        if (bundle is not null && !bundle.Name.Contains("dependencies"))
            AddAssetBundle(bundle);
    }

    /// <summary>Sees one pack through, and hands over null when the store fails.</summary>
    internal IEnumerable<Wait> LoadAssetBundlesFromAssetPacks_Coroutine(string pack, Action<AssetBundle?> arrived)
    {
        var request = Store.Retrieve(pack);
        while (!request.IsDone)
        {
            yield return request.Status == AssetPackStatus.WaitingForWifi
                ? Wait.For(AskForCellularData(request))
                : Wait.Frame;
            if (packSizeDownload.TryGetValue(pack, out var size))
                OnUpdateProgressDownload?.Invoke(pack, request.DownloadProgress, size, packSizeDownload.Values.Sum());
        }

        if (request.Status == AssetPackStatus.Failed)
            Log.Error(
                string.Format(CultureInfo.InvariantCulture, "Couldn't load bundle {0} : {1}", pack, request.Error)
            );
        hasAccessDenied |= request.Error == AssetPackError.AccessDenied;
        arrived(request.Bundle);
    }

    IEnumerable<Wait> AskForCellularData(AssetPackRequest request)
    {
        Log.Warning("WaitingForWifi ne");
        var answered = false;
        Store.ShowCellularDataConfirmation(
            (error, accepted) =>
            {
                Log.Warning(
                    string.Format(CultureInfo.InvariantCulture, "userConfirmationOperation.Error = {0}", error)
                );
                Log.Warning(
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
        List<ContentFile> files = [.. assetBundles.Values.SelectMany(bundle => bundle.Files)];
        foreach (var file in files)
            Log.Warning("bundleAsset = " + file.Path);
        Log.Warning(
            string.Format(CultureInfo.InvariantCulture, "LoadAssetsFromQueue assetQueue.Count = {0}", files.Count)
        );
        foreach (var (index, file) in files.Index())
        {
            Log.Guard(() => Preload(file));
            yield return Wait.Frame;
            OnPercentAssetsLoaded?.Invoke((index + 1f) / files.Count);
        }
        OnLoadAllAssetsCompleted?.Invoke();
    }

    static void Preload(ContentFile file)
    {
        if (file.Extension is ".svg" or ".png" or ".jpg")
            Resources.Load<Sprite>(file.Key);
        foreach (var path in file.Extension == ".yaml" ? Resources.AssetPathsIn(file) : [])
            Resources.Load<object>(path);
    }
}
