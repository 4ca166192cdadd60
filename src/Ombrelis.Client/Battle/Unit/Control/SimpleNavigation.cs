/*
 * Passes movement orders to the navigation agent on the object and reads its motion back. Orders
 * and readings go through Ready, so with the agent missing or disabled an order does nothing and
 * velocity and speed read as zero.
 */
namespace Ombrelis.Battle;

/// <summary>Walks its object with the navigation agent on it.</summary>
public sealed class SimpleNavigation : BaseNaviCharacter
{
    const float AccelerationPerSpeed = 10f;

    NavigationAgent? Ready => agent.OrNull() is { Enabled: true } ready ? ready : null;

    /// <summary>
    /// Without a destination, or once within the stopping distance, velocity and speed read as zero
    /// whatever the agent itself still reports.
    /// </summary>
    bool HasWayLeft(NavigationAgent walker) =>
        walker.Destination is not null && walker.RemainingDistance > walker.StoppingDistance;

    public override void MoveTo(Vector3 point, float moveSpeed, float turnSpeed)
    {
        if (Ready is not { } walker)
            return;
        walker.Speed = moveSpeed;
        walker.AngularSpeed = turnSpeed;
        // Grows with the speed, so full speed takes about a tenth of a second from rest: speed 3
        // gives acceleration 30.
        walker.Acceleration = moveSpeed * AccelerationPerSpeed;
        walker.SetDestination(point);
    }

    public override void Stop()
    {
        if (Ready is not { } walker)
            return;
        walker.IsStopped = true;
        walker.Velocity = Vector3.Zero;
        walker.ResetPath();
        walker.Speed = 0f;
    }

    public override void Resume(float moveSpeed) => Ready?.Speed = moveSpeed;

    public override Vector3 CurrentVelocity() =>
        Ready is { } walker && HasWayLeft(walker) ? walker.Velocity : Vector3.Zero;

    public override float CurrentSpeed() => Ready is { } walker && HasWayLeft(walker) ? walker.Velocity.Length : 0f;

    public override bool IsMovingOrPathing() =>
        Ready is { } walker && walker.RemainingDistance <= walker.StoppingDistance;
}
