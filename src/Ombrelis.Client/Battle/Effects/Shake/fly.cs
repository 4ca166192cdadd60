namespace Ombrelis.Battle;

/// <summary>Drifts its object backward a fixed step every frame, to try effects that trail behind something moving.</summary>
public sealed class fly : Component
{
    static readonly Vector3 Step = Vector3.Back * 0.4f;

    protected override void OnUpdate() => Transform.LocalPosition += Transform.LocalRotation * Step;
}
