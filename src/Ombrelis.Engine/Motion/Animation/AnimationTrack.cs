namespace Ombrelis.Engine;

/// <summary>What a track moves. Positions and angles add to the rest pose, so that a clip suits any layout.</summary>
public enum Channel
{
    X,
    Y,
    Z,

    /// <summary>Degrees, anticlockwise.</summary>
    Angle,
    Yaw,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,

    /// <summary>Shown from 0.5 up.</summary>
    Active,
}

/// <summary>One value over a clip's normalised time.</summary>
/// <param name="Target">A puppet's joint, or "/" and a path below the animator's object.</param>
public sealed record AnimationTrack(string Target, Channel Channel, Curve Curve)
{
    public bool MovesObject => Target.StartsWith('/');

    internal static AnimationTrack Read(AuthoredNode key, AuthoredNode keys)
    {
        var dot = key.Text.LastIndexOf('.');
        if (dot < 1 || !Enum.TryParse(key.Text.AsSpan(dot + 1), ignoreCase: true, out Channel channel))
            throw key.Error(
                $"a track is named target.channel, with one of {string.Join(", ", Enum.GetNames<Channel>())}"
            );

        // Bare values are poses, and a body slows into a pose.
        var curve = keys.Read<Curve>() ?? throw key.Error("a track needs keys");
        if (keys.IsList && keys.Items.All(item => item.IsScalar))
            curve = new([.. curve.Keys.Select(pose => pose with { Ease = Ease.InOutSine })]);
        return new(key.Text[..dot], channel, curve);
    }
}
