namespace Ombrelis.Engine;

/// <summary>Where an object stands, relative to its parent. Every object has exactly one.</summary>
public class Transform : Component
{
    public virtual Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Transform? Parent => SceneObject.Parent?.Transform;

    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? parent.Rotation.Inverse * value : value;
    }

    /// <summary>The scale in the world, which is exact unless a rotated object sits under an unevenly scaled one.</summary>
    public Vector3 Scale
    {
        get => Parent is { } parent ? Vector3.Scale(parent.Scale, LocalScale) : LocalScale;
        set => LocalScale = Parent is { } parent ? Divide(value, parent.Scale) : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>The default for every component on this object.</summary>
    protected internal override Pace Pace => Pace.Tick;

    /// <summary>From this object's space to the world's.</summary>
    public Vector3 TransformPoint(Vector3 point)
    {
        for (var step = this; step is not null; step = step.Parent)
            point = step.LocalRotation * Vector3.Scale(point, step.LocalScale) + step.LocalPosition;
        return point;
    }

    /// <summary>From the world's space to this object's.</summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        var inParent = Parent?.InverseTransformPoint(point) ?? point;
        return Divide(LocalRotation.Inverse * (inParent - LocalPosition), LocalScale);
    }

    /// <summary>Faces a point in the world. Its own position leaves the facing as it is.</summary>
    public void LookAt(Vector3 point)
    {
        if (!point.IsNear(Position))
            Forward = point - Position;
    }

    /// <summary>Turns by angles about its own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Quaternion.Euler(angles);

    public void ResetLocal()
    {
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
        LocalScale = Vector3.One;
    }

    static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0f ? 0f : v.X / by.X, by.Y == 0f ? 0f : v.Y / by.Y, by.Z == 0f ? 0f : v.Z / by.Z);
}
