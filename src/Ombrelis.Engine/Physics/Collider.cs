namespace Ombrelis.Engine;

/// <summary>
/// A box around its object that tells the object's components when another box begins to touch it. Nothing is pushed
/// apart: there is no physics, only the news of a touch.
/// </summary>
[Authored]
public sealed class Collider : Component
{
    /// <summary>From the object's position, in its own scale.</summary>
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Tells of what comes into it, rather than of a collision.</summary>
    public bool IsTrigger { get; set; }

    internal (Vector3 Low, Vector3 High) Bounds
    {
        get
        {
            var scale = WorldScale();
            var middle = Transform.Position + Scaled(Center, scale);
            var half = Scaled(Size, scale) * 0.5f;
            half = new(MathF.Abs(half.X), MathF.Abs(half.Y), MathF.Abs(half.Z));
            return (middle - half, middle + half);
        }
    }

    internal bool Touches(Collider other)
    {
        var (low, high) = Bounds;
        var (otherLow, otherHigh) = other.Bounds;
        return low.X <= otherHigh.X
            && otherLow.X <= high.X
            && low.Y <= otherHigh.Y
            && otherLow.Y <= high.Y
            && low.Z <= otherHigh.Z
            && otherLow.Z <= high.Z;
    }

    Vector3 WorldScale()
    {
        var scale = Vector3.One;
        for (var holder = SceneObject; holder is not null; holder = holder.Parent)
            scale = Scaled(scale, holder.Transform.LocalScale);
        return scale;
    }

    static Vector3 Scaled(Vector3 value, Vector3 scale) => new(value.X * scale.X, value.Y * scale.Y, value.Z * scale.Z);

    protected override void OnEnable() => World.Current.Get<Contacts>().Add(this);

    protected override void OnDisable() => World.Current.Get<Contacts>().Remove(this);
}
