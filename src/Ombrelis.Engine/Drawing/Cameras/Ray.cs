namespace Ombrelis.Engine;

/// <summary>A half-line in the world. <see cref="Direction"/> has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at <paramref name="height"/>, if it ever does.</summary>
    public Vector3? HitGround(float height = 0f) =>
        (height - Origin.Y) / Direction.Y is var distance and >= 0f and < float.PositiveInfinity
            ? PointAt(distance)
            : null;
}
