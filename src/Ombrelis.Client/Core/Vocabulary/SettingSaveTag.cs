/*
 * Takes each key's text from its identifier through nameof, so the two change together. Sound and
 * SoundValue are separate keys, as are Music and MusicValue.
 */
namespace DRAV.GameDefine;

/// <summary>Keys of the settings screen.</summary>
public static class SettingSaveTag
{
    public const string QualitySetting = nameof(QualitySetting);
    public const string Sound = nameof(Sound);
    public const string SoundValue = nameof(SoundValue);
    public const string Music = nameof(Music);
    public const string MusicValue = nameof(MusicValue);
    public const string FrameRate = nameof(FrameRate);
    public const string DropdownNoti = nameof(DropdownNoti);
}
