namespace Ombrelis.Assets;

/// <summary>The bundles whose files now count as content. A newer version of a bundle takes the older one's place.</summary>
public sealed class BundleMounts : WorldSystem
{
    readonly Dictionary<string, (string Hash, IDisposable Mount)> mounted = [];

    public static void Mount(AssetBundle bundle) => World.Current.Get<BundleMounts>().Add(bundle);

    protected override void OnWorldEnd()
    {
        foreach (var (_, mount) in mounted.Values)
            mount.Dispose();
    }

    void Add(AssetBundle bundle)
    {
        if (mounted.TryGetValue(bundle.Name, out var earlier) && earlier.Hash == bundle.Hash)
            return;
        earlier.Mount?.Dispose();
        mounted[bundle.Name] = (
            bundle.Hash,
            Resources.Mount(bundle.Files.Select(file => file with { Bundle = bundle.Name }))
        );
    }
}
