namespace KAudio;

/// <summary>Speaks queued voice lines in order, each after a short lead-in sound.</summary>
public sealed class AudioMiniCasstte : SoundComponent
{
    public Queue<AudioClip> MusicQueue { get; } = [];

    /// <summary>The lead-in.</summary>
    [Authored]
    public SoundComponent? ambientAudio { get; set; }

    /// <summary>Whether a new start cuts off the line being spoken.</summary>
    [Authored]
    public bool IsInterupImmediate { get; set; } = true;

    /// <returns>The clip queued.</returns>
    public AudioClip? AddMusicToQueue(AudioClip? clip)
    {
        if (clip is not null)
            MusicQueue.Enqueue(clip);
        return clip;
    }

    public void StartCasstte()
    {
        if (PlatformUtils.IsHeadless)
            return;
        ambientAudio?.Stop();
        if (IsInterupImmediate)
        {
            StopAllRoutines();
            Stop();
        }
        if (ambientAudio?.Source.Clip is null)
        {
            Log.Error("MIssing Audio Ambient");
            return;
        }
        ambientAudio.Completed = SpeakNext;
        ambientAudio.Play();
    }

    public void MuteCasstte(float fadeTime, float finalVolume) =>
        StartRoutine(VolumeFade(Source, fadeTime, finalVolume));

    public IEnumerable<Wait> VolumeFade(AudioSource source, float fadeTime, float finalVolume) =>
        source.VolumeFade(finalVolume, fadeTime);

    void SpeakNext()
    {
        if (!MusicQueue.TryDequeue(out var line))
            return;
        Source.Clip = line;
        Completed = OnLineSpoken;
        Play();
    }

    void OnLineSpoken()
    {
        if (MusicQueue.Count > 0)
            StartCasstte();
        else
            Stop();
    }
}
