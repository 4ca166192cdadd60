/*
 * Spawns the pooled effect prefabName at a hero's marker found by dummyName, and leaves it either
 * attached there or free in the scene.
 */
namespace Ombrelis.Battle;

/// <summary>An effect at one of a hero's named markers.</summary>
[Authored]
public sealed class VfxOnMarker : VFXSettings
{
    public string prefabName = "";
    public string dummyName = "";

    public VfxOnMarker() { }

    public VfxOnMarker(float duration, string prefabName, string dummyName, bool isLocal)
        : base(prefabName, duration) =>
        (this.prefabName, this.dummyName, this.isLocal) = (prefabName, dummyName, isLocal);

    /// <summary>Stays attached to the marker.</summary>
    public bool isLocal { get; set; }

    public SceneObject? SpawnBasedOnDummy(Transform _Transform)
    {
        var marker = _Transform.GetComponentInChildren<ProfileDummyHero>()?.getDummyByName(dummyName).transform;
        if (marker is null || Spawn(marker, prefabName, isLocal) is not { } fx)
            return null;
        // Replaces the ground height and Offset that Spawn applied with the marker's exact
        // position.
        fx.Transform.Position = marker.Position;
        fx.SetParent(isLocal ? marker.SceneObject : null, keepWorldPlacement: true);
        // Set after the parent changes, so identity means the marker's rotation when attached and
        // the world's when free.
        fx.Transform.LocalRotation = Quaternion.Identity;
        return fx;
    }
}
