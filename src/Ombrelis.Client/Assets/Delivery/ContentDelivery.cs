using Ombrelis.Net;

namespace Ombrelis.Assets;

/// <summary>What both roads of content share: table updates, and holding the next scene until all is ready.</summary>
static class ContentDelivery
{
    public static IEnumerable<Wait> DownloadConfigs(string address)
    {
        if (address is not { Length: > 0 })
            yield break;
        BundleHost host = new(BundleHost.Join(address, AppInfo.Version));
        yield return Wait.For(host.Initialize());
        yield return Wait.For(OnAssetBundleManagerInitializedForConfigOnly(host));
    }

    // Asked whether or not the host's list came.
    static IEnumerable<Wait> OnAssetBundleManagerInitializedForConfigOnly(BundleHost host) =>
        host.GetBundle("configs", OnAssetBundleConfigOnlyDownloaded);

    // A bundle that does not come leaves the tables as they are.
    static void OnAssetBundleConfigOnlyDownloaded(AssetBundle? bundle)
    {
        if (bundle is not null && bundle.IsOfKind("configs"))
            GameConfigManager.Instance.LoadConfigByTextAssets(bundle.Tables);
    }

    public static IEnumerable<Wait> LoadSceneWhen(Func<bool> resourcesReady, string sceneName)
    {
        yield return Wait.Until(() => resourcesReady() && ServerAPINetwork.Instance.LoginAPISuccess);
        Scenes.Load(sceneName);
    }
}
