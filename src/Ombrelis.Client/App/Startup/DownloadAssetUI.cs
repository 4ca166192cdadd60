namespace Ombrelis.App;

/// <summary>Follows the download of bundles from the game's own host, when the store will not deliver them.</summary>
public sealed class DownloadAssetUI : LoadingScreen
{
    const float Easing = 0.1f;

    Text txtDownloaded = null!;
    bool downloadDone;
    bool unpackingResource;
    ulong visualSizeDownload;
    ulong totalSizeDownloaded;

    static GameAssetBundleManager Bundles => GameAssetBundleManager.Instance;

    public void ManualStartProgressDownload()
    {
        Unsubscribe();
        ServerAPINetwork.Instance.OnLoginStatus += OnLoginStatusChanged;
        Bundles.OnCompletedAllDownload += OnCompletedDownload;
        Bundles.OnCacheDownloadCompleted += OnCompletedDownload;
        Bundles.OnTotalDownloadedChanged += ShowProgressBar;
        Bundles.OnLoadBundleFailed += OnLoadBundleFailed;
        txtStatus.Value = LoadingData;
        Bundles.ProcessDownload();
    }

    public void ShowProgressBar(ulong bytes)
    {
        totalSizeDownloaded = bytes;
        if (downloadDone || unpackingResource)
            return;
        progressBar.SetActive(true);
        txtStatus.Term = "UI_DOWNLOAD";
        if (bytes >= Bundles.TotalSizeDownload)
            Show(bytes);
    }

    protected override Node Layout() => Progress(Skin.Small(out txtDownloaded).Float());

    protected override void OnUpdate()
    {
        if (!downloadDone && !unpackingResource && visualSizeDownload < totalSizeDownloaded)
            Show(visualSizeDownload += (ulong)((totalSizeDownloaded - visualSizeDownload) * Easing));
    }

    protected override void OnDestroy()
    {
        if (!World.Current.IsEnding)
            Unsubscribe();
    }

    void Show(ulong bytes)
    {
        var total = Bundles.TotalSizeDownload;
        progressBar.Value = bytes / (float)Math.Max(total, 1);
        txtDownloaded.Value = $"{Math.Min(bytes, total) / BytesPerMegabyte:0.00}/{total / BytesPerMegabyte:0.##}MB";
        if (bytes == 0 || bytes < total)
            return;
        unpackingResource = true;
        txtStatus.Term = "UI_UNPACKING_RESOURCE";
        progressBar.SetActive(false);
    }

    void OnCompletedDownload()
    {
        if (downloadDone)
            return;
        (downloadDone, loadingSceneState, txtStatus.Value) = (true, LoadingSceneState.LOADING_COMPLETE, "");
        GameAnalytic.CheckDLC_Completed();
        progressBar.SetActive(false);
        if (ServerAPINetwork.Instance.LoginStep == ServerAPINetwork.LOGIN_STEP.NONE)
            SignIn();
    }

    void Unsubscribe()
    {
        ServerAPINetwork.Instance.OnLoginStatus -= OnLoginStatusChanged;
        Bundles.OnCompletedAllDownload -= OnCompletedDownload;
        Bundles.OnCacheDownloadCompleted -= OnCompletedDownload;
        Bundles.OnTotalDownloadedChanged -= ShowProgressBar;
        Bundles.OnLoadBundleFailed -= OnLoadBundleFailed;
    }
}
