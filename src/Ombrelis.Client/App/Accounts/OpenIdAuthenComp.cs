/*
 * Signs players in with Apple's identity token and links that token to them through the backend's
 * OpenID Connect calls. Login and LoginByCache run a whole sign-in and report to one stored
 * callback, while the overrides serve the link and switch steps of SocialAuthenComp. Either way
 * the token is cached only once the backend's answer shows a linked OpenID account, and a refusal
 * in Login or LoginByCache clears that cache.
 */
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
        new(
            LinkAuthFailed: "Link: Login OpenId error!",
            SwitchAuthFailed: "Switch: Login AppleId error!",
            SwitchRefusals: true
        );

    /// <summary>
    /// One slot shared by Login and LoginByCache and read only when the answer arrives, so a second
    /// call replaces the first caller's callback. Run one sign-in at a time.
    /// </summary>
    Action<LoginResult?, bool>? _loginCallback;
    /// <summary>
    /// Stays null where the phone does not offer Apple's sign-in; GetCredential then asks
    /// Phone.Apple directly.
    /// </summary>
    ISocialSignIn? service;
    string lastAnswer = "";

    /// <summary>The token that a sign-in from cache starts with.</summary>
    public string cacheToken = "";

    /// <summary>The token of Apple's last answer, or else the cached one.</summary>
    public string idToken => lastAnswer != "" ? lastAnswer : cacheToken;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (SocialSignIn.Offers(Phone.Apple))
            service = Phone.Apple;
        else
            Log.Info("Missing SignInWithApple Component");
    }

    /// <summary>Asks Apple who the player is, and signs in as them; the flag says whether that holds.</summary>
    public void Login(Action<LoginResult?, bool> callback)
    {
        _loginCallback = callback;
        GetCredential(answer =>
        {
            if (answer is null)
            {
                Log.Warning("Login AppleId error: the platform gave no identity");
                Refused(null, null);
            }
            else
                SignInByToken();
        });
    }

    /// <summary>Signs in with the token kept from an earlier answer, as if Apple had just given it.</summary>
    public void LoginByCache(string cache, Action<LoginResult?, bool> callback)
    {
        (cacheToken, _loginCallback) = (cache, callback);
        // The cached token counts only while lastAnswer is empty; once Apple has answered, idToken
        // gives that answer instead.
        SignInByToken();
    }

    void SignInByToken()
    {
        Log.Info("Login OpenId successful");
        // Read once, so that the token sent and the token cached are the same even if Apple
        // answers again in the meantime.
        var token = idToken;
        PFAuthManager.LoginWithOpenId(
            token,
            result =>
            {
                Debugger.Write("Login OpenId PlayFab successful. PlayFabId = " + result.PlayFabId);
                // A successful call is not enough: without OpenID info in the answer the login is
                // refused, and the caller gets the result together with false.
                if (Remember(result, token))
                    _loginCallback?.Invoke(result, true);
                else
                    Refused(result, "UI_LOGIN_ACCOUNT_FAILED");
            },
            error =>
            {
                Debugger.WriteError("Login PlayFab fail, error={0}", error.Error.ToString());
                // Only AccountNotFound brings a message from here; LoginWithOpenId has already run
                // the general error handler before this callback.
                Refused(null, error.Error == PlayFabErrorCode.AccountNotFound ? Texts.NotLinked : null);
            }
        );
    }

    void Refused(LoginResult? result, string? complaint)
    {
        PlayFabAuthService.ClearCacheOpenId();
        if (complaint is not null)
            UIManager.ShowMessage(Localization.Get(complaint));
        _loginCallback?.Invoke(result, false);
    }

    /// <summary>Answers with <see cref="idToken"/> once Apple has answered, or null when it refused.</summary>
    public override void GetCredential(Action<string?> callback) =>
        SocialSignIn.Ask(
            service ?? Phone.Apple,
            identity => identity.Token,
            answer =>
            {
                if (answer is null)
                {
                    callback(null);
                    return;
                }
                lastAnswer = answer;
                callback(idToken);
            }
        );

    public override void Link(string credential, Action onSuccess, Action<PlayFabError> onError, bool force = false) =>
        PFAuthManager.Send(
            BackendRoutes.LinkOpenIdConnect,
            new()
            {
                ConnectionId = AppInfo.Identifier,
                IdToken = credential,
                ForceLink = force,
            },
            onSuccess,
            onError
        );

    public override void SignIn(string credential, Action<LoginResult> onSuccess, Action<PlayFabError?> onError) =>
        PFAuthManager.LoginWithOpenId(credential, onSuccess, onError);

    /// <summary>
    /// A sign-in without a player id is complained of as not linked; null means there is nothing to
    /// complain of.
    /// </summary>
    protected override string? Unfit(LoginResult result) =>
        string.IsNullOrEmpty(result.PlayFabId) ? Texts.NotLinked : null;

    /// <summary>
    /// The claimed identifier is settled before the base class is asked, and a code the base has no
    /// words for gets the general text, so the result is never null.
    /// </summary>
    protected override string? LinkComplaint(PlayFabErrorCode code) =>
        code == PlayFabErrorCode.LinkedIdentifierAlreadyClaimed
            ? Texts.Claimed
            : base.LinkComplaint(code) ?? "UI_LINK_OPENID_ERROR";

    protected override bool Adopt(LoginResult result, string credential)
    {
        // Checked first, so that an account without OpenID info is neither cached nor switched to.
        if (!Remember(result, credential))
            return false;
        PlayFabAuthService.Instance.SwitchToMasterAccount(
            result.PlayFabId,
            PFClientHelper.CustomIdOf(result.InfoResultPayload)
        );
        return true;
    }

    /// <summary>
    /// True only when the list of OpenID links has at least one entry; a missing payload, missing
    /// account info or an empty list gives false and leaves the cache as it was.
    /// </summary>
    static bool Remember(LoginResult result, string idToken)
    {
        var isLinked = result.InfoResultPayload?.AccountInfo?.OpenIdInfo is [_, ..];
        if (isLinked)
            PlayFabAuthService.CacheOpenId(idToken);
        return isLinked;
    }
}
