namespace KAudio;

/// <summary>One sound as a template keeps it: its clip, its source, how it loops and how it fades with its progress.</summary>
[Authored]
public sealed class Sound
{
    public string name { get; set; } = "";

    public SoundData Data { get; set; } = new();

    /// <summary>0 whenever it starts, one more each time it finishes.</summary>
    [Transient]
    public byte _Count { get; set; }

    [Transient]
    public AudioSource? source { get; set; }

    /// <summary>Runs when its play countdown ends.</summary>
    [Transient]
    public Action? callback { get; set; }

    public bool loop { get; set; }

    /// <summary>Whether starting and finishing it pass the opposite play state to <see cref="interruptedSounds"/>.</summary>
    public bool interrupts { get; set; }

    [Transient]
    public HashSet<Sound> interruptedSounds { get; set; } = [];

    /// <summary>Seconds before it plays.</summary>
    public float DelayTime { get; set; }

    public float VolumFadeOutTarget { get; set; } = 0.75f;
    public float TimePercentFadeOut { get; set; } = 0.75f;
    public bool IsFadeOut { get; set; }

    public float VolumFadeInStart { get; set; } = 0.5f;
    public float VolumeFadeInTarget { get; set; } = 1f;
    public float TimePercentFadeIn { get; set; }
    public float TimePercentTargetFadeIn { get; set; } = 0.5f;

    public bool _IsFadeIn { get; set; }

    /// <summary>Turning it off or on again after it was on puts the fade-in back to its defaults.</summary>
    [Transient]
    public bool IsFadeIn
    {
        get => _IsFadeIn;
        set
        {
            if (_IsFadeIn)
            {
                source?.Volume = VolumFadeInStart;
                (VolumFadeInStart, VolumeFadeInTarget) = (0.5f, 1f);
                (TimePercentFadeIn, TimePercentTargetFadeIn) = (0f, 0.5f);
            }
            _IsFadeIn = value;
        }
    }

    public AudioClip? clip
    {
        get => Data.musicAudioClip;
        set
        {
            Data.musicAudioClip = value;
            source?.Clip = value;
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            source?.Loop = value;
        }
    }

    /// <summary>How far the source is through the clip, from 0; 0 without either.</summary>
    public float Progress =>
        source is { } playing && clip is { SampleCount: > 0 } heard
            ? playing.TimeSamples / (float)heard.SampleCount
            : 0f;

    public bool Finished => !loop && Progress >= 1f;

    /// <summary>Setting it starts it afresh or leaves it, passing the opposite to the sounds it interrupts.</summary>
    public bool Playing
    {
        get => source?.IsPlaying ?? false;
        set
        {
            _Count = 0;
            PlayOrPause(value, interrupts);
        }
    }

    /// <param name="type">Not read.</param>
    public void PlayOrPause(bool play, bool pauseOthers, AudioType type = AudioType.None)
    {
        if (pauseOthers)
            PassToInterrupted(!play);
        if (play && source is { IsPlaying: false } idle)
            idle.PlayDelayed(DelayTime);
    }

    /// <summary>Gives the sounds it interrupts that play state.</summary>
    internal void PassToInterrupted(bool play)
    {
        foreach (var other in interruptedSounds.ToArray())
            other.PlayOrPause(play, false);
    }

    public void Stop() => source?.Stop();

    public void UnPause() => source?.IsPaused = false;

    public void Pause() => PlayOrPause(false, false);

    public void Reset() => source?.Time = 0f;

    public float Volume
    {
        get => source?.Volume ?? 0f;
        set => source?.Volume = value;
    }

    public void FadeOutVolume()
    {
        var progress = Progress;
        if (!IsFadeOut || progress < TimePercentFadeOut || source is null)
            return;
        var t = Math.Clamp((progress - TimePercentFadeOut) / (1f - TimePercentFadeOut), 0f, 1f);
        source.Volume = 1f + (VolumFadeOutTarget - 1f) * t;
    }

    public void FadeInVolume()
    {
        var progress = Progress;
        if (!_IsFadeIn || progress < TimePercentFadeIn || progress > TimePercentTargetFadeIn || source is null)
            return;
        var t = Math.Clamp(progress / (TimePercentTargetFadeIn - TimePercentFadeIn), 0f, 1f);
        source.Volume = VolumFadeInStart + (VolumeFadeInTarget - VolumFadeInStart) * t;
    }

    public void Update()
    {
        source?.Loop = loop;
        if (Finished)
            Finish();
    }

    public void Finish()
    {
        PlayOrPause(false, true);
        callback?.Invoke();
        _Count++;
    }
}
