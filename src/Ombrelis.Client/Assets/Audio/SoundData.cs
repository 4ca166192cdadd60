namespace KAudio;

/// <summary>The clip a sound plays.</summary>
[Authored]
public sealed class SoundData
{
    public AudioClip? musicAudioClip { get; set; }

    /// <summary>The mixer's channel; nothing reads it, the source's own channel decides.</summary>
    public string musicOutput { get; set; } = "";
}
