namespace Ombrelis.Engine;

/// <summary>Walks its object straight to a point, keeping its height and turning to face the way it goes.</summary>
[Authored]
public sealed class NavigationAgent : Component
{
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second; 0 leaves the facing alone.</summary>
    public float AngularSpeed { get; set; } = 120f;

    public float Acceleration { get; set; } = 8f;
    public float StoppingDistance { get; set; }

    /// <summary>Halts the walk and keeps the destination.</summary>
    [Transient]
    public bool IsStopped { get; set; }

    [Transient]
    public Vector3 Velocity { get; set; }

    /// <summary>Null once the agent has arrived.</summary>
    public Vector3? Destination { get; private set; }

    public float RemainingDistance => Way.Length;

    Vector3 Way => Destination is { } point ? (point - Transform.Position).Flat : Vector3.Zero;

    public void SetDestination(Vector3 point) => Destination = point;

    public void ResetPath() => Destination = null;

    public void Warp(Vector3 point)
    {
        Halt();
        Transform.Position = point;
    }

    protected override void OnUpdate()
    {
        if (IsStopped || Destination is null)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var way = Way;
        var left = way.Length - StoppingDistance;
        var speed = Maths.MoveTowards(Velocity.Length, Speed, Acceleration * Time.Delta);
        var step = Maths.Clamp(left, 0f, speed * Time.Delta);
        Velocity = way.Normalized * speed;
        Transform.Position += way.Normalized * step;
        if (step > 0f && AngularSpeed > 0f)
            Transform.Rotation = Quaternion.RotateTowards(
                Transform.Rotation,
                Quaternion.LookRotation(way),
                AngularSpeed * Time.Delta
            );
        if (step >= left)
            Halt();
    }

    protected override void OnDisable() => Halt();

    void Halt()
    {
        Destination = null;
        Velocity = Vector3.Zero;
    }
}
