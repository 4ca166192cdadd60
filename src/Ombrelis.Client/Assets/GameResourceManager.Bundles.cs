namespace Ombrelis.Assets;

// Bundles from the game's own host: what each kind delivers becomes content.
public sealed partial class GameResourceManager
{
    protected override void OnStart()
    {
        if (!GameUtils.IsAssetBundle() || !GameAssetBundleManager.IsInstanceValid)
            return;
        var bundles = GameAssetBundleManager.Instance;
        bundles.OnSpriteBundleLoaded += OnSpriteBundleLoaded;
        bundles.OnPrefabBundleLoaded += OnBundlePrefabLoaded;
        bundles.OnConfigBundleLoaded += OnTextBundleLoaded;
        bundles.OnAudioBundleLoaded += OnAudioBundleLoaded;
        bundles.OnPrefabEffectLoaded += OnPrefabEffectLoaded;
        bundles.OnPrefabPoolLoaded += OnPoolPrefabLoaded;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!GameAssetBundleManager.IsInstanceValid)
            return;
        var bundles = GameAssetBundleManager.Instance;
        bundles.OnSpriteBundleLoaded -= OnSpriteBundleLoaded;
        bundles.OnPrefabBundleLoaded -= OnBundlePrefabLoaded;
        bundles.OnConfigBundleLoaded -= OnTextBundleLoaded;
        bundles.OnAudioBundleLoaded -= OnAudioBundleLoaded;
        bundles.OnPrefabEffectLoaded -= OnPrefabEffectLoaded;
        bundles.OnPrefabPoolLoaded -= OnPoolPrefabLoaded;
    }

    public void OnSpriteBundleLoaded(AssetBundle bundle) => BundleMounts.Mount(bundle);

    public void OnBundlePrefabLoaded(AssetBundle bundle)
    {
        if (
            bundle.Name.Contains("heroes", StringComparison.Ordinal)
            || bundle.Name.Contains("maps", StringComparison.Ordinal)
        )
            BundleMounts.Mount(bundle);
    }

    public void OnTextBundleLoaded(AssetBundle bundle) =>
        GameConfigManager.Instance.LoadConfigByTextAssets(bundle.Tables);

    public void OnAudioBundleLoaded(AssetBundle bundle)
    {
        if (!AudioManager.HasInstance)
            return;
        BundleMounts.Mount(bundle);
        AudioManager.Instance.LoadAudiosFromAssetBundle(bundle);
    }

    public void OnPrefabEffectLoaded(AssetBundle bundle) => BundleMounts.Mount(bundle);

    public void OnPoolPrefabLoaded(AssetBundle bundle) => BundleMounts.Mount(bundle);
}
