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

    /// <summary>There is no notched phone under this window.</summary>
    public static bool IsIphoneXOr11 => false;

    /// <summary>The margins kept clear on notched phones, as fractions of the screen.</summary>
    public static class IphoneXOr11
    {
        public const float SideMarginPercentage = 0.055f;
        public const float BottomMarginPercentage = 0.0827f;
        public const float HomeButtonWidthPercentage = 0.256f;
        public const string Identifier_A = "iPhone10,3";
        public const string Identifier_B = "iPhone10,6";

        public static readonly string[] Identifiers =
        [
            "iPhone10,3",
            "iPhone10,6",
            "iPhone11,8",
            "iPhone11,2",
            "iPhone11,4",
            "iPhone11,6",
            "iPhone12,1",
            "iPhone12,3",
            "iPhone12,5",
        ];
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
