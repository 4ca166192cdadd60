namespace Ombrelis.Engine;

/// <summary>Plays clips in real time, whatever the time scale. It falls silent when disabled.</summary>
[Authored]
public sealed class AudioSource : Component
{
    readonly List<Voice> oneShots = [];
    Voice? main;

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

    public bool IsPlaying => main is { IsPlaying: true } || oneShots.Exists(static voice => voice.IsPlaying);

    internal float Speed => Math.Clamp(Pitch, 0.1f, 4f);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        main?.Stop();
        IsPaused = false;
        main = Start(Clip, 1f, Loop);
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
        main?.Stop();
        main = null;
        oneShots.ForEach(static voice => voice.Stop());
        oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    Voice? Start(AudioClip? clip, float volume, bool loops)
    {
        if (clip is null || !IsActiveAndEnabled)
            return null;
        var voice = new Voice(this, clip, volume, loops);
        Mixer.Current.Add(voice);
        return voice;
    }
}
