namespace KAudio;

/// <summary>One playable sound on a scene object: it plays after its delay, fades, counts its time down and completes.</summary>
public class KAudioComponent : Component, IAudio, IPoolable
{
    const string TemplateName = "Audio3D";

    Routine? countdown;

    [Authored]
    public Sound _Sound { get; set; } = new();

    /// <summary>The source the record plays on, made on this object when it has none; it takes the record's clip.</summary>
    public AudioSource Source => _Sound.source ??= SourceOnObject();

    /// <summary>Set on the source too, once there is one.</summary>
    public AudioClip? Clip
    {
        get => _Sound.clip;
        set => _Sound.clip = value;
    }

    public virtual bool IsPlaying => _Sound.source?.IsPlaying ?? false;

    internal KBusAudio? Bus { get; set; }

    protected override Pace Pace => Pace.Frame;

    /// <summary>A pooled sound holding the named clip. Null without that clip, on a full bus, or when headless.</summary>
    public static SoundComponent? GetAudioSource3D(string? fileName, KBusAudio? bus)
    {
        if (PlatformUtils.IsHeadless || AudioManager.Instance[fileName] is not { } clip)
            return null;
        var pool = Pool.Named(POOL.POOL_AUDIO);
        pool.FindTemplate ??= NewTemplate;
        if (pool.Spawn(TemplateName)?.GetComponent<SoundComponent>() is not { } sound)
            return null;

        sound.Clip = clip;
        if (bus?.Add(sound) != false)
            return sound;
        sound.Release();
        return null;
    }

    public virtual void Stop() => _Sound.source?.Stop();

    /// <summary>Also holds the source still, so that a paused game is silent.</summary>
    public virtual void Pause()
    {
        _Sound.PlayOrPause(false, false);
        _Sound.source?.IsPaused = true;
    }

    public virtual void UnPause() => _Sound.source?.IsPaused = false;

    public virtual bool Mute
    {
        get => Source.Mute;
        set => Source.Mute = value;
    }

    public virtual float Volume
    {
        get => Source.Volume;
        set => Source.Volume = value;
    }

    /// <summary>Plays after the delay, or at once for exactly 0, and counts the clip's length down from its start.</summary>
    public virtual void Play(float timeDelay = 0f)
    {
        BeginPlay(timeDelay);
        if (timeDelay == 0f)
        {
            _Sound._Count = 0;
            _Sound.PlayOrPause(true, _Sound.interrupts);
        }
        if (_Sound.clip is { } clip)
            countdown = RestartRoutine(countdown, WaitTime(clip.SampleCount / (float)Mixer.SampleRate));
    }

    /// <summary>Starts nothing at once: the countdown of the duration starts it once the delay is spent.</summary>
    public virtual void Play(float delayTime, float Duration)
    {
        BeginPlay(delayTime);
        if (_Sound.clip is not null)
            countdown = RestartRoutine(countdown, WaitTime(Duration));
    }

    public void Pause(float delayTime) => StartRoutine(WaitFor(delayTime, null, Pause));

    public void Stop(float delayTime) => StartRoutine(WaitFor(delayTime, null, Stop));

    /// <summary>Waits out the delay, starts the source, fades it frame by frame and completes once the time has passed.</summary>
    public IEnumerable<Wait> WaitTime(float time)
    {
        var remaining = time;
        if (_Sound.DelayTime > 0f)
            yield return Wait.Seconds(_Sound.DelayTime);
        _Sound._Count = 0;
        if (_Sound.interrupts)
            _Sound.PassToInterrupted(false);
        if (!Source.IsPlaying)
            Source.Play();
        while (true)
        {
            _Sound.FadeInVolume();
            _Sound.FadeOutVolume();
            remaining -= Time.Step;
            yield return Wait.EndOfFrame;
            if (remaining < 0f)
            {
                _Sound.callback?.Invoke();
                yield break;
            }
        }
    }

    public IEnumerable<Wait> WaitFor(float Time, Action? before, Action? after)
    {
        before?.Invoke();
        yield return Wait.Seconds(Time);
        after?.Invoke();
    }

    /// <summary>Ends it now and puts it away.</summary>
    public void Release()
    {
        if (Pool.Of(SceneObject) is { } pool)
            pool.Despawn(SceneObject);
        else
            SceneObject.Destroy();
    }

    void BeginPlay(float delay)
    {
        _ = Source;
        _Sound.DelayTime = delay;
        _Sound.callback ??= DefaultCompletion;
    }

    void DefaultCompletion()
    {
        Source.Stop();
        _Sound._Count = 0;
        if (Pool.Find(POOL.POOL_AUDIO) is { } pool && pool.IsAlive())
            pool.Despawn(SceneObject);
        else
            SceneObject.Destroy();
    }

    void IPoolable.OnSpawned()
    {
        (Source.Bus, Source.Volume, Source.Pitch) = (MixerParameters.SFX, 1f, 1f);
        // The record's completion and loop stay from its earlier plays: the caller sets them when it needs others.
        (Source.Loop, Source.Mute, Source.IsPaused) = (_Sound.loop, false, false);
    }

    protected override void OnDisable()
    {
        if (this is SoundComponent admitted)
            Bus?.Remove(admitted);
        Bus = null;
        // It was hidden along with the effect that it followed, so its countdown will never end.
        if (!World.Current.IsEnding && Pool.Of(SceneObject) is { } pool && pool.IsSpawned(SceneObject))
            pool.Despawn(SceneObject, seconds: 0f);
    }

    AudioSource SourceOnObject()
    {
        var source =
            GetComponent<AudioSource>() ?? SceneObject.AddComponent(new AudioSource { Bus = MixerParameters.SFX });
        source.Clip = _Sound.clip ?? source.Clip;
        return source;
    }

    static SceneObject? NewTemplate(string name) =>
        name == TemplateName ? SceneObject.Detached(name).AddComponent<SoundComponent>().SceneObject : null;
}
