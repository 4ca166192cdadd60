namespace KAudio;

/// <summary>Turns the player's sliders and switches into the levels of the mixer's two channels.</summary>
public static class MixerLevel
{
    public const string Music = "MusicVolume";
    public const string SFX = "SFXMasterVolume";
    public const string MusicPreference = "use_music_volume";
    public const string SfxPreference = "use_sfx_volume";
    public const string MusicSwitch = "use_music";
    public const string SfxSwitch = "use_sfx";

    /// <param name="decibels">The level of everything together.</param>
    public static void SetVolume(float decibels) => Mixer.Current.Master.Decibels = decibels;

    public static void On() => SetVolume(1f);

    public static void Off() => SetVolume(0f);

    public static void MusicVolume(float slider) => SetLevel(Music, DecibelsOf(slider));

    public static void SFXVolume(float slider) => SetLevel(SFX, DecibelsOf(slider));

    public static void ToggleMusic(bool isOn) => SetLevel(Music, isOn ? 0f : MixerBus.Silence);

    public static void ToggleSFX(bool isOn) => SetLevel(SFX, isOn ? 0f : MixerBus.Silence);

    internal static void Restore(string channel, string preference, string onOff)
    {
        var level = Preferences.Has(preference) ? DecibelsOf(Preferences.GetFloat(preference)) : 1f;
        SetLevel(channel, Preferences.GetBool(onOff, true) ? level : MixerBus.Silence);
    }

    static float DecibelsOf(float slider) => slider <= 0f ? MixerBus.Silence : 40f * slider - 40f;

    static void SetLevel(string channel, float decibels) => Mixer.Current.Bus(channel).Decibels = decibels;
}
