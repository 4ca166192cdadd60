/*
 * Builds a chain of tweens from a list of steps and runs it on the object's Transform. OnCreate
 * records the local position, scale and rotation, and Stop writes them back, so each Play, which
 * calls Stop first, starts from that pose. The field sq stays set from Play until Stop, even once
 * the chain has run out, and that is how Stop knows there is a pose to restore.
 */
namespace Ombrelis.Core;

/// <summary>Plays a chain of moves, stretches and turns that content defines. Stopping puts the object back.</summary>
[Authored]
public sealed class MyTweenSequence : Component
{
    Vector3 oriPos;
    Vector3 oriScale;
    Quaternion oriRot;
    Sequence? sq;

    public int loop;
    public bool playOnStart;
    public bool playOnEnable;
    public float delay;
    public List<TweenData> tweens = [];

    public enum TweenType
    {
        Position,
        LocalPosition,
        ScaleX,
        ScaleY,
        ScaleZ,
        Rotation,
    }

    public enum AddType
    {
        Append,
        Join,
    }

    public void Play()
    {
        Stop();
        sq = new(Transform);
        foreach (var step in tweens)
        {
            var tween = Make(step).SetDelay(step.delay);
            // Join runs a step beside the one before it: Append A, Join B, Append C plays A with
            // B, and then C.
            _ = step.addType == AddType.Join ? sq.Join(tween) : sq.Append(tween);
        }
        // This delay and loop count belong to the whole chain; each step's own delay was set
        // above.
        sq.SetDelay(delay).SetLoops(loop);
        Log.Debug("Play Sequance!!!!");
    }

    /// <summary>A chain is not played backwards: its callers may ask, and nothing happens.</summary>
    public void Rewind() { }

    public void Stop()
    {
        // Without a chain the object is left as it stands, so a pose set by other code survives.
        if (sq is null)
            return;
        (Transform.LocalPosition, Transform.LocalScale, Transform.LocalRotation) = (oriPos, oriScale, oriRot);
        Transform.KillTweens();
        sq = null;
    }

    protected override void OnCreate() =>
        (oriPos, oriScale, oriRot) = (Transform.LocalPosition, Transform.LocalScale, Transform.LocalRotation);

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnStart()
    {
        // When both flags are set, OnEnable does the starting, and a second Play here would
        // restart the chain.
        if (playOnStart && !playOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>
    /// A scale step reads just its own axis of value, while a rotation step takes all three as
    /// Euler angles.
    /// </summary>
    Tween Make(TweenData step) =>
        step.type switch
        {
            TweenType.Position => Transform.TweenPosition(step.value, step.duration),
            TweenType.LocalPosition => Transform.TweenLocalPosition(step.value, step.duration),
            TweenType.ScaleX => Transform.TweenScaleAxis(XYZ.x, step.value.X, step.duration),
            TweenType.ScaleY => Transform.TweenScaleAxis(XYZ.y, step.value.Y, step.duration),
            TweenType.ScaleZ => Transform.TweenScaleAxis(XYZ.z, step.value.Z, step.duration),
            _ => Transform.TweenLocalRotation(Quaternion.Euler(step.value), step.duration),
        };

    [Authored]
    public sealed class TweenData
    {
        public TweenType type;
        public AddType addType;
        public Vector3 value;
        public float duration;
        public float delay;
    }
}
