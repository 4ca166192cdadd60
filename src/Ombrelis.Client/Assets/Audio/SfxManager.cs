namespace KAudio;

/// <summary>Plays every sound effect: the interface's on sources of its own, the battle's on pooled objects.</summary>
public sealed partial class SfxManager : MonoSingleton<SfxManager>
{
    readonly List<AudioSource> _AudioSources2D = [];
    readonly Dictionary<AudioSource, Routine> fadeOuts = [];

    /// <summary>The volume at which interface sounds start.</summary>
    public float Volume { get; set; } = 1f;

    public KBusAudio UIBus => field ??= KBusAudio.Load("UI");

    protected override Pace Pace => Pace.Frame;

    /// <summary>The source that it plays on; null when headless. An unknown name plays nothing.</summary>
    public AudioSource? Play2D(string? fileName, bool isLoop = false)
    {
        if (PlatformUtils.IsHeadless)
            return null;
        var source = GetAudio2D();
        // A fade that outlasts its clip must not silence the next sound on the same source.
        if (fadeOuts.Remove(source, out var fade))
            fade.Stop();
        (source.Bus, source.Volume, source.Loop) = (UIBus.Mixer, Volume, isLoop);
        source.Clip = AudioManager.Instance[fileName];
        source.Play();
        return source;
    }

    public AudioSource? Play2D(string? fileName, float fadeOutTime) => Play2D(fileName, 0f, fadeOutTime);

    public AudioSource? Play2D(string? fileName, float wait, float fadeOutTime)
    {
        var source = Play2D(fileName);
        if (source is not null)
            fadeOuts[source] = StartRoutine(FadeOut(source, wait, fadeOutTime));
        return source;
    }

    public void StopAll2D() => _AudioSources2D.ForEach(Silence);

    public void PauseAll2D() => _AudioSources2D.ForEach(static source => source.IsPaused |= source.IsPlaying);

    public void UnPauseAll2D() => _AudioSources2D.ForEach(static source => source.IsPaused = false);

    public void MuteAll(bool isMute) => _AudioSources2D.ForEach(source => source.Mute = isMute);

    public void SetVolumeAll2D(float volume) => _AudioSources2D.ForEach(source => source.Volume = volume);

    public void PauseAll()
    {
        PauseAll3D();
        PauseAll2D();
    }

    public void UnPauseAll()
    {
        UnPauseAll3D();
        UnPauseAll2D();
    }

    public void StopAll()
    {
        StopAll3D();
        StopAll2D();
    }

    public void ClearAll()
    {
        StopAll();
        StopAllRoutines();
        fadeOuts.Clear();
        ClearAudioSource2D();
    }

    public void ClearAudioSource2D()
    {
        _AudioSources2D.ForEach(Destroyable.Destroy);
        _AudioSources2D.Clear();
    }

    static void Silence(AudioSource source)
    {
        source.Stop();
        source.IsPaused = false;
    }

    static IEnumerable<Wait> FadeOut(AudioSource source, float wait, float fadeOutTime)
    {
        if (wait > 0f)
            yield return Wait.UnscaledSeconds(wait);
        yield return Wait.For(source.VolumeFade(0f, fadeOutTime, source.Stop));
    }

    AudioSource GetAudio2D() =>
        _AudioSources2D.Find(static source => source is { IsPlaying: false, IsPaused: false }) ?? CreateNew2D();

    AudioSource CreateNew2D()
    {
        var source = SceneObject.AddComponent<AudioSource>();
        _AudioSources2D.Add(source);
        return source;
    }
}
