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
        }
        foreach (var bone in skeleton.ParentsFirst)
            Place(bone);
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
