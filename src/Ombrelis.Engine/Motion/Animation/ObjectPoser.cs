/*
 * Applies sampled track values to scene objects. Positions and angles are added as changes through
 * Advance, which remembers the last offset for each target and channel; scale, alpha and
 * visibility are overwritten outright. Because of that memory, a player must keep using the same
 * instance: a new one would add the whole offset again.
 */
namespace Ombrelis.Engine;

/// <summary>Puts the objects that a clip's tracks move where the tracks say, for one player of clips.</summary>
sealed class ObjectPoser
{
    Dictionary<(SceneObject Target, Channel Channel), float>? offsets;

    public void Move(SceneObject target, Channel channel, float value)
    {
        var transform = target.Transform;
        switch (channel)
        {
            case Channel.X or Channel.Y or Channel.Z:
                var axis = channel switch
                {
                    Channel.X => Vector3.Right,
                    Channel.Y => Vector3.Up,
                    _ => Vector3.Forward,
                };
                // Values of 2 and then 5 move the object by 2 and then by 3, ending 5 from its
                // rest position.
                transform.LocalPosition += axis * Advance(target, channel, value);
                break;
            case Channel.Angle or Channel.Yaw:
                var about = channel == Channel.Yaw ? Vector3.Up : Vector3.Forward;
                transform.LocalEulerAngles += about * Advance(target, channel, value);
                break;
            case Channel.Scale:
                // Replaces all three axes, so a ScaleX or ScaleY track on the same target lasts
                // only if applied afterwards.
                transform.LocalScale = Vector3.One * value;
                break;
            case Channel.ScaleX:
                transform.LocalScale = transform.LocalScale with { X = value };
                break;
            case Channel.ScaleY:
                transform.LocalScale = transform.LocalScale with { Y = value };
                break;
            case Channel.Alpha:
                Fade(target, value);
                break;
            case Channel.Active:
                target.SetActive(value >= 0.5f);
                break;
        }
    }

    /// <summary>The change since this channel was last applied, which leaves layouts and code free to move the rest pose.</summary>
    float Advance(SceneObject target, Channel channel, float offset)
    {
        offsets ??= [];
        // A pair not seen before reads as 0, so its first change is the full offset.
        var change = offset - offsets.GetValueOrDefault((target, channel));
        offsets[(target, channel)] = offset;
        return change;
    }

    static void Fade(SceneObject target, float alpha)
    {
        // Only the first component found is faded, a group before a graphic before a visual; a
        // target with none is left alone.
        if (target.GetComponent<CanvasGroup>() is { } group)
            group.Alpha = alpha;
        else if (target.GetComponent<Graphic>() is { } graphic)
            graphic.Alpha = alpha;
        else if (target.GetComponent<Visual>() is { } visual)
            visual.Color = visual.Color with { A = alpha };
    }
}
