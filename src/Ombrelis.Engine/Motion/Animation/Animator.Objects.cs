/*
 * Moves scene objects by the current state's object tracks, blending each with its counterpart in
 * the state being faded out before an ObjectPoser applies it.
 */
namespace Ombrelis.Engine;

// Objects move whether or not they are drawn, because hit tests and rules can see where they are.
public sealed partial class Animator
{
    ObjectPoser? poser;

    void MoveObjects()
    {
        // Reading Current first rewinds the animator if its graph was changed, so Sample then sees
        // a matching state.
        if (Current.Clip is not { ObjectTracks.Length: > 0 } clip)
            return;
        foreach (var track in clip.ObjectTracks)
        {
            // A path that finds no object is skipped.
            if ((track.Target == "/" ? SceneObject : SceneObject.Find(track.Target.AsSpan(1))) is { } target)
                Move(target, track.Channel, Sample(track));
        }
    }

    float Sample(AnimationTrack track)
    {
        var value = track.Curve.Evaluate(current.Phase);
        foreach (var old in fading.Clip?.ObjectTracks ?? [])
        {
            if (old.Channel == track.Channel && old.Target == track.Target)
                return Maths.Lerp(old.Curve.Evaluate(fading.Phase), value, Blend);
        }
        // Without a counterpart the value applies in full, even mid-fade.
        return value;
    }

    void Move(SceneObject target, Channel channel, float value) => (poser ??= new()).Move(target, channel, value);
}
