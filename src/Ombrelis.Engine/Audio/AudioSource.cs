namespace Ombrelis.Engine;

/// <summary>Plays clips in real time, whatever the time scale. It falls silent when disabled.</summary>
[Authored]
public sealed class AudioSource : Component
{
    readonly List<Voice> oneShots = [];
    Voice? main;
    Routine? delayed;

    // The voice stopped last, which the next clip plays on once the mixer has let it go: pooled sounds play all battle.
    Voice? stoppedMain;

    public AudioClip? Clip { get; set; }

    /// <summary>The name of a <see cref="MixerBus"/>.</summary>
    public string Bus { get; set; } = "";

    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Mute { get; set; }

    /// <summary>Read when the clip starts.</summary>
    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    [Transient]
    public bool IsPaused { get; set; }

    /// <summary>Also while a delayed start is pending.</summary>
    public bool IsPlaying =>
        delayed is { IsRunning: true }
        || main is { IsPlaying: true }
        || oneShots.Exists(static voice => voice.IsPlaying);

    /// <summary>Seconds into the clip it plays; 0 when it plays none. Setting it moves the play there.</summary>
    public float Time
    {
        get => main?.Position ?? 0f;
        set => main?.Seek(value);
    }

    /// <summary>The sample of its clip that it has reached.</summary>
    public int TimeSamples => (int)(Time * Mixer.SampleRate);

    internal float Speed => Math.Clamp(Pitch, 0.1f, 4f);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        delayed?.Stop();
        delayed = null;
        var last = main ?? stoppedMain;
        main?.Stop();
        IsPaused = false;
        (main, stoppedMain) = (Start(Clip, 1f, Loop, last), null);
    }

    /// <summary>Starts <see cref="Clip"/> once that many seconds of real time have passed; at once for 0 or less.</summary>
    public void PlayDelayed(float delay)
    {
        delayed?.Stop();
        if (delay <= 0f)
            Play();
        else
            delayed = StartRoutine(StartAfter(delay));
    }

    IEnumerable<Wait> StartAfter(float delay)
    {
        yield return Wait.UnscaledSeconds(delay);
        delayed = null;
        Play();
    }

    /// <summary>Plays a clip over whatever is already playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        oneShots.RemoveAll(static voice => voice.IsSpent);
        if (Start(clip, volume, loops: false) is { } voice)
            oneShots.Add(voice);
    }

    public void Stop()
    {
        delayed?.Stop();
        delayed = null;
        main?.Stop();
        (main, stoppedMain) = (null, main ?? stoppedMain);
        oneShots.ForEach(static voice => voice.Stop());
        oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <param name="last">The voice this source played its last clip on, played again once the mixer has let it go.</param>
    Voice? Start(AudioClip? clip, float volume, bool loops, Voice? last = null)
    {
        if (clip is null || !IsActiveAndEnabled)
            return null;
        var voice = last is { IsEnded: true }
            ? last.Begin(this, clip, volume, loops)
            : new Voice(this, clip, volume, loops);
        Mixer.Current.Add(voice);
        return voice;
    }
}
