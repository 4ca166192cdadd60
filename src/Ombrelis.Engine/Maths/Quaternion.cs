/*
 * Builds, combines, blends and applies rotations held as four numbers, which the arithmetic
 * expects to have unit length. Euler multiplies three AngleAxis turns and LookRotation goes
 * through Euler, while EulerAngles leads back from the numbers to angles. Lerp and Slerp only
 * choose weights and leave sign and normalising to Blend; RotateTowards turns a step in degrees
 * into a share for Slerp. The constructor checks nothing and products are not normalised again, so
 * rounding error can build up over a long chain.
 */
using System.Runtime.CompilerServices;

namespace Ombrelis.Engine;

/// <summary>A rotation. Angles are in degrees and turn clockwise seen from the tip of their axis.</summary>
public record struct Quaternion(float X, float Y, float Z, float W)
{
    public static Quaternion Identity => new(0f, 0f, 0f, 1f);

    /// <summary>
    /// Negating the axis alone undoes the turn only at unit length; at other lengths this is not
    /// the inverse.
    /// </summary>
    public readonly Quaternion Inverse => new(-X, -Y, -Z, W);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each in [0, 360).</summary>
    public readonly Vector3 EulerAngles
    {
        get
        {
            // Rounding can push the sine just past 1, for which Asin would give NaN.
            var sinPitch = Maths.Clamp(2f * (W * X - Y * Z), -1f, 1f);
            // Looking straight up or down, yaw and roll are the same turn: it all goes to yaw.
            var (yaw, roll) =
                MathF.Abs(sinPitch) > 0.999999f
                    ? (MathF.Atan2(2f * (W * Y - X * Z), 1f - 2f * (Y * Y + Z * Z)), 0f)
                    : (
                        MathF.Atan2(2f * (W * Y + X * Z), 1f - 2f * (X * X + Y * Y)),
                        MathF.Atan2(2f * (W * Z + X * Y), 1f - 2f * (X * X + Z * Z))
                    );
            return new(Degrees(MathF.Asin(sinPitch)), Degrees(yaw), Degrees(roll));

            // A tiny negative angle such as -0.000001 rounds to exactly 360 inside Repeat; the
            // remainder brings it to 0.
            static float Degrees(float radians) => Maths.Repeat(radians * Maths.RadiansToDegrees, 360f) % 360f;
        }
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var unit = axis.Normalized;
        if (unit == Vector3.Zero)
            return Identity;
        // Half the angle, since rotating a vector applies the quaternion twice: 90 degrees about z
        // gives Z and W of about 0.707.
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians / 2f);
        return new(unit.X * sin, unit.Y * sin, unit.Z * sin, cos);
    }

    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        AngleAxis(y, Vector3.Up) * AngleAxis(x, Vector3.Right) * AngleAxis(z, Vector3.Forward);

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Faces along <paramref name="forward"/> without rolling. No direction gives the identity.</summary>
    public static Quaternion LookRotation(Vector3 forward)
    {
        if (forward.Length <= Vector3.Tiny)
            return Identity;
        // Negated because a positive pitch tips the forward direction downward.
        var pitch = MathF.Atan2(-forward.Y, forward.Flat.Length);
        var yaw = MathF.Atan2(forward.X, forward.Z);
        return Euler(pitch * Maths.RadiansToDegrees, yaw * Maths.RadiansToDegrees, 0f);
    }

    public static float Dot(Quaternion a, Quaternion b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    /// <summary>
    /// The absolute value makes q and -q, which are the same rotation, 0 degrees apart. Turns below
    /// roughly 0.16 degrees also count as 0.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        MathF.Abs(Dot(a, b)) is var cos and < 0.999999f ? 2f * MathF.Acos(cos) * Maths.RadiansToDegrees : 0f;

    /// <summary>A normalised straight blend along the shorter way round.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t)
    {
        t = Maths.Clamp01(t);
        return Blend(from, 1f - t, to, t);
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t)
    {
        t = Maths.Clamp01(t);
        var arc = Angle(from, to) * Maths.DegreesToRadians / 2f;
        // The usual division by sin(arc) is left out because Blend normalises. With a zero arc
        // both sine weights would be 0 and Blend would return the identity, hence Lerp.
        return arc == 0f ? Lerp(from, to, t) : Blend(from, MathF.Sin((1f - t) * arc), to, MathF.Sin(t * arc));
    }

    /// <summary>
    /// With 90 degrees to go and a step of 30, t is 1/3; once the rest fits in the step, the target
    /// itself is returned, so there is no overshoot.
    /// </summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle > maxDegrees ? Slerp(from, to, maxDegrees / angle) : to;

    /// <summary>Applies <paramref name="b"/> first, then <paramref name="a"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quaternion operator *(Quaternion a, Quaternion b) =>
        new(
            a.W * b.X + a.X * b.W + a.Y * b.Z - a.Z * b.Y,
            a.W * b.Y + a.Y * b.W + a.Z * b.X - a.X * b.Z,
            a.W * b.Z + a.Z * b.W + a.X * b.Y - a.Y * b.X,
            a.W * b.W - a.X * b.X - a.Y * b.Y - a.Z * b.Z
        );

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator *(Quaternion rotation, Vector3 v)
    {
        var axis = new Vector3(rotation.X, rotation.Y, rotation.Z);
        var twice = Vector3.Cross(axis, v) * 2f;
        return v + twice * rotation.W + Vector3.Cross(axis, twice);
    }

    public override readonly string ToString() => EulerAngles.ToString();

    static Quaternion Blend(Quaternion a, float ka, Quaternion b, float kb)
    {
        // A negative dot means the long way round; flipping one weight blends toward the same
        // rotation by the short way.
        if (Dot(a, b) < 0f)
            kb = -kb;
        var sum = new Quaternion(a.X * ka + b.X * kb, a.Y * ka + b.Y * kb, a.Z * ka + b.Z * kb, a.W * ka + b.W * kb);
        var length = MathF.Sqrt(Dot(sum, sum));
        return length > 0f ? new(sum.X / length, sum.Y / length, sum.Z / length, sum.W / length) : Identity;
    }
}
