/*
 * Three-component vector arithmetic for positions and directions, which Vector2 also leans on. The
 * operators work per component and return new values; lengths, interpolation, projection and
 * angles are built from them and from Dot and Cross. Degenerate input is handled in the methods
 * that divide by a length, since the division operator itself does not check.
 */
using System.Runtime.CompilerServices;

namespace Ombrelis.Engine;

/// <summary>
/// A point or direction: left-handed, y up, +z toward the enemy. Plain scalar arithmetic, so that a battle does not
/// depend on the processor's vector instructions.
/// </summary>
public record struct Vector3(float X, float Y, float Z = 0f)
{
    /// <summary>Anything shorter has no direction.</summary>
    public const float Tiny = 1e-5f;

    public static Vector3 Zero => default;
    public static Vector3 One => new(1f, 1f, 1f);
    public static Vector3 Right => new(1f, 0f, 0f);
    public static Vector3 Left => new(-1f, 0f, 0f);
    public static Vector3 Up => new(0f, 1f, 0f);
    public static Vector3 Down => new(0f, -1f, 0f);
    public static Vector3 Forward => new(0f, 0f, 1f);
    public static Vector3 Back => new(0f, 0f, -1f);

    public readonly float LengthSquared => X * X + Y * Y + Z * Z;
    public readonly float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The unit vector, or zero when there is no direction.</summary>
    public readonly Vector3 Normalized => Length is var length and > Tiny ? this / length : Zero;

    /// <summary>The same vector on the ground plane.</summary>
    public readonly Vector3 Flat => new(X, 0f, Z);

    /// <summary>
    /// Compares squares, which spares the root; the distance must be strictly below Tiny.
    /// </summary>
    public readonly bool IsNear(Vector3 other) => (this - other).LengthSquared < Tiny * Tiny;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator -(Vector3 v) => new(-v.X, -v.Y, -v.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator *(Vector3 v, float k) => new(v.X * k, v.Y * k, v.Z * k);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator *(float k, Vector3 v) => v * k;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator /(Vector3 v, float k) => new(v.X / k, v.Y / k, v.Z / k);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    /// <summary>
    /// Perpendicular to both inputs, and zero when they are parallel. Order matters: Right with Up
    /// gives Forward, Up with Right gives Back.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Cross(Vector3 a, Vector3 b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    public static float Distance(Vector3 a, Vector3 b) => (a - b).Length;

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>
    /// A t outside 0 to 1 runs past the ends; at 1, rounding can leave the result a hair off the
    /// target.
    /// </summary>
    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    /// <summary>
    /// Returns the target itself on arrival, so callers can compare for equality. From x 0 toward x
    /// 10 in steps of 4 it goes 4, 8, 10. A negative step moves away from the target.
    /// </summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var gap = target - current;
        var distance = gap.Length;
        // The test for zero matters when maxStep is negative: without it, equal points would
        // divide zero by zero.
        return distance == 0f || distance <= maxStep ? target : current + gap / distance * maxStep;
    }

    /// <summary>
    /// Dividing by the squared length means the second vector need not be a unit: (3, 4, 0) onto
    /// (2, 0, 0) is 6 / 4 = 1.5 times it, so (3, 0, 0). A zero vector to project onto gives zero.
    /// </summary>
    public static Vector3 Project(Vector3 v, Vector3 onto) =>
        onto.LengthSquared is var squared and > 0f ? onto * (Dot(v, onto) / squared) : Zero;

    /// <summary>The angle between two directions, 0 to 180; 0 when either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared * b.LengthSquared);
        // Rounding can push the cosine of nearly parallel vectors just past 1, where Acos returns
        // NaN, hence the clamp.
        return lengths < 1e-15f ? 0f : MathF.Acos(Maths.Clamp(Dot(a, b) / lengths, -1f, 1f)) * Maths.RadiansToDegrees;
    }

    /// <summary>
    /// Positive when the cross product does not point against the axis: about Forward, Right to Up
    /// is 90 and Up to Right is -90. Opposite directions have no cross product and give +180.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Dot(axis, Cross(from, to)) < 0f ? -Angle(from, to) : Angle(from, to);

    public override readonly string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###}, {Z:0.###})");
}
