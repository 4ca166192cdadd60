namespace KAudio;

/// <summary>One sound in the world. It plays, counts its time down and then goes back to its pool.</summary>
public class SoundComponent : Component, IPoolable
{
    const string TemplateName = "Audio3D";

    Routine? countdown;

    [Authored]
    public Sound _Sound { get; set; } = new();

    /// <summary>Runs when the countdown ends, in place of going back to the pool.</summary>
    [Transient]
    public Action? Completed { get; set; }

    public AudioSource Source =>
        field ??= GetComponent<AudioSource>() ?? SceneObject.AddComponent(new AudioSource { Bus = MixerLevel.SFX });

    public bool IsPlaying => Source.IsPlaying;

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

        sound.Source.Clip = clip;
        if (bus?.Add(sound) != false)
            return sound;
        sound.Release();
        return null;
    }

    /// <param name="delayTime">In game seconds.</param>
    /// <param name="duration">How long it lasts; the clip's length unless above 0.</param>
    public void Play(float delayTime = 0f, float duration = 0f)
    {
        if (Source.Clip is { } clip)
            countdown = RestartRoutine(countdown, WaitTime(clip, delayTime, duration));
        else
            countdown?.Stop();
    }

    public void Stop() => Source.Stop();

    public void Pause() => Source.IsPaused = true;

    public void UnPause() => Source.IsPaused = false;

    public void Stop(float delayTime) => After(delayTime, Stop);

    public void Pause(float delayTime) => After(delayTime, Pause);

    /// <summary>Ends it now and puts it away.</summary>
    public void Release()
    {
        if (Pool.Of(SceneObject) is { } pool)
            pool.Despawn(SceneObject);
        else
            SceneObject.Destroy();
    }

    void IPoolable.OnSpawned()
    {
        (Source.Bus, Source.Volume, Source.Pitch) = (MixerLevel.SFX, 1f, 1f);
        (Source.Loop, Source.Mute, Source.IsPaused, Completed) = (false, false, false, null);
    }

    protected override void OnDisable()
    {
        Bus?.Remove(this);
        Bus = null;
        // It was hidden along with the effect that it followed, so its countdown will never end.
        if (!World.Current.IsEnding && Pool.Of(SceneObject) is { } pool && pool.IsSpawned(SceneObject))
            pool.Despawn(SceneObject, seconds: 0f);
    }

    static SceneObject? NewTemplate(string name) =>
        name == TemplateName ? SceneObject.Detached(name).AddComponent<SoundComponent>().SceneObject : null;

    IEnumerable<Wait> WaitTime(AudioClip clip, float delay, float duration)
    {
        if (delay > 0f)
            yield return Wait.Seconds(delay);
        Source.Play();

        var length = clip.Length / Source.Pitch;
        var total = duration > 0f ? duration : length;
        for (var played = 0f; played <= total; played += Source.IsPaused ? 0f : Time.Step)
        {
            Source.Volume = _Sound.VolumeAt((Source.Loop ? played % length : played) / length) ?? Source.Volume;
            yield return Wait.Frame;
        }

        if (Completed is { } completed)
            completed();
        else
            Release();
    }
}
