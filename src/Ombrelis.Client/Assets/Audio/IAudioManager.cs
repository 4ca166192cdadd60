namespace KAudio;

/// <summary>What the effect and voice managers share.</summary>
public interface IAudioManager
{
    AudioClip? LoadAudioClip(string path, string soundFileExs);

    void ClearAll();

    void RemoveAudio();

    void PlayVoice(string fileName);

    void PauseAll();
}
