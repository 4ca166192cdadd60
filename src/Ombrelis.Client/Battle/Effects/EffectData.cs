/*
 * Describes one decorative effect for EffectManager, which spawns it by PoolName and plays its
 * sound.
 */
namespace Ombrelis.Battle;

/// <summary>A purely decorative particle effect and the sound that goes with it.</summary>
[Authored]
public sealed class EffectData
{
    public string Id = "";
    public string AssetPath = "";
    public float Duration;
    public float ScaleSize;
    public string SFX = "";
    public float SFXDelay;

    public EffectData() { }

    public EffectData(string id, string assetPath, float duration, float scaleSize, string sFX, float sFXDelay) =>
        (Id, AssetPath, Duration, ScaleSize, SFX, SFXDelay) = (id, assetPath, duration, scaleSize, sFX, sFXDelay);

    /// <summary>
    /// Takes what follows the last slash: "a/b/Spark" gives "Spark". Without a slash, LastIndexOf
    /// is -1 and the whole path is kept.
    /// </summary>
    public string PoolName => AssetPath[(AssetPath.LastIndexOf('/') + 1)..];
}
