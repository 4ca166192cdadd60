namespace Ombrelis.Engine;

/// <summary>Plays one clip on its object when asked, with no states or parameters.</summary>
public sealed class Animation : Component
{
    readonly ObjectPoser poser = new();
    float elapsed;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AnimationClip? Clip { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>From the start of <see cref="Clip"/>; nothing without one.</summary>
    public void Play()
    {
        if (Clip is null)
            return;
        (elapsed, IsPlaying) = (0f, true);
        Pose();
    }

    public void Stop() => IsPlaying = false;

    protected override void OnUpdate()
    {
        if (!IsPlaying || Clip is not { } clip)
            return;
        elapsed += Pace == Pace.Frame ? Time.Step : Time.Delta;
        Pose();
        if (!clip.Loop && elapsed >= clip.Length)
            IsPlaying = false;
    }

    void Pose()
    {
        if (Clip is not { } clip)
            return;
        var phase = clip.PhaseAt(elapsed / clip.Length);
        foreach (var track in clip.ObjectTracks)
        {
            if ((track.Target == "/" ? SceneObject : SceneObject.Find(track.Target.AsSpan(1))) is { } target)
                poser.Move(target, track.Channel, track.Curve.Evaluate(phase));
        }
    }
}
