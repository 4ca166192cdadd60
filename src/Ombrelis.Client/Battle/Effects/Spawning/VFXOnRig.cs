/*
 * Chooses between a model's bone and the plain anchor for an effect. The two Spawn overrides and
 * SpawnInUI look up RigName; when the bone is found, the base creates and tracks the effect as the
 * bone's child, and its placement is then overwritten. Without a bone, the base places it at the
 * anchor by its usual rules. SpecialSpawn places the effect by the unit first and then moves it
 * under the bone, while SpawnInParent does no lookup.
 */
namespace Ombrelis.Battle;

/// <summary>An effect that sits on a named bone of a model, or on the anchor itself when there is no such bone.</summary>
[Authored]
public sealed class VFXOnRig : VFXSettings
{
    /// <summary>A child object's name, or a path.</summary>
    public string RigName = "";

    public VFXOnRig() { }

    public VFXOnRig(float duration)
        : base(duration) { }

    public VFXOnRig(string vfxName, float duration)
        : base(vfxName, duration) { }

    /// <summary>
    /// On a bone the effect is the bone's child and lasts for Duration; the follow flag and
    /// _Duration reach only the fallback.
    /// </summary>
    public override SceneObject? Spawn(Transform? parent, bool isUseAnotherUpdate, float _Duration = -1f) =>
        SearchBone(parent) is { } bone ? SpawnExactlyOn(bone) : base.Spawn(parent, isUseAnotherUpdate, _Duration);

    /// <summary>
    /// Looks only below the unit's first child, so a bone that SearchBone would find below another
    /// child falls back to the anchor here.
    /// </summary>
    public override SceneObject? Spawn(Transform? parent, bool isUseAnotherUpdate, int skinId) =>
        BoneBelow(ModelOf(parent)) is { } bone
            ? SpawnSkinOn(bone, skinId, Vector3.Zero)
            : base.Spawn(parent, isUseAnotherUpdate, skinId);

    /// <summary>
    /// With a RigName set, parent itself is taken as the bone.
    /// </summary>
    public SceneObject? SpawnInParent(Transform? parent, bool isUseAnotherUpdate, float _Duration = -1f) =>
        string.IsNullOrEmpty(RigName) ? base.Spawn(parent, isUseAnotherUpdate, _Duration) : SpawnExactlyOn(parent);

    /// <param name="parent">The model itself, as screens show it without a unit around it.</param>
    public SceneObject? SpawnInUI(Transform? parent, bool isUseAnotherUpdate, int skinId) =>
        BoneBelow(parent?.SceneObject) is { } bone
            ? SpawnSkinOn(bone, skinId, Offset)
            : base.Spawn(parent, isUseAnotherUpdate, skinId);

    /// <summary>Placed by the unit's measure, and only then hung on the bone.</summary>
    public SceneObject? SpecialSpawn(Transform? parent, bool isUseAnotherUpdate, int skinId, out bool HasRig)
    {
        HasRig = false;
        if (parent is null || BoneBelow(ModelOf(parent)) is not { } bone)
            return base.Spawn(parent, isUseAnotherUpdate, skinId);
        if (Create(GetVfxName(skinId), isUseAnotherUpdate ? null : parent) is not { Transform: var place } fx)
            return null;

        if (isUseAnotherUpdate)
            EffectManager.Instance.AddNewEffectBasedOnTarget(bone, place);
        place.LocalScale = Scale;
        place.LocalPosition += Offset;
        if (IsDirection)
            place.Rotation = parent.Rotation;
        // Hung last and with its world placement kept, so that the bone's own scale does not
        // change the size and offset set above.
        fx.SetParent(bone.SceneObject, keepWorldPlacement: true);
        HasRig = true;
        return Track(fx);
    }

    static SceneObject? ModelOf(Transform? unit) => unit?.SceneObject.Children is [var model, ..] ? model : null;

    Transform? BoneBelow(SceneObject? node) => string.IsNullOrEmpty(RigName) ? null : node?.Find(RigName)?.Transform;

    /// <summary>Looks below the unit's own children, then below each limb of its model and the limb's children.</summary>
    Transform? SearchBone(Transform? unit)
    {
        if (string.IsNullOrEmpty(RigName) || unit is null || ModelOf(unit) is not { } model)
            return null;
        var children = unit.SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (BoneBelow(children[i]) is { } bone)
                return bone;
        }
        var limbs = model.Children;
        for (var i = 0; i < limbs.Count; i++)
        {
            if (BoneBelow(limbs[i]) is { } bone)
                return bone;
            var parts = limbs[i].Children;
            for (var j = 0; j < parts.Count; j++)
            {
                if (BoneBelow(parts[j]) is { } inner)
                    return inner;
            }
        }
        return null;
    }

    SceneObject? SpawnExactlyOn(Transform? bone)
    {
        // Calls the base directly, since this class's override would search for a bone again; the
        // reset then replaces the placement that the base gave.
        var fx = base.Spawn(bone, isUseAnotherUpdate: false);
        fx?.Transform.ResetLocal();
        return fx;
    }

    SceneObject? SpawnSkinOn(Transform bone, int skinId, Vector3 offset)
    {
        // The base puts the effect at ground height with Offset and Scale, so position, rotation
        // and scale are set anew below, with scale at one.
        if (base.Spawn(bone, isUseAnotherUpdate: false, skinId) is not { Transform: var place } fx)
            return null;
        (place.LocalPosition, place.LocalRotation, place.LocalScale) = (offset, Quaternion.Euler(Rotate), Vector3.One);
        return fx;
    }
}
