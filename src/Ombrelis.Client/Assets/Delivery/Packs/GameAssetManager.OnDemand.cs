using System.Globalization;

namespace Ombrelis.Assets;

// The pack that is fetched in the background once the game has started.
public sealed partial class GameAssetManager
{
    const string OnDemandPack = "ondemand";

    Routine? onDemandDownload;
    AssetPackRequest? onDemandRequest;

    public bool IsDownloadingOnDemand => onDemandDownload is { IsRunning: true } && onDemandRequest is not null;

    public static bool IsSingleAssetBundleAssetPack(string packName) => packName != Settings.discreteAssetPackName;

    public void DownloadOnDemandPack()
    {
        if (GetAssetPackNameList().Contains(OnDemandPack) && onDemandDownload is not { IsRunning: true })
            onDemandDownload = StartRoutine(FetchOnDemand(OnDemandPack));
    }

    /// <summary>Asks for the size, then watches the pack every frame until the store has it on the device.</summary>
    IEnumerable<Wait> FetchOnDemand(string pack)
    {
        onDemandRequest = null;
        var isSizeValid = false;
        Store.GetDownloadSize(pack, (_, error) => isSizeValid = OnSizeKnown(error));
        while (onDemandRequest?.Status != AssetPackStatus.Loaded)
        {
            if (onDemandRequest is null && isSizeValid && !Store.IsDownloaded(pack))
                onDemandRequest = Store.Retrieve(pack);
            // A request waiting for Wi-Fi, or one that failed, is left as it is.
            yield return Wait.Frame;
        }
        OnDemandPackArrived(onDemandRequest.Bundle);
        onDemandRequest = null;
    }

    static void LoadAssetsFromPack(AssetBundle pack)
    {
        foreach (var name in Settings.discreteAssetNameList)
        {
            Log.Info("discreteAsset = " + name);
            if (pack.Files.FirstOrDefault(file => file.Path == name) is not { } file)
                continue;
            var bytes = file.ReadBytes();
            Log.Info("Finished discrete load of " + name);
            if (RawImage.GenerateSpriteFromRawImage(file.Name, bytes) is { } sprite)
                SpriteResource.Instance.SaveCacheSprite(sprite);
        }
    }

    static bool OnSizeKnown(AssetPackError error)
    {
        if (error != AssetPackError.NoError)
            Log.Error(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "Error getting download size for {0}: {1}",
                    OnDemandPack,
                    error
                )
            );
        return error == AssetPackError.NoError;
    }

    void OnDemandPackArrived(AssetBundle? pack)
    {
        if (pack is null)
            return;
        if (IsSingleAssetBundleAssetPack(pack.Name))
        {
            // Its files are opened where content is read, and each asset is filed by its kind.
            BundleMounts.Mount(pack);
            StartRoutine(LoadAssetsFromBundle(pack));
        }
        else
            LoadAssetsFromPack(pack);
    }
}
