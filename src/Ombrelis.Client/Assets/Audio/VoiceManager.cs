namespace KAudio;

/// <summary>Plays voice lines: queued behind one another, or at once from a place in the world.</summary>
public sealed class VoiceManager : MonoSingleton<VoiceManager>, IAudioManager
{
    const string LeadIn = "SFX_Voice_LeadIn";

    readonly List<SoundComponent> _Voices = [];

    public AudioMiniCasstte Casstte => field ??= NewCassette();

    public KBusAudio VoiceBus => field ??= KBusAudio.Load("Voice");

    public void PlayVoice(string fileName)
    {
        if (PlatformUtils.IsHeadless)
            return;
        Casstte.AddMusicToQueue(AudioManager.Instance[fileName]);
        Casstte.StartCasstte();
    }

    /// <param name="Root">Not read.</param>
    /// <param name="soundExt">Not read.</param>
    public void PlayBuyChessAction(string fileName, string Root, string soundExt) => PlayVoice(fileName);

    public SoundComponent? PlayVoice(string fileName, Vector3 position)
    {
        var voice = GetAudioSource3D(fileName);
        voice?.Transform.LocalPosition = position;
        voice?.Play();
        return voice;
    }

    /// <summary>Plays at once at the origin of its pooled object.</summary>
    /// <param name="soundFile">Not read.</param>
    /// <param name="position">Not read.</param>
    /// <param name="isLoop">Not read.</param>
    /// <param name="delayTime">Not read.</param>
    public SoundComponent? Play(string fileName, string soundFile, Vector3 position, bool isLoop, float delayTime)
    {
        var voice = GetAudioSource3D(fileName);
        voice?.Transform.LocalPosition = Vector3.Zero;
        voice?.Play();
        return voice;
    }

    /// <summary>A pooled sound holding the named voice, on the voice bus; null without the clip or on a full bus.</summary>
    public SoundComponent? GetAudioSource3D(string? fileName)
    {
        if (SoundComponent.GetAudioSource3D(fileName, VoiceBus) is not { } voice)
            return null;
        if (!_Voices.Contains(voice))
            _Voices.Add(voice);
        return voice;
    }

    /// <param name="Root">Not read.</param>
    /// <param name="soundExt">Not read.</param>
    public AudioClip? LoadClip(string fileName, string Root, string soundExt) => AudioManager.Instance[fileName];

    public AudioClip? LoadAudioClip(string path, string soundFileExs) => AudioManager.Instance[path];

    public void ClearAll() { }

    public void PauseAll() { }

    public void RemoveAudio() { }

    AudioMiniCasstte NewCassette()
    {
        var leadIn = new SceneObject("Lead-in", SceneObject).AddComponent<SoundComponent>();
        leadIn.Clip = AudioManager.Instance[LeadIn];
        return new SceneObject("Voice", SceneObject).AddComponent(new AudioMiniCasstte { ambientAudio = leadIn });
    }
}
