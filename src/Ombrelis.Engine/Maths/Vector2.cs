/*
 * A two-component vector for screen positions, sizes and directions, held as a value, so each
 * operator returns a new one. The arithmetic is done per component here, while the length
 * threshold and the stepping rule are borrowed from Vector3, through conversions that add or drop
 * z.
 */
namespace Ombrelis.Engine;

/// <summary>A point, size or direction on the screen, y up.</summary>
public record struct Vector2(float X, float Y)
{
    public static Vector2 Zero => default;
    public static Vector2 One => new(1f, 1f);
    public static Vector2 Half => new(0.5f, 0.5f);
    public static Vector2 Right => new(1f, 0f);
    public static Vector2 Up => new(0f, 1f);

    public readonly float LengthSquared => X * X + Y * Y;
    public readonly float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The unit vector, or zero when there is no direction.</summary>
    public readonly Vector2 Normalized => Length is var length and > Vector3.Tiny ? this / length : Zero;

    /// <summary>Axis 0 is x, axis 1 is y.</summary>
    public float this[int axis]
    {
        // No index is rejected: 0 means X and any other number means Y.
        readonly get => axis == 0 ? X : Y;
        set => this = axis == 0 ? new(value, Y) : new(X, value);
    }

    /// <summary>
    /// Implicit because nothing is lost: z takes its default of 0.
    /// </summary>
    public static implicit operator Vector3(Vector2 v) => new(v.X, v.Y);

    /// <summary>
    /// Explicit because z is discarded.
    /// </summary>
    public static explicit operator Vector2(Vector3 v) => new(v.X, v.Y);

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2 operator -(Vector2 v) => new(-v.X, -v.Y);

    public static Vector2 operator *(Vector2 v, float k) => new(v.X * k, v.Y * k);

    public static Vector2 operator *(float k, Vector2 v) => v * k;

    /// <summary>
    /// Dividing by zero gives infinities or NaN rather than an exception, so Normalized tests the
    /// length first.
    /// </summary>
    public static Vector2 operator /(Vector2 v, float k) => new(v.X / k, v.Y / k);

    public static Vector2 Scale(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);

    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    public static float Distance(Vector2 a, Vector2 b) => (a - b).Length;

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    /// <summary>
    /// Both points get z 0, so the three-dimensional step stays in the plane: from (0, 0) toward
    /// (3, 4) with a step of 2 gives (1.2, 1.6).
    /// </summary>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
        (Vector2)Vector3.MoveTowards(current, target, maxStep);

    public override readonly string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###})");
}
