namespace KAudio;

/// <summary>Speaks queued voice lines in order, each after a short lead-in sound.</summary>
public sealed class AudioMiniCasstte : SoundComponent
{
    public Queue<AudioClip> MusicQueue { get; } = [];

    /// <summary>The mixer's channel of the voices.</summary>
    [Authored]
    public string MusicMixer { get; set; } = MixerParameters.SFX;

    /// <summary>The mixer's channel of the lead-in.</summary>
    [Authored]
    public string AmbientMixer { get; set; } = MixerParameters.SFX;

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
        if (ambientAudio is not null)
            ambientAudio.Source.Bus = AmbientMixer;
        Source.Bus = MusicMixer;
        if (IsInterupImmediate)
        {
            StopAllRoutines();
            Stop();
        }
        if (ambientAudio?.Clip is null)
        {
            Log.Error("MIssing Audio Ambient");
            return;
        }
        // The lead-in hands over to the next line once, however often the cassette starts.
        if (ambientAudio._Sound.callback?.GetInvocationList().Contains(SpeakNext) != true)
            ambientAudio._Sound.callback += SpeakNext;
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
        Clip = line;
        Play();
    }

    /// <summary>Speaks the clip it holds after the record's own delay; the one given is not used.</summary>
    public override void Play(float timeDelay = 0f)
    {
        _Sound.callback ??= OnLineSpoken;
        base.Play(_Sound.DelayTime);
    }

    void OnLineSpoken()
    {
        if (MusicQueue.Count > 0)
            StartCasstte();
        else
            Stop();
        _Sound._Count = 0;
    }
}
