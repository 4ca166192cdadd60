using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>Where each bone of a skeleton is at one moment, in the drawings' units with y down.</summary>
sealed class Pose(Skeleton skeleton)
{
    const int Channels = (int)Channel.Active + 1;

    // Departures from rest, by bone and channel, so that blending two clips is a weighted sum.
    readonly float[] departures = new float[skeleton.ParentsFirst.Count * Channels];
    readonly (SKMatrix Frame, float Alpha)[] bones = new (SKMatrix, float)[skeleton.ParentsFirst.Count];

    public Skeleton Skeleton => skeleton;

    /// <summary>Takes the animator's pose, or the rest pose without one.</summary>
    public void Strike(Animator? animator)
    {
        Array.Clear(departures);
        if (animator is not null)
        {
            Add(animator.Current, animator.Blend);
            Add(animator.Fading, 1f - animator.Blend);
            for (var layer = 1; layer < animator.LayerCount; layer++)
                Override(animator.Layer(layer));
        }
        foreach (var bone in skeleton.ParentsFirst)
            Place(bone);
    }

    /// <summary>
    /// Pulls a limb end toward a point (drawings' units, y down): the joint it hangs on turns to aim it there, and
    /// what length is still missing moves the end itself, each as far as the weight says. Then it turns the end to
    /// an angle (anticlockwise degrees on the drawing) as far as its own weight says.
    /// </summary>
    public void Reach(Bone end, SKPoint target, float weight, float angle, float turnWeight)
    {
        if (weight > 0f && end.Parent is { } limb)
        {
            var inParent = Inverse(limb.Parent);
            var (pivot, tip, goal) = (
                inParent.MapPoint(PointOf(limb)),
                inParent.MapPoint(PointOf(end)),
                inParent.MapPoint(target)
            );
            var aim = Maths.DeltaAngle(Heading(tip - pivot), Heading(goal - pivot));
            Depart(limb, Channel.Angle, aim * weight);
            PlaceFrom(limb);

            var gap = Inverse(limb).MapPoint(target) - Inverse(limb).MapPoint(PointOf(end));
            Depart(end, Channel.X, gap.X * weight);
            Depart(end, Channel.Y, -gap.Y * weight);
            PlaceFrom(end);
        }
        if (turnWeight > 0f)
        {
            var frame = bones[end.Index].Frame;
            var turn = Maths.DeltaAngle(Heading(frame.MapVector(1f, 0f)), angle);
            Depart(end, Channel.Angle, turn * turnWeight * Handedness(end.Parent));
            PlaceFrom(end);
        }
    }

    /// <summary>Anticlockwise degrees of a direction on the drawing, whose y runs down.</summary>
    public static float Heading(SKPoint direction) => MathF.Atan2(-direction.Y, direction.X) * Maths.RadiansToDegrees;

    SKMatrix Inverse(Bone? bone) =>
        bone is null ? SKMatrix.Identity
        : bones[bone.Index].Frame.TryInvert(out var inverse) ? inverse
        : SKMatrix.Identity;

    // A mirrored frame turns the other way.
    float Handedness(Bone? bone) =>
        bone is null ? 1f
        : bones[bone.Index].Frame is var frame && frame.ScaleX * frame.ScaleY - frame.SkewX * frame.SkewY < 0f ? -1f
        : 1f;

    void Depart(Bone bone, Channel channel, float by) => departures[bone.Index * Channels + (int)channel] += by;

    /// <summary>Places a bone again, and every bone after it, which holds all that hang on it.</summary>
    void PlaceFrom(Bone bone)
    {
        for (var index = bone.Index; index < skeleton.ParentsFirst.Count; index++)
            Place(skeleton.ParentsFirst[index]);
    }

    public SKPoint PointOf(Bone bone) => bones[bone.Index].Frame.MapPoint(0f, 0f);

    public float AlphaOf(Bone bone) => bones[bone.Index].Alpha;

    public SKMatrix PartFrame(Bone bone) =>
        bones[bone.Index].Frame.PreConcat(Frame(Vector2.Zero, bone.Joint.Angle, bone.Joint.Scale));

    static SKMatrix Frame(Vector2 at, float angle, Vector2 scale)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        return new(cos * scale.X, sin * scale.Y, at.X, -sin * scale.X, cos * scale.Y, -at.Y, 0f, 0f, 1f);
    }

    static float RestValue(Channel channel) => channel >= Channel.Scale ? 1f : 0f;

    void Add(Animator.Playback playback, float weight)
    {
        foreach (var (joint, channel, curve) in playback.Clip?.JointTracks ?? [])
        {
            // One graph serves many rigs, and not all have every joint.
            if (skeleton.Find(joint) is { } bone)
                departures[bone.Index * Channels + (int)channel] +=
                    (curve.Evaluate(playback.Phase) - RestValue(channel)) * weight;
        }
    }

    /// <summary>A layer above the base takes over the channels its clip moves, as far as its weight says.</summary>
    void Override((Animator.Playback Playback, float Weight) layer)
    {
        var (playback, weight) = layer;
        if (weight <= 0f)
            return;
        foreach (var (joint, channel, curve) in playback.Clip?.JointTracks ?? [])
        {
            if (skeleton.Find(joint) is not { } bone)
                continue;
            ref var departure = ref departures[bone.Index * Channels + (int)channel];
            departure = Maths.Lerp(departure, curve.Evaluate(playback.Phase) - RestValue(channel), weight);
        }
    }

    void Place(Bone bone)
    {
        var scale = new Vector2(Value(Channel.ScaleX), Value(Channel.ScaleY)) * Value(Channel.Scale);
        var frame = Frame(bone.Offset + new Vector2(Value(Channel.X), Value(Channel.Y)), Value(Channel.Angle), scale);
        var alpha = Value(Channel.Active) >= 0.5f ? Value(Channel.Alpha) : 0f;
        bones[bone.Index] = bone.Parent is { Index: var parent }
            ? (bones[parent].Frame.PreConcat(frame), bones[parent].Alpha * alpha)
            : (frame, alpha);

        float Value(Channel channel) => RestValue(channel) + departures[bone.Index * Channels + (int)channel];
    }
}
