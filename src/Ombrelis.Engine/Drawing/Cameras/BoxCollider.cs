namespace Ombrelis.Engine;

/// <summary>A box in its object's space that pick rays can hit. It stops nothing from moving.</summary>
[Authored]
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>How far along the ray it enters the box. A ray that starts inside does not hit.</summary>
    public float? DistanceAlong(Ray ray)
    {
        var origin = Transform.InverseTransformPoint(ray.Origin);
        var step = Transform.InverseTransformPoint(ray.PointAt(1f)) - origin;
        origin -= Center;

        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        var crosses =
            Narrow(origin.X, step.X, Size.X) && Narrow(origin.Y, step.Y, Size.Y) && Narrow(origin.Z, step.Z, Size.Z);
        return crosses && enter >= 0f ? enter : null;

        bool Narrow(float start, float speed, float size)
        {
            if (speed == 0f)
                return MathF.Abs(start) <= size / 2f;
            var (a, b) = ((-size / 2f - start) / speed, (size / 2f - start) / speed);
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
            return enter <= leave;
        }
    }

    protected override void OnEnable() => Stage.Current.Colliders.Add(this);

    protected override void OnDisable() => Stage.Current.Colliders.Remove(this);
}
