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

    /// <summary>Signs in the Google account of that code, never making one; on success Play Games is linked first.</summary>
    public static void LoginPlayFabGoogleAccount(string authCode, Action<LoginResult?, PlayFabError?> callback) =>
        PlayFabClientAPI.Call(
            BackendRoutes.LoginWithGoogleAccount,
            new()
            {
                TitleId = BackendRoutes.TitleId,
                ServerAuthCode = authCode,
                CreateAccount = false,
                InfoRequestParameters = PFAuthManager.loginInfoRequestParams,
            },
            result =>
            {
                GooglePlayAuthenComp.LinkGooglePlayGamesAccount();
                callback(result, null);
            },
            error =>
            {
                Log.Warning(error.GenerateErrorReport());
                callback(null, error);
            }
        );

    public static void LoginPlayFabGooglePlayGamesService(
        string authCode,
        Action<LoginResult?, PlayFabError?> callback
    ) =>
        PlayFabClientAPI.Call(
            BackendRoutes.LoginWithGooglePlayGamesServices,
            new()
            {
                TitleId = BackendRoutes.TitleId,
                ServerAuthCode = authCode,
                CreateAccount = false,
                InfoRequestParameters = PFAuthManager.loginInfoRequestParams,
            },
            result => callback(result, null),
            error =>
            {
                Log.Warning(error.GenerateErrorReport());
                callback(null, error);
            }
        );
}
