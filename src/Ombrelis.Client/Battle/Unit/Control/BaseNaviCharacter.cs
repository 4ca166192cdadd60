namespace Ombrelis.Battle;

/// <summary>A unit's way of being walked by a navigation agent. The base does nothing but turn.</summary>
public class BaseNaviCharacter : Component
{
    public NavigationAgent? agent;

    protected override void OnCreate() => agent = GetComponent<NavigationAgent>();

    /// <summary>Turns to face the point taken at the object's own height.</summary>
    public virtual void LookAt(Vector3 point) => Transform.LookAt(point with { Y = Transform.Position.Y });

    public virtual void MoveTo(Vector3 point, float moveSpeed, float turnSpeed) { }

    public virtual void Stop() { }

    public virtual void Resume(float moveSpeed) { }

    public virtual Vector3 CurrentVelocity() => Vector3.Zero;

    public virtual float CurrentSpeed() => 0f;

    public virtual bool IsMovingOrPathing() => false;
}
