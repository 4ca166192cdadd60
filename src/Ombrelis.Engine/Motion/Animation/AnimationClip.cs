namespace Ombrelis.Engine;

/// <summary>A keyframed motion, with the events that happen along it.</summary>
public sealed class AnimationClip : DesignerAsset
{
    [Authored]
    AuthoredNode? tracks = null;

    /// <summary>In seconds, at speed 1.</summary>
    [Authored]
    public float Length { get; set; } = 1f;

    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public List<AnimationEvent> Events { get; set; } = [];

    public AnimationTrack[] JointTracks { get; private set; } = [];
    public AnimationTrack[] ObjectTracks { get; private set; } = [];

    /// <summary>Where on its tracks the clip is after that many plays.</summary>
    public float PhaseAt(float normalizedTime) =>
        Loop ? Maths.Repeat(normalizedTime, 1f) : Maths.Clamp01(normalizedTime);

    protected internal override void OnLoaded(AuthoredNode source)
    {
        if (Length <= 0f)
            throw source.Error("a clip's length must be above 0");
        if (Events.Exists(each => each.At is < 0f or > 1f))
            throw source.Error("an event's time is a share of the clip, from 0 to 1");
        Events = [.. Events.OrderBy(each => each.At)];
        var all = tracks?.Entries.Select(entry => AnimationTrack.Read(entry.Key, entry.Value)).ToArray() ?? [];
        JointTracks = Array.FindAll(all, track => !track.MovesObject);
        ObjectTracks = Array.FindAll(all, track => track.MovesObject);
    }
}

/// <summary>A named moment of a clip.</summary>
[Authored]
public sealed class AnimationEvent
{
    /// <summary>A share of the clip's length.</summary>
    public float At { get; set; }

    public string Name { get; set; } = "";
    public float Value { get; set; }

    /// <summary>A word that the event hands its listener, such as the state that it starts elsewhere.</summary>
    public string Text { get; set; } = "";
}
