using Ombrelis.Net;

namespace Ombrelis.Assets;

/// <summary>What both roads of content share: table updates, and holding the next scene until all is ready.</summary>
static class ContentDelivery
{
    public static IEnumerable<Wait> DownloadConfigs()
    {
        if (Deployment.Current.urlDownloadConfigOnly is not { Length: > 0 } address)
            yield break;
        BundleHost host = new(BundleHost.Join(address, AppInfo.Version));
        yield return Wait.For(host.Initialize());
        yield return Wait.For(host.GetBundle("configs", OnAssetBundleConfigOnlyDownloaded));
    }

    static void OnAssetBundleConfigOnlyDownloaded(AssetBundle? bundle) =>
        GameConfigManager.Instance.LoadConfigByTextAssets(bundle?.Tables ?? []);

    public static IEnumerable<Wait> LoadSceneWhen(Func<bool> resourcesReady, string sceneName)
    {
        yield return Wait.Until(() => resourcesReady() && ServerAPINetwork.Instance.LoginAPISuccess);
        Scenes.Load(sceneName);
    }
}
