namespace KAudio;

/// <summary>Plays the music and the ambient sound. Changes of music fade, one after another.</summary>
public sealed class AudioCassette : Component
{
    static AudioCassette? s_Instance;

    readonly Queue<AudioClip> m_MusicQueue = [];
    readonly Queue<(AudioClip Clip, float FadeTime)> queueMusic = [];
    Routine? current;

    public static AudioCassette? Instance => s_Instance = s_Instance.OrNull() ?? Scenes.Find<AudioCassette>();

    [Authored]
    public AudioClip? musicAudioClip { get; set; }

    /// <summary>The mixer's channel of the music.</summary>
    [Authored]
    public string musicOutput { get; set; } = MixerParameters.Music;

    [Authored]
    public bool musicPlayOnAwake { get; set; } = true;

    [Authored]
    public float musicVolume { get; set; } = 1f;

    [Authored]
    public AudioClip? ambientAudioClip { get; set; }

    /// <summary>The mixer's channel of the ambient sound.</summary>
    [Authored]
    public string ambientOutput { get; set; } = MixerParameters.Music;

    [Authored]
    public bool ambientPlayOnAwake { get; set; } = true;

    [Authored]
    public float ambientVolume { get; set; } = 1f;

    /// <summary>The music last asked for, which may still be waiting for its turn.</summary>
    public string? CurrentMusicName { get; private set; }

    internal AudioSource m_MusicAudioSource => field ??= AddLoop(musicAudioClip, musicOutput, musicVolume);

    internal AudioSource m_AmbientAudioSource => field ??= AddLoop(ambientAudioClip, ambientOutput, ambientVolume);

    protected override Pace Pace => Pace.Frame;

    public void ChangeMusicFade(string? name, float fadeTime) => ChangeMusicFade(AudioManager.Instance[name], fadeTime);

    /// <summary>Fades out, then in, each over <paramref name="fadeTime"/>.</summary>
    public void ChangeMusicFade(AudioClip? clip, float fadeTime)
    {
        if (clip is null || clip.Name == CurrentMusicName || !this.IsAlive())
            return;
        CurrentMusicName = clip.Name;
        queueMusic.Enqueue((clip, fadeTime));
        CheckQueue();
    }

    /// <summary>Sets the music without starting it.</summary>
    public void ChangeMusic(AudioClip? clip)
    {
        if (clip is not null)
            (musicAudioClip, m_MusicAudioSource.Clip, CurrentMusicName) = (clip, clip, clip.Name);
    }

    public void ChangeAmbient(AudioClip? clip)
    {
        if (!PlatformUtils.IsHeadless)
            m_AmbientAudioSource.Clip = ambientAudioClip = clip;
    }

    /// <summary>Plays a clip once in place of the music, which then starts again.</summary>
    public void PushClip(AudioClip? clip)
    {
        if (clip is null)
            return;
        m_MusicQueue.Enqueue(clip);
        StartMusic(clip, loop: false);
    }

    public void Play()
    {
        PlayJustAmbient();
        PlayJustMusic();
    }

    public void PlayJustAmbient()
    {
        if (!PlatformUtils.IsHeadless && !m_AmbientAudioSource.IsPlaying)
            m_AmbientAudioSource.Play();
    }

    public void PlayJustMusic()
    {
        if (!PlatformUtils.IsHeadless)
            m_MusicAudioSource.Play();
    }

    public void Stop()
    {
        if (PlatformUtils.IsHeadless)
            return;
        StopJustAmbient();
        StopJustMusic();
    }

    public void StopJustAmbient() => m_AmbientAudioSource.Stop();

    public void StopJustMusic() => m_MusicAudioSource.Stop();

    public void PauseOrUnPause(bool isPause) => m_MusicAudioSource.IsPaused = isPause;

    public void Mute(float fadeTime = 0f, Action? callback = null)
    {
        MuteJustAmbient(fadeTime);
        MuteJustMusic(fadeTime, callback);
    }

    public void MuteJustAmbient(float fadeTime = 0f, Action? callback = null) =>
        StartRoutine(m_AmbientAudioSource.VolumeFade(0f, fadeTime, callback));

    public void MuteJustMusic(float fadeTime = 0f, Action? callback = null) =>
        StartRoutine(m_MusicAudioSource.VolumeFade(0f, fadeTime, callback));

    public void Unmute(float fadeTime = 0f, Action? callback = null)
    {
        UnmuteJustAmbient(fadeTime);
        UnmuteJustMusic(fadeTime, callback);
    }

    public void UnmuteJustAmbient(float fadeTime = 0f) =>
        StartRoutine(m_AmbientAudioSource.VolumeFade(ambientVolume, fadeTime));

    public void UnmuteJustMusic(float fadeTime = 0f, Action? callback = null) =>
        StartRoutine(m_MusicAudioSource.VolumeFade(musicVolume, fadeTime, callback));

    public void UnmuteJustMustic() => UnmuteJustMusic();

    public void Test() => ChangeMusicFade("music_battle", 2f);

    protected override void OnCreate()
    {
        if (musicPlayOnAwake)
            m_MusicAudioSource.Play();
        // Both sources are there from the start, the music's first.
        else
            _ = m_MusicAudioSource;
        if (ambientPlayOnAwake)
            m_AmbientAudioSource.Play();
        else
            _ = m_AmbientAudioSource;
    }

    // Each scene has its own player, so the login scene's greets it once it is enabled.
    protected override void OnEnable()
    {
        if (this.IsAlive() && Scenes.ActiveName == SceneName.Login)
            ChangeMusicFade(GameMusicLibrary.LOGIN, 0f);
    }

    protected override void OnUpdate()
    {
        if (m_MusicQueue.Count == 0 || m_MusicAudioSource.IsPlaying || m_MusicAudioSource.IsPaused)
            return;
        m_MusicQueue.Dequeue();
        if (m_MusicQueue.TryPeek(out var next))
            StartMusic(next, loop: false);
        else
            StartMusic(musicAudioClip, loop: true);
    }

    /// <summary>Starts the changes that wait, unless they are already under way.</summary>
    void CheckQueue()
    {
        if (current is not { IsRunning: true } && queueMusic.Count > 0)
            current = StartRoutine(PlayQueuedChanges());
    }

    IEnumerable<Wait> PlayQueuedChanges()
    {
        while (queueMusic.TryDequeue(out var change))
        {
            yield return Wait.For(m_MusicAudioSource.VolumeFade(0f, change.FadeTime));
            // The name stays the one asked for last, which may be a change still waiting its turn: asking for it again
            // does nothing while an earlier change still fades.
            var asked = CurrentMusicName;
            ChangeMusic(change.Clip);
            CurrentMusicName = asked;
            PlayJustMusic();
            yield return Wait.For(m_MusicAudioSource.VolumeFade(musicVolume, change.FadeTime));
        }
    }

    void StartMusic(AudioClip? clip, bool loop)
    {
        (m_MusicAudioSource.Clip, m_MusicAudioSource.Loop) = (clip, loop);
        m_MusicAudioSource.Play();
    }

    AudioSource AddLoop(AudioClip? clip, string output, float volume) =>
        SceneObject.AddComponent(
            new AudioSource
            {
                Clip = clip,
                Bus = output,
                Loop = true,
                Volume = volume,
            }
        );
}
