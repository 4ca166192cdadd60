namespace KAudio;

/// <summary>Plays every sound effect: the interface's on sources of its own, the battle's on pooled objects.</summary>
public partial class SfxManager : MonoSingleton<SfxManager>, IAudioManager
{
    readonly List<AudioSource> _AudioSources2D = [];
    readonly List<SoundComponent> _AudioSources3D = [];
    readonly Dictionary<string, AudioClip> _Sfx = [];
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
        foreach (var sound in _AudioSources3D.Where(static sound => sound.IsAlive() && sound.IsPlaying))
            sound.Pause();
        PauseAll2D();
    }

    public void UnPauseAll()
    {
        UnPauseAll3D();
        UnPauseAll2D();
    }

    public void StopAll()
    {
        foreach (var sound in _AudioSources3D.Where(static sound => sound.IsAlive() && sound.IsPlaying))
            sound.Stop();
        StopAll2D();
    }

    public void ClearAll()
    {
        ClearAudioAsset();
        fadeOuts.Clear();
        ClearAudioSource2D();
        ClearAudioSource3D();
    }

    public void ClearAudioAsset() => _Sfx.Clear();

    public AudioClip? FindClipInSfx(string name) => _Sfx.GetValueOrDefault(name);

    /// <param name="Root">Not read.</param>
    /// <param name="soundExt">Not read.</param>
    public AudioClip? LoadClip(string fileName, string Root, string soundExt) => AudioManager.Instance[fileName];

    /// <summary>A clip shipped with the game, by its path.</summary>
    /// <param name="fileExt">Not read.</param>
    public virtual AudioClip? LoadSfx(string path, string fileExt) => Modeling.LoadResource<AudioClip>(path);

    /// <summary>Not asked for by anything: a clip of the library, by its path's name.</summary>
    public AudioClip? LoadAudioClip(string path, string soundFileExs) => AudioManager.Instance[path];

    /// <summary>Voices are the voice manager's.</summary>
    public void PlayVoice(string fileName) { }

    public void RemoveAudio() { }

    /// <summary>A source of its own that is not listed among the interface's.</summary>
    public AudioSource GetAudioSource() => SceneObject.AddComponent<AudioSource>();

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
            yield return Wait.Seconds(wait);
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
