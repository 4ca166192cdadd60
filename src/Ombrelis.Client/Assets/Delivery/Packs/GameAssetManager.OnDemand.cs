namespace Ombrelis.Assets;

// The pack that is fetched in the background once the game has started.
public sealed partial class GameAssetManager
{
    const string OnDemandPack = "ondemand";

    /// <summary>The on-demand pack under way, or null.</summary>
    GameAssetPack? gameAssetPack;

    public bool IsDownloadingOnDemand => gameAssetPack.IsAlive() && gameAssetPack.IsDownloadActive();

    public static bool IsSingleAssetBundleAssetPack(string packName) =>
        !string.Equals(packName, Settings.discreteAssetPackName, StringComparison.Ordinal);

    public void DownloadOnDemandPack()
    {
        if (GetAssetPackNameList().Find(name => name == OnDemandPack) is not { } name)
            return;
        var pack = new SceneObject("").AddComponent<GameAssetPack>();
        pack.Store = Store;
        gameAssetPack = pack;
        pack.InitializeAssetPack(name, IsSingleAssetBundleAssetPack(name));
    }

    /// <summary>Watches the on-demand pack each frame: asks for it once its size is known, and files it once in.</summary>
    protected override void OnUpdate()
    {
        if (!gameAssetPack.IsAlive())
            return;
        switch (gameAssetPack.GetStatus())
        {
            case AssetPackStatus.Loaded:
                if (gameAssetPack.IsSingleAssetBundlePack)
                    OnDemandBundleArrived(gameAssetPack.FinishBundleDownload());
                else if (gameAssetPack.FinishPackDownload() is { } request)
                    LoadAssetsFromPack(request);
                gameAssetPack = null;
                break;
            case AssetPackStatus.Pending:
                // A pack already on the device gets no request: its bundle was loaded at start-up.
                if (gameAssetPack.IsAssetPackSizeValid && !Store.IsDownloaded(gameAssetPack.AssetPackName))
                    gameAssetPack.StartDownload();
                break;
        }
    }

    /// <summary>The loose pictures of a whole pack, each made a sprite and filed.</summary>
    static void LoadAssetsFromPack(AssetPackRequest request)
    {
        foreach (var name in Settings.discreteAssetNameList)
        {
            Log.Info("discreteAsset = " + name);
            if (request.Bundle?.Files.FirstOrDefault(file => file.Path == name) is not { } file)
                continue;
            var bytes = file.ReadBytes();
            Log.Info("Finished discrete load of " + name);
            AddSpriteAsset(GenerateSpriteFromRawImage(bytes));
        }
    }

    void OnDemandBundleArrived(AssetBundle? bundle)
    {
        if (bundle is null)
            return;
        // Its files are opened where content is read, and each asset is filed by its kind.
        BundleMounts.Mount(bundle);
        StartRoutine(LoadAssetsFromBundle(bundle));
    }
}
