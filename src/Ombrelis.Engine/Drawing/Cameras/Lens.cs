namespace Ombrelis.Engine;

/// <summary>A camera frozen at one moment, mapping the world to a plane whose y runs up.</summary>
/// <param name="Center">Where on the plane the line of sight falls.</param>
/// <param name="Zoom">Plane units per world unit: at any depth when orthographic, at depth 1 otherwise.</param>
public readonly record struct Lens(Vector3 Position, Quaternion Rotation, Vector2 Center, float Zoom, bool Orthographic)
{
    public Vector3 Right { get; } = Rotation * Vector3.Right;
    public Vector3 Up { get; } = Rotation * Vector3.Up;
    public Vector3 Forward { get; } = Rotation * Vector3.Forward;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>How long one world unit looks at that depth.</summary>
    public float ScaleAt(float depth) => Orthographic ? Zoom : Zoom / depth;

    /// <summary>-1 for something that faces left on screen. Straight away counts as right, straight at us as left.</summary>
    public float SideOf(Vector3 facing) => Vector3.Dot(facing, Right + Forward.Flat * 0.1f) < 0f ? -1f : 1f;

    /// <summary>The point on the plane, with its depth as z.</summary>
    public Vector3 Project(Vector3 point)
    {
        var (offset, depth) = (point - Position, DepthOf(point));
        var scale = depth == 0f && !Orthographic ? 0f : ScaleAt(depth);
        return new(Center.X + Vector3.Dot(offset, Right) * scale, Center.Y + Vector3.Dot(offset, Up) * scale, depth);
    }

    public Vector3 Unproject(Vector3 point)
    {
        var across = ((Vector2)point - Center) / ScaleAt(point.Z);
        return Position + Right * across.X + Up * across.Y + Forward * point.Z;
    }
}
