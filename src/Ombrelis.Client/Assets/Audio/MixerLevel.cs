namespace KAudio;

/// <summary>A settings screen's handle on the mixer: its sliders and switches become the levels of the parameters it names.</summary>
public sealed class MixerLevel : Component
{
    public Mixer Mixer { get; set; } = Mixer.Current;

    /// <summary>The name of the master parameter.</summary>
    public string MasterVolume { get; set; } = "";

    /// <summary>Not read.</summary>
    public string AmbienetVolume { get; set; } = "";

    /// <summary>Not read.</summary>
    public float VolumeMixer { get; set; } = 1f;

    public string Music { get; set; } = "";
    public string SFX { get; set; } = "";

    /// <summary>The handle a settings screen carries, naming the mixer's own parameters.</summary>
    public static MixerLevel Of(SceneObject screen)
    {
        var level = screen.GetComponent<MixerLevel>() ?? screen.AddComponent<MixerLevel>();
        (level.MasterVolume, level.Music, level.SFX) = (
            MixerParameters.Master,
            MixerParameters.Music,
            MixerParameters.SFX
        );
        return level;
    }

    /// <param name="volume">The level of everything together, in decibels.</param>
    public void SetVolume(float volume) => MixerParameters.Of(Mixer, MixerParameters.Master).Decibels = volume;

    public void On() => Set(MasterVolume, 1f);

    public void Off() => Set(MasterVolume, 0f);

    public void MusicVolume(float volume) => Set(Music, MixerParameters.DecibelsOf(volume));

    public void SFXVolume(float volume) => Set(SFX, MixerParameters.DecibelsOf(volume));

    public void ToggleMusic(bool isOn) => Set(Music, isOn ? 0f : MixerBus.Silence);

    public void ToggleSFX(bool isOn) => Set(SFX, isOn ? 0f : MixerBus.Silence);

    void Set(string parameter, float decibels) => MixerParameters.Of(Mixer, parameter).Decibels = decibels;
}
