namespace DRAV;

/// <summary>What kind of run this is.</summary>
public static class PlatformUtils
{
    public enum PlatformLoginType
    {
        ANDROID_DEVICE,
        GOOGLE_PLAY,
        IOS_DEVICE,
        GAME_CENTER,
    }

    /// <summary>Set by the battle runner, which has no player to show or play anything to.</summary>
    public static bool IsHeadless { get; set; }
}
