using System.Globalization;

namespace Ombrelis.Assets;

// The pack that is fetched in the background once the game has started.
public sealed partial class GameAssetManager
{
    const string OnDemandPack = "ondemand";

    Routine? onDemandDownload;

    public bool IsDownloadingOnDemand => onDemandDownload is { IsRunning: true };

    public static bool IsSingleAssetBundleAssetPack(string packName) => packName != Settings.discreteAssetPackName;

    public void DownloadOnDemandPack()
    {
        if (GetAssetPackNameList().Contains(OnDemandPack))
            Store.GetDownloadSize(OnDemandPack, (_, error) => OnSizeKnown(error));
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

    void OnSizeKnown(AssetPackError error)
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
        else if (!IsDownloadingOnDemand && !Store.IsDownloaded(OnDemandPack))
            onDemandDownload = StartRoutine(
                LoadAssetBundlesFromAssetPacks_Coroutine(OnDemandPack, OnDemandPackArrived)
            );
    }

    void OnDemandPackArrived(AssetBundle? pack)
    {
        if (pack is null)
            return;
        if (IsSingleAssetBundleAssetPack(pack.Name))
            AddAssetBundle(pack);
        else
            LoadAssetsFromPack(pack);
    }
}
