namespace Ombrelis.Assets;

/// <summary>One asset waiting in the packs' queue: its name, and the bundle or the file span that holds it.</summary>
public sealed class GameAssetReference(
    string assetName,
    string? assetLocation,
    AssetBundle? assetBundle,
    long assetSize,
    long assetOffset
)
{
    public string AssetName => assetName;
    public string? AssetLocation => assetLocation;
    public AssetBundle? AssetBundle => assetBundle;
    public long AssetSize => assetSize;
    public long AssetOffset => assetOffset;
}
