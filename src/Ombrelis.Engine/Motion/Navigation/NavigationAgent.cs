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

    /// <summary>Slows down ahead of the destination, so as to stop at it rather than halt at full speed.</summary>
    public bool AutoBraking { get; set; }

    /// <summary>
    /// How wide the agent stands. The walk is straight and keeps clear of nothing, so the radius, the avoidance
    /// settings and the path settings below are carried for whoever copies an agent's settings from another.
    /// </summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>0 is the most important, 99 the least.</summary>
    public int AvoidancePriority { get; set; } = 50;

    public ObstacleAvoidance ObstacleAvoidance { get; set; } = ObstacleAvoidance.HighQuality;

    /// <summary>Looks for a new way when the one it walks becomes invalid.</summary>
    public bool AutoRepath { get; set; } = true;

    /// <summary>Crosses links between separate parts of the walkable ground on its own.</summary>
    public bool AutoTraverseOffMeshLink { get; set; } = true;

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
        if (AutoBraking)
            speed = MathF.Min(speed, MathF.Sqrt(2f * Acceleration * MathF.Max(left, 0f)));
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

/// <summary>How carefully an agent keeps clear of the others.</summary>
public enum ObstacleAvoidance
{
    None,
    LowQuality,
    MediumQuality,
    GoodQuality,
    HighQuality,
}
