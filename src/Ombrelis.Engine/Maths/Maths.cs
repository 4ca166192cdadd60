namespace Ombrelis.Engine;

/// <summary>Scalar helpers. Angles are in degrees, and interpolation clamps unless its name says otherwise.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed bounds: the lower is tried first.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(1f, target - current) * maxStep;

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3f - 2f * t));
    }

    /// <summary>Wraps into [0, length), for negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>The shortest turn from one heading to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8f * float.Epsilon);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => ToInt(MathF.Round(value));

    public static int FloorToInt(float value) => ToInt(MathF.Floor(value));

    public static int CeilToInt(float value) => ToInt(MathF.Ceiling(value));

    /// <summary>Truncates. What no integer can hold gives <see cref="int.MinValue"/>, where a cast would saturate.</summary>
    public static int ToInt(float value) => value is >= -2147483648f and < 2147483648f ? (int)value : int.MinValue;
}
