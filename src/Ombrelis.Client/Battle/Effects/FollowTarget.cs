namespace Ombrelis.Battle;

/// <summary>Keeps its object at another's position.</summary>
[Authored]
public sealed class FollowTarget : Component
{
    public SceneObject? target;

    // Authored on some effects, but a follower always takes every axis of its target.
    public bool freezePosX;
    public bool freezePosY;
    public bool freezePosZ;
    public Vector3 offsetPos;

    public void MoveToTarget(SceneObject? _target)
    {
        if (!_target.IsAlive())
            return;
        target = _target;
        Transform.Position = _target.Transform.Position + offsetPos;
    }

    protected override void OnUpdate() => MoveToTarget(target);
}
