namespace Ombrelis.Battle;

/// <summary>Drifts its object backward a fixed step every frame, to try effects that trail behind something moving.</summary>
// Named as the layouts that carry it name it.
#pragma warning disable CS8981
public sealed class fly : Component
#pragma warning restore CS8981
{
    static readonly Vector3 Step = Vector3.Back * 0.4f;

    protected override void OnUpdate() => Transform.LocalPosition += Transform.LocalRotation * Step;
}
