namespace PlayFabCustom;

/// <summary>How the next sign-in is to go, as the login screen sets it.</summary>
public sealed class PlayFabConfig : Component
{
    public CustomIdType customIdType = CustomIdType.CACHE_CUSTOM_ID;
    public string inputEmail = "";
    public string inputPassword = "";
    public string inputCustomId = "";
    public bool isFirstLogin = true;

    public enum CustomIdType
    {
        GUEST,
        MANUALLY_INPUT_IN_DEV_MODE,
        CACHE_CUSTOM_ID,
        CACHE_OR_EMAIL,
        CACHE_OR_FB,
        CACHE_OR_GOOGLE,
        CACHE_OR_APPLE_ID,
    }

    /// <summary>A custom id is never typed by hand in this game.</summary>
    public bool IsShowInputCustomIdDialog() => false;

    /// <summary>Makes the next sign-in an e-mail one; true when there is no remembered account to sign in with.</summary>
    public bool IsShowInputEmailLoginDialog()
    {
        customIdType = CustomIdType.CACHE_OR_EMAIL;
        return !PlayFabAuthService.IsExistCacheEmailAccount();
    }

    /// <summary>A new guest's secret: different at each call.</summary>
    public static string GetCurrentCustomId() => Guid.NewGuid().ToString();
}
