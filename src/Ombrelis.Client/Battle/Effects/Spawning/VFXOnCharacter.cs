/*
 * Spawns an effect that follows a model's head or hand: SpawnBasedOnDummy turns the chosen dummy
 * into an anchor transform and hands it to the base Spawn, which does the placing and tracking.
 */
namespace Ombrelis.Battle;

/// <summary>An effect that follows a unit's head or one of its hands.</summary>
[Authored]
public sealed class VFXOnCharacter : VFXSettings
{
    public DummyRig dummy;

    public VFXOnCharacter() { }

    public VFXOnCharacter(string effName, float duration, DummyRig _dummy)
        : base(effName, duration) => dummy = _dummy;

    public enum DummyRig
    {
        Head = 1,
        LeftHand,
        RightHand,
    }

    public SceneObject? SpawnBasedOnDummy(Transform _Transform)
    {
        var model = _Transform.GetComponentInChildren<ChessPrefabTransformInformation>();
        // A dummy left at 0 matches no member, so the anchor is null and nothing spawns.
        var anchor = dummy switch
        {
            DummyRig.Head => model?.Head,
            DummyRig.LeftHand => model?.LeftHand,
            DummyRig.RightHand => model?.RightHand,
            _ => null,
        };
        return Spawn(anchor, isUseAnotherUpdate: true);
    }
}
