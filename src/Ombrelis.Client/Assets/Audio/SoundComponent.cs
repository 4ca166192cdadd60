using System.Collections;

namespace KAudio;

/// <summary>One sound in the world. It plays, counts its time down and then goes back to its pool.</summary>
public class SoundComponent : Component, IPoolable
{
    const string TemplateName = "Audio3D";

    Routine? countdown;
    Countdown? steps;

    [Authored]
    public Sound _Sound { get; set; } = new();

    /// <summary>Runs when the countdown ends, in place of going back to the pool.</summary>
    [Transient]
    public Action? Completed { get; set; }

    public AudioSource Source =>
        field ??=
            GetComponent<AudioSource>() ?? SceneObject.AddComponent(new AudioSource { Bus = MixerParameters.SFX });

    public bool IsPlaying => Source.IsPlaying;

    public AudioClip? Clip
    {
        get => Source.Clip;
        set => Source.Clip = value;
    }

    public bool Mute
    {
        get => Source.Mute;
        set => Source.Mute = value;
    }

    public float Volume
    {
        get => Source.Volume;
        set => Source.Volume = value;
    }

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
    public virtual void Play(float delayTime = 0f, float duration = 0f)
    {
        if (Source.Clip is { } clip)
            countdown = RestartRoutine(countdown, (steps ??= new(this)).Of(clip, delayTime, duration));
        else
            countdown?.Stop();
    }

    public void Stop() => Source.Stop();

    public void Pause() => Source.IsPaused = true;

    public void UnPause() => Source.IsPaused = false;

    public void Stop(float delayTime) => StartRoutine(WaitFor(delayTime, null, Stop));

    public void Pause(float delayTime) => StartRoutine(WaitFor(delayTime, null, Pause));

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

    void IPoolable.OnSpawned()
    {
        (Source.Bus, Source.Volume, Source.Pitch) = (MixerParameters.SFX, 1f, 1f);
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

    /// <summary>
    /// Plays the clip after its delay and fades it as it goes, then completes or goes back to the pool. The steps are
    /// the sound's own and are used again by its next countdown: a stopped countdown never takes another step.
    /// </summary>
    sealed class Countdown(SoundComponent sound) : IEnumerable<Wait>, IEnumerator<Wait>
    {
        AudioClip clip = null!;
        float delay;
        float duration;
        float length;
        float total;
        float played;
        int step;

        public Wait Current { get; private set; }
        object IEnumerator.Current => Current;

        public Countdown Of(AudioClip played, float delayTime, float lasting)
        {
            (clip, delay, duration, step) = (played, delayTime, lasting, 0);
            return this;
        }

        public bool MoveNext()
        {
            switch (step)
            {
                case 0:
                    step = 1;
                    if (delay > 0f)
                    {
                        Current = Wait.Seconds(delay);
                        return true;
                    }
                    goto case 1;
                case 1:
                    sound.Source.Play();
                    // The countdown lasts the clip's own length whatever the pitch, so a lowered pitch is cut off at that length.
                    length = clip.Length / sound.Source.Pitch;
                    total = duration > 0f ? duration : clip.Length;
                    (played, step) = (0f, 2);
                    goto case 2;
                case 2:
                    if (played <= total)
                    {
                        var source = sound.Source;
                        source.Volume =
                            sound._Sound.VolumeAt((source.Loop ? played % length : played) / length) ?? source.Volume;
                        (Current, step) = (Wait.Frame, 3);
                        return true;
                    }
                    step = 4;
                    if (sound.Completed is { } completed)
                        completed();
                    else
                        sound.Release();
                    return false;
                case 3:
                    played += sound.Source.IsPaused ? 0f : Time.Step;
                    goto case 2;
                default:
                    return false;
            }
        }

        public void Dispose() { }

        public void Reset() => throw new NotSupportedException();

        public IEnumerator<Wait> GetEnumerator() => this;

        IEnumerator IEnumerable.GetEnumerator() => this;
    }
}
