namespace KAudio;

/// <summary>Plays voice lines: queued behind one another, or at once from a place in the world.</summary>
public sealed class VoiceManager : MonoSingleton<VoiceManager>
{
    const string LeadIn = "SFX_Voice_LeadIn";

    public KBusAudio VoiceBus => field ??= KBusAudio.Load("Voice");

    public AudioMiniCasstte Casstte => field ??= NewCassette();

    public void PlayVoice(string fileName)
    {
        if (PlatformUtils.IsHeadless)
            return;
        Casstte.AddMusicToQueue(AudioManager.Instance[fileName]);
        Casstte.StartCasstte();
    }

    public SoundComponent? PlayVoice(string fileName, Vector3 position)
    {
        var voice = SoundComponent.GetAudioSource3D(fileName, VoiceBus);
        voice?.Transform.LocalPosition = position;
        voice?.Play();
        return voice;
    }

    AudioMiniCasstte NewCassette()
    {
        var leadIn = new SceneObject("Lead-in", SceneObject).AddComponent<SoundComponent>();
        leadIn.Source.Clip = AudioManager.Instance[LeadIn];
        return new SceneObject("Voice", SceneObject).AddComponent(new AudioMiniCasstte { ambientAudio = leadIn });
    }
}
