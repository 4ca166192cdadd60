namespace DRAV.GameDefine;

/// <summary>Keys of the settings screen.</summary>
public static class SettingSaveTag
{
    public const string QualitySetting = nameof(QualitySetting);
}
