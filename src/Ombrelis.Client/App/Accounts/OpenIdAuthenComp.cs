namespace Ombrelis.App;

/// <summary>Sign in with Apple.</summary>
public sealed class OpenIdAuthenComp : SocialAuthenComp
{
    protected override Complaints Texts =>
        new(
            "UI_PLAYER_ALREADY_LINK_OPENID",
            "UI_OPENID_ALREADY_LINK_PLAYER",
            "UI_OPENID_NOT_LINK",
            "UI_OPENID_SWITCH_SAME_PLAYER"
        );

    protected override Journal Logs =>
        new(LinkAuthFailed: "Link: Login OpenId error!", SwitchAuthFailed: "Switch: Login AppleId error!");

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!SocialSignIn.Offers(Phone.Apple))
            Log.Info("Missing SignInWithApple Component");
    }

    /// <summary>Asks Apple who the player is, and signs in as them; the flag says whether that holds.</summary>
    public void Login(Action<LoginResult?, bool> callback) => Login("", callback);

    /// <summary>Signs in with the token kept from an earlier answer, as if Apple had just given it.</summary>
    public void LoginByCache(string cache, Action<LoginResult?, bool> callback) => Login(cache, callback);

    /// <summary>Signs in with a cached token, or asks for one when it is empty; the flag says whether that holds.</summary>
    void Login(string cacheToken, Action<LoginResult?, bool> callback)
    {
        if (cacheToken == "")
            GetCredential(Use);
        else
            Use(cacheToken);

        void Use(string? idToken)
        {
            if (idToken is null)
            {
                Log.Warning("Login AppleId error: the platform gave no identity");
                Refused(null, null);
                return;
            }
            Log.Info("Login OpenId successful");
            SignIn(
                idToken,
                result =>
                {
                    Debugger.Write("Login OpenId PlayFab successful. PlayFabId = " + result.PlayFabId);
                    if (Remember(result, idToken))
                        callback(result, true);
                    else
                        Refused(result, "UI_LOGIN_ACCOUNT_FAILED");
                },
                error =>
                {
                    Debugger.WriteError("Login PlayFab fail, error={0}", error.Error.ToString());
                    Refused(null, error.Error == PlayFabErrorCode.AccountNotFound ? Texts.NotLinked : null);
                }
            );
        }

        void Refused(LoginResult? result, string? complaint)
        {
            PlayFabAuthService.ClearCacheOpenId();
            if (complaint is not null)
                UIManager.ShowMessage(Localization.Get(complaint));
            callback(result, false);
        }
    }

    public override void GetCredential(Action<string?> callback) =>
        SocialSignIn.Ask(Phone.Apple, identity => identity.Token, callback);

    public override void Link(string credential, Action onSuccess, Action<PlayFabError> onError, bool force = false) =>
        PFAuthManager.Send(
            BackendRoutes.LinkOpenIdConnect,
            new()
            {
                ConnectionId = AppInfo.Identifier,
                IdToken = credential,
                ForceLink = force,
            },
            (() => PlayFabAuthService.CacheOpenId(credential)) + onSuccess,
            onError
        );

    public override void SignIn(string credential, Action<LoginResult> onSuccess, Action<PlayFabError> onError) =>
        PFAuthManager.LoginWithOpenId(credential, onSuccess, onError);

    protected override string? Unfit(LoginResult result) =>
        string.IsNullOrEmpty(result.PlayFabId) ? Texts.NotLinked : null;

    protected override string? LinkComplaint(PlayFabErrorCode code) =>
        code == PlayFabErrorCode.LinkedIdentifierAlreadyClaimed
            ? Texts.Claimed
            : base.LinkComplaint(code) ?? "UI_LINK_OPENID_ERROR";

    protected override bool Adopt(LoginResult result, string credential)
    {
        if (!Remember(result, credential))
            return false;
        PlayFabAuthService.Instance.SwitchToMasterAccount(
            result.PlayFabId,
            PFClientHelper.CustomIdOf(result.InfoResultPayload)
        );
        return true;
    }

    static bool Remember(LoginResult result, string idToken)
    {
        var isLinked = result.InfoResultPayload?.AccountInfo?.OpenIdInfo is [_, ..];
        if (isLinked)
            PlayFabAuthService.CacheOpenId(idToken);
        return isLinked;
    }
}
