/*
 * Runs the loading of the store's packs as a state machine, side by side with the sign-in. OnStart
 * subscribes, begins the sign-in and enters LOADING_ASSETBUNDLES; events from Packs and the server
 * then move the state, the status line and the bar. OnUpdateProgressDownload sets a target in
 * megabytes, and OnUpdate eases the shown figure toward it. Until the state is LOADING_COMPLETE a
 * login step shows only the loading text; after that it may show a line of its own.
 */
namespace Ombrelis.App;

/// <summary>Loads the store's content packs while the player is signed in.</summary>
public sealed class LoadingSceneTransition : LoadingScreen
{
    const float Easing = 0.0333f;

    /// <summary>Whether the bundles come from the store's asset packs.</summary>
    public bool usingAssetPacks = true;

    /// <summary>The scene to open once everything is in; with none, the screen stays and fetches the on-demand pack.</summary>
    public string sceneToLoad = "";

    /// <summary>
    /// Megabytes fetched so far for each bundle. Keyed by name, so that a repeated report replaces
    /// the former one instead of adding to it.
    /// </summary>
    readonly Dictionary<string, float> bundleDownloaded = [];
    ProgressBar progressBar = null!;
    float curProgressDownload;
    float nextprogressDownload;
    long totalSizeDownload;

    public void SetLoadingSceneState(LoadingSceneState state)
    {
        // Work tied to a state runs only on a change into it. SetLoadCompleted and
        // OnCompletedAllDownload assign the field directly, which skips that work, and a later
        // call with LOADING_COMPLETE then returns here.
        if (state == loadingSceneState)
            return;
        switch (loadingSceneState = state)
        {
            case LoadingSceneState.LOADING_ASSETBUNDLES:
                if (usingAssetPacks)
                    Packs.StartLoadingAssetBundlesFromAssetPacks();
                break;
            case LoadingSceneState.LOADING_ASSETS:
                Packs.StartLoadingAssets();
                txtStatus.Value = LoadingData;
                break;
            case LoadingSceneState.LOADING_COMPLETE:
                LoadOnComplete();
                break;
            case LoadingSceneState.LOADING_ERROR:
                progressBar.PercentComplete = 0f;
                Packs.TriggerLoadBundleFailed();
                break;
        }
    }

    protected override Node Layout() =>
        Progress(null, barHidden: false, above: 110f, node => node.With(out progressBar, eased => eased.slider = bar));

    protected override void OnStart()
    {
        // The step is reset before subscribing, so this screen's own handler does not hear of the
        // reset.
        ServerAPINetwork.Instance.UpdateLoginStatus(ServerAPINetwork.LOGIN_STEP.NONE);
        Subscribe();
        if (loadedFirstTime)
        {
            bar.SetActive(false);
            AfterUnscaled(0f, SetLoadCompleted);
            return;
        }
        Packs.DownloadConfigSilent();
        GameAnalytic.DLCDownload();
        SignIn();
        SetLoadingSceneState(LoadingSceneState.LOADING_ASSETBUNDLES);
    }

    protected override void OnUpdate()
    {
        // Both figures are 0 until the first report, so this also keeps Progress from dividing by
        // a total that is not known yet.
        if (curProgressDownload >= nextprogressDownload)
            return;
        // Covers 3.33% of the remaining way and rounds to hundredths: from 0 toward 30, the first
        // update gives 0.999, kept as 1.00.
        curProgressDownload = MathF.Round(Maths.Lerp(curProgressDownload, nextprogressDownload, Easing), 2);
        (txtStatus.Value, var share) = Progress(curProgressDownload, totalSizeDownload);
        OnPercentAssetsLoaded(share);
    }

    /// <summary>
    /// The status line and the bar for the megabytes shown; the total is in whole megabytes, so a download under one
    /// reads a total of 0 and fills the bar.
    /// </summary>
    internal static (string Status, float Share) Progress(float shown, long totalMegabytes) =>
        ($"{Localization.Get("UI_DOWNLOAD")} {shown:0.00}/{totalMegabytes}Mb", shown / totalMegabytes);

    protected override void OnDestroy()
    {
        if (!World.Current.IsEnding)
            Unsubscribe();
    }

    public void Unsubscribe()
    {
        ServerAPINetwork.Instance.OnLoginStatus -= OnLoginStatusChanged;
        Packs.OnCompletedAllDownload -= OnCompletedAllDownload;
        Packs.OnLoadAllAssetsCompleted -= OnLoadAllAssetsCompleted;
        Packs.OnPercentAssetsLoaded -= OnPercentAssetsLoaded;
        Packs.OnLoadBundleFailed -= OnLoadBundleFailed;
        Packs.OnUpdateProgressDownload -= OnUpdateProgressDownload;
    }

    /// <summary>
    /// The publishers outlive this screen, so each handler added here needs its match in
    /// Unsubscribe, or a destroyed screen would still be called.
    /// </summary>
    public void Subscribe()
    {
        ServerAPINetwork.Instance.OnLoginStatus += OnLoginStatusChanged;
        Packs.OnCompletedAllDownload += OnCompletedAllDownload;
        Packs.OnLoadAllAssetsCompleted += OnLoadAllAssetsCompleted;
        Packs.OnPercentAssetsLoaded += OnPercentAssetsLoaded;
        Packs.OnLoadBundleFailed += OnLoadBundleFailed;
        Packs.OnUpdateProgressDownload += OnUpdateProgressDownload;
    }

    /// <summary>A load completed before in this run of the game: later visits to the login scene skip the packs.</summary>
    static bool loadedFirstTime
    {
        get => World.Current.Get<Visits>().Loaded;
        set => World.Current.Get<Visits>().Loaded = value;
    }

    /// <summary>
    /// Reports completion on a later visit without opening a scene or fetching the on-demand pack,
    /// as LoadOnComplete would.
    /// </summary>
    public void SetLoadCompleted()
    {
        loadingSceneState = LoadingSceneState.LOADING_COMPLETE;
        Packs.TriggerLoadResourceCompleted();
    }

    public void LoadOnComplete()
    {
        loadedFirstTime = true;
        Packs.TriggerLoadResourceCompleted();
        if (sceneToLoad.Length == 0)
            Packs.DownloadOnDemandPack();
        else
            DVSceneManager.LoadLevel(sceneToLoad);
    }

    void OnLoadAllAssetsCompleted() => SetLoadingSceneState(LoadingSceneState.LOADING_COMPLETE);

    void OnPercentAssetsLoaded(float fraction) => progressBar.PercentComplete = fraction;

    /// <summary>
    /// Raises the shown figure to the target, so that OnUpdate has nothing left to ease and cannot
    /// write over the emptied status line. A login already under way has its current step replayed,
    /// since its line was held back while the packs loaded; otherwise the sign-in starts now.
    /// </summary>
    void OnCompletedAllDownload()
    {
        (curProgressDownload, txtStatus.Value, loadingSceneState) = (
            nextprogressDownload,
            "",
            LoadingSceneState.LOADING_COMPLETE
        );
        bar.SetActive(false);
        GameAnalytic.CheckDLC_Completed();
        if (ServerAPINetwork.Instance.LoginStep is var step and not ServerAPINetwork.LOGIN_STEP.NONE)
            OnLoginStatusChanged(step);
        else
            SignIn();
    }

    void OnUpdateProgressDownload(string bundle, float progress, long packBytes, long totalBytes)
    {
        if (totalBytes < 1)
            return;
        // The progress is a share of the pack: half of 10,485,760 bytes is kept as 5. The total is
        // cut to whole megabytes, so 15,728,639 bytes count as 14.
        bundleDownloaded[bundle] = MathF.Round(packBytes * progress / BytesPerMegabyte, 2);
        (nextprogressDownload, totalSizeDownload) = (
            bundleDownloaded.Values.Sum(),
            totalBytes / (long)BytesPerMegabyte
        );
    }

    /// <summary>
    /// Held by the world instead of a static field, so the flag lasts as long as that world does.
    /// </summary>
    sealed class Visits : WorldSystem
    {
        public bool Loaded { get; set; }
    }
}
