/*
 * Tweens an object's position, and optionally the scale of one axis, with the tweens bound to its
 * Transform so that Stop can kill them through it. Play() heads for one target or chains the
 * listed points, while Play(bool) builds a round trip as one sequence and loops that. Finish ends
 * a Play() or Rewind run by raising onFinish and setting the resting place.
 */
namespace Ombrelis.Core;

public enum XYZ
{
    none,
    x,
    y,
    z,
}

/// <summary>Moves its object between two points or along several, and may stretch one axis on the way.</summary>
[Authored]
public sealed class MyTweenPosition : Component
{
    Vector3 oriPos;

    public XYZ scale;
    public float scaleFrom;
    public float scaleTo;
    public float delay;
    public Vector3 from;
    public Vector3 to;
    public float duration;
    public int loop;
    public bool pingPong;
    public bool playOnAwake;
    public bool isLocalTransform;

    /// <summary>Multiplies the points that <see cref="Play()"/> heads for.</summary>
    public float multiper = 1f;

    /// <summary>Points to pass through instead. Emptied at start, so add them after that.</summary>
    [Transient]
    public List<Vector3> sequances = [];

    public Signal onFinish { get; } = new();

    Vector3 Place
    {
        get => isLocalTransform ? Transform.LocalPosition : Transform.Position;
        // The discard lets one conditional expression choose which of the two setters runs.
        set => _ = isLocalTransform ? Transform.LocalPosition = value : Transform.Position = value;
    }

    public void Play()
    {
        if (sequances.Count == 0)
        {
            Place = from;
            Looped(Move(to * multiper)).SetDelay(delay).OnComplete(() => Finish(to));
        }
        else
        {
            var path = new Sequence(Transform);
            sequances.ForEach(point => path.Append(Move(point * multiper)));
            // The chain ends by putting the object back at the place recorded at start or at the
            // last Stop.
            path.OnComplete(() => Finish(oriPos));
        }
        if (scale != XYZ.none)
            Looped(BeginStretch()).SetDelay(delay);
    }

    /// <summary>Waits once, and then loops the whole way there and back. The flag changes nothing.</summary>
    public void Play(bool isDelay)
    {
        Place = from;
        var trip = new Sequence(Transform).Append(Move(to));
        // BeginStretch sets the starting scale while the trip is being built, so it shows before
        // the delay has passed.
        if (scale != XYZ.none)
            trip.Join(BeginStretch());
        if (pingPong)
            trip.Append(Move(from));
        // Must follow the Append of the way back, because Join pairs a tween with the last one
        // appended.
        if (pingPong && scale != XYZ.none)
            trip.Join(Transform.TweenScaleAxis(scale, scaleFrom, duration));
        trip.SetDelay(delay).SetLoops(loop);
    }

    /// <summary>
    /// Does nothing when the object already stands at from; otherwise it jumps to the far end
    /// first.
    /// </summary>
    public void Rewind()
    {
        if (Place == from)
            return;
        Place = to;
        Looped(Move(from)).OnComplete(() => Finish(from));
    }

    public void Stop()
    {
        Transform.KillTweens();
        oriPos = Place;
    }

    protected override void OnStart()
    {
        (sequances, oriPos) = ([], Place);
        if (playOnAwake && delay <= 0f)
            Play();
        else if (playOnAwake)
            Play(isDelay: false);
    }

    Tween Move(Vector3 end) => Tween.To(Transform, () => Place, place => Place = place, end, duration);

    Tween Looped(Tween tween) => tween.SetLoops(loop, pingPong ? LoopKind.Yoyo : LoopKind.Restart);

    /// <summary>
    /// Sets the axes that are not stretched to 1: y with a scaleFrom of 0.5 gives (1, 0.5, 1).
    /// </summary>
    Tween BeginStretch()
    {
        Transform.LocalScale = Vector3.One.With(scale, scaleFrom);
        return Transform.TweenScaleAxis(scale, scaleTo, duration);
    }

    /// <summary>
    /// Listeners run before the object is placed, so a position that they set here is overwritten.
    /// </summary>
    void Finish(Vector3 place)
    {
        onFinish.Raise();
        Place = place;
    }
}

static class AxisTweens
{
    /// <summary>
    /// With none, v comes back unchanged. On a zero vector with value 1 it gives a mask, whose dot
    /// product with a scale reads that one axis.
    /// </summary>
    public static Vector3 With(this Vector3 v, XYZ axis, float value) =>
        new(axis == XYZ.x ? value : v.X, axis == XYZ.y ? value : v.Y, axis == XYZ.z ? value : v.Z);

    /// <summary>Leaves the other axes to whatever else is moving them.</summary>
    public static Tween TweenScaleAxis(this Transform transform, XYZ axis, float end, float seconds) =>
        Tween.To(
            transform,
            () => Vector3.Dot(transform.LocalScale, Vector3.Zero.With(axis, 1f)),
            value => transform.LocalScale = transform.LocalScale.With(axis, value),
            end,
            seconds
        );
}
