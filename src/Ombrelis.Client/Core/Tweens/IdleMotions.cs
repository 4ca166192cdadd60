namespace Ombrelis.Core;

/// <summary>Drifts to and fro. Its distance is a step for each update, not a reach.</summary>
[Authored]
public sealed class MovePingPong : Component
{
    float curTime;

    public float distance = 1f;
    public float speed = 1f;
    public bool revertDir;
    public bool freezeX;
    public bool freezeY;
    public bool freezeZ;

    protected override void OnUpdate()
    {
        curTime += Time.Delta * speed;
        var step = (Maths.PingPong(curTime, distance) - distance / 2f) * (revertDir ? -1f : 1f);
        Transform.Position += new Vector3(freezeX ? 0f : step, freezeY ? 0f : step, freezeZ ? 0f : step);
    }
}

/// <summary>Fades its picture in and out.</summary>
[Authored]
public class AlphaPingPong : Component
{
    float curTime;

    public float speed = 1f;

    protected virtual float Limit(float alpha) => alpha;

    protected override void OnUpdate()
    {
        curTime += Time.Delta * speed;
        if (GetComponent<Graphic>() is not { } graphic)
            return;
        var (r, g, b, _) = graphic.Color;
        graphic.Color = new(Byte(r), Byte(g), Byte(b), Byte(Limit(Maths.PingPong(curTime, 1f))));
    }

    // A colour is held in whole 8-bit steps, each channel cut down to its step rather than rounded.
    internal static float Byte(float channel) => MathF.Floor(Maths.Clamp01(channel) * 255f) / 255f;
}

/// <summary>Fades its text in and out, but never out of sight.</summary>
[Authored]
public sealed class AlphaPingPongText : AlphaPingPong
{
    public float mina = 0.2f;
    public float maxa = 1f;

    protected override float Limit(float alpha) => Maths.Clamp(alpha, mina, maxa);
}

/// <summary>Sways between two rotations.</summary>
[Authored]
public sealed class RotateSin : Component
{
    public Vector3 minRotation;
    public Vector3 maxRotation;
    public float rate;

    internal static float Wave(float rate) => (MathF.Sin(Time.SinceSceneLoad * rate) + 1f) / 2f;

    protected override void OnUpdate() => Transform.EulerAngles = Vector3.Lerp(minRotation, maxRotation, Wave(rate));
}

/// <summary>Breathes between two sizes.</summary>
[Authored]
public sealed class ScaleSin : Component
{
    public Vector3 minScale;
    public Vector3 maxScale;
    public float rate;

    protected override void OnUpdate() => Transform.LocalScale = Vector3.Lerp(minScale, maxScale, RotateSin.Wave(rate));
}

/// <summary>Spins about its own axes.</summary>
[Authored]
public sealed class AutoRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 rotation;

    protected override void OnUpdate() => Transform.Rotate(rotation * Time.Delta);
}
