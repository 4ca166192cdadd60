/*
 * Builds one object that outlives scene changes and puts the asset managers on it; a repeated call
 * returns early once the resource manager is there.
 */
namespace Ombrelis.Assets;

/// <summary>Sets up the managers of tables, pictures, models and sound, which last for the whole run.</summary>
public static class AssetServices
{
    public static void Install()
    {
        if (GameResourceManager.IsInstanceValid)
            return;

        AssetTypes.Add(typeof(AssetServices).Assembly);
        var holder = new SceneObject("Assets");
        holder.KeepAcrossScenes();
        holder.AddComponent<GameConfigManager>();
        holder.AddComponent<GameAssetBundleManager>();
        // The left side runs first, so the resource manager is added before its delivery manager;
        // until this is set, AudioManager finds no unresolved clip.
        holder.AddComponent<GameResourceManager>().gameAssetDelivery = holder.AddComponent<GameAssetManager>();
        holder.AddComponent<PlayerAssetBundleHelper>();
        holder.AddComponent<DynamicAssetsManager>();
        holder.AddComponent<AWSStorageManager>();
        holder.AddComponent<SpriteResource>();
        holder.AddComponent<AudioManager>();
        holder.AddComponent<SfxManager>();
    }
}
