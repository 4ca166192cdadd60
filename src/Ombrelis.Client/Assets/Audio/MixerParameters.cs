namespace KAudio;

/// <summary>The mixer's exposed parameters and the player's sound preferences, by the names the content and saves use.</summary>
public static class MixerParameters
{
    public const string Master = "MasterVolume";
    public const string Music = "MusicVolume";
    public const string SFX = "SFXMasterVolume";
    public const string MusicPreference = "use_music_volume";
    public const string SfxPreference = "use_sfx_volume";
    public const string MusicSwitch = "use_music";
    public const string SfxSwitch = "use_sfx";

    /// <summary>The level a parameter sets: the master's for "MasterVolume", else its own channel's.</summary>
    public static MixerBus Of(Mixer mixer, string parameter) =>
        parameter == Master ? mixer.Master : mixer.Bus(parameter);

    /// <summary>The curve from a slider of 0 to 1 to decibels.</summary>
    public static float DecibelsOf(float slider) => slider <= 0f ? MixerBus.Silence : 40f * slider - 40f;

    /// <summary>A slider never moved reads as -1, which sets the level just above full.</summary>
    internal static void Restore(string channel, string preference, string onOff)
    {
        var slider = Preferences.GetFloat(preference, -1f);
        var level = slider == -1f ? 1f : DecibelsOf(slider);
        Of(Mixer.Current, channel).Decibels = Preferences.GetBool(onOff, true) ? level : MixerBus.Silence;
    }
}
