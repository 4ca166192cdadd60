using System.Globalization;

namespace Ombrelis.App;

/// <summary>Follows the download of bundles from the game's own host, when the store will not deliver them.</summary>
public sealed class DownloadAssetUI : LoadingScreen
{
    const float Easing = 0.1f;

    Text txtDownloaded = null!;
    Text txtTotalDownload = null!;
    bool downloadDone;
    bool unpackingResource;
    ulong visualSizeDownload;
    ulong totalSizeDownloaded;
    int curLengthDownload;

    static GameAssetBundleManager Bundles => GameAssetBundleManager.Instance;

    public void ManualStartProgressDownload()
    {
        Unsubscribe();
        ServerAPINetwork.Instance.OnLoginStatus += OnLoginStatusChanged;
        Bundles.OnCompletedAllDownload += OnCompletedDownload;
        Bundles.OnCacheDownloadCompleted += OnCompletedDownload;
        Bundles.OnTotalDownloadedChanged += OnTotalDownloadedChanged;
        Bundles.OnLoadBundleFailed += OnLoadBundleFailed;
        Bundles.ProcessDownload();
        bar.SetActive(true);
        txtStatus.Value = LoadingData;
        txtStatus.SetActive(true);
    }

    public void OnTotalDownloadedChanged(ulong bytes) => ShowProgressBar(bytes);

    protected override bool SaysWhenSignInFails => true;

    public void ShowProgressBar(ulong bytes)
    {
        totalSizeDownloaded = bytes;
        if (downloadDone)
            return;
        if (!bar.SceneObject.ActiveSelf && !unpackingResource)
        {
            bar.SetActive(true);
            txtStatus.Term = "UI_DOWNLOAD";
        }
        Show(bytes);
    }

    /// <summary>
    /// Megabytes to two decimals, written as short as they go, except that a figure shorter than the longest one shown
    /// so far keeps its second decimal and a whole one gets both, so that the counter does not jump about.
    /// </summary>
    internal static string MegabyteText(ulong bytes, ref int longest)
    {
        var text = MathF.Round(bytes / BytesPerMegabyte, 2).ToString(CultureInfo.InvariantCulture);
        if (!text.Contains('.'))
            text += ".00";
        else if (text.Length < longest)
            text += "0";
        longest = Math.Max(longest, text.Length);
        return text;
    }

    // Above the loading screen of the store's packs, which stays in its place.
    protected override Node Layout() =>
        Progress(
            Ui.Row(Skin.Small(out txtDownloaded), Skin.Small(out txtTotalDownload)).Hug().Float(),
            barHidden: true,
            above: 270f
        );

    protected override void OnUpdate()
    {
        if (unpackingResource || visualSizeDownload >= totalSizeDownloaded)
            return;
        // Once the download is over the bar goes straight to its end.
        visualSizeDownload = downloadDone ? Bundles.TotalSizeDownload : Eased(visualSizeDownload, totalSizeDownloaded);
        Show(visualSizeDownload);
    }

    /// <summary>A tenth of the way to the reported size, reckoned in single precision and cut to whole bytes.</summary>
    internal static ulong Eased(ulong shown, ulong reported) => (ulong)Maths.LerpUnclamped(shown, reported, Easing);

    /// <summary>Whether the bar stands at its end: a share that rounds to the whole counts, as the bar shows it.</summary>
    internal static bool Fills(ulong bytes, ulong total) => bytes / (float)total >= 1f;

    protected override void OnDestroy()
    {
        if (!World.Current.IsEnding)
            Unsubscribe();
    }

    void Show(ulong bytes)
    {
        var total = Bundles.TotalSizeDownload;
        bar.Value = bytes / (float)total;
        if (bytes == 0)
            return;
        var totalText = MathF.Round(total / BytesPerMegabyte, 2).ToString(CultureInfo.InvariantCulture);
        txtDownloaded.Value = $"{MegabyteText(Math.Min(bytes, total), ref curLengthDownload)}/";
        txtTotalDownload.Value = $"{totalText}MB";
        if (!Fills(bytes, total))
            return;
        unpackingResource = true;
        txtStatus.Term = "UI_UNPACKING_RESOURCE";
        bar.SetActive(false);
    }

    public void OnCompletedDownload()
    {
        if (downloadDone)
            return;
        (downloadDone, loadingSceneState) = (true, LoadingSceneState.LOADING_COMPLETE);
        GameAnalytic.CheckDLC_Completed();
        bar.SetActive(false);
        txtStatus.SetActive(false);
        if (ServerAPINetwork.Instance.LoginStep == ServerAPINetwork.LOGIN_STEP.NONE)
            SignIn();
    }

    public void Unsubscribe()
    {
        ServerAPINetwork.Instance.OnLoginStatus -= OnLoginStatusChanged;
        Bundles.OnCompletedAllDownload -= OnCompletedDownload;
        Bundles.OnCacheDownloadCompleted -= OnCompletedDownload;
        Bundles.OnTotalDownloadedChanged -= OnTotalDownloadedChanged;
        Bundles.OnLoadBundleFailed -= OnLoadBundleFailed;
    }
}
