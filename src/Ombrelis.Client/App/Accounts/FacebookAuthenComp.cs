/*
 * Supplies the Facebook steps behind the linking and switching of SocialAuthenComp: getting an
 * access token, linking it, signing in with it and keeping it. One token string runs through all
 * of them as the credential, and its stored copy is written and cleared through
 * PlayFabAuthService. The class holds no state of its own.
 */
namespace Ombrelis.App;

/// <inheritdoc/>
public sealed class FacebookAuthenComp : SocialAuthenComp
{
    protected override Complaints Texts =>
        new("UI_PLAYER_ALREADY_LINK_FB", "UI_FB_ALREADY_USE", "UI_FB_NOT_LINK", "UI_FB_SWITCH_SAME_PLAYER");

    public static void Authenticate(Action<string?> callback) => SocialSignIn.AskFacebook(callback);

    public override void GetCredential(Action<string?> callback) => Authenticate(callback);

    protected override bool ClosesDialogsOnSwitch => true;

    /// <summary>A switch signs out of Facebook first, so that the player may pick another Facebook account.</summary>
    protected override void BeforeSwitch()
    {
        if (DVFacebookAPI.Instance.IsLogged())
            DVFacebookAPI.Instance.Logout();
    }

    public override void Link(string credential, Action onSuccess, Action<PlayFabError> onError, bool force = false)
    {
        // The forced link builds its own request because PFAuthManager.LinkFacebookAccount fixes
        // ForceLink to false.
        if (force)
            PFAuthManager.Send(
                BackendRoutes.LinkFacebookAccount,
                new() { AccessToken = credential, ForceLink = true },
                onSuccess,
                onError
            );
        else
            PFAuthManager.LinkFacebookAccount(credential, onSuccess, onError);
    }

    /// <summary>
    /// With create false, a Facebook account that belongs to no player comes back as an error
    /// instead of making a new player.
    /// </summary>
    public override void SignIn(string credential, Action<LoginResult> onSuccess, Action<PlayFabError?> onError) =>
        PFAuthManager.LoginWithFacebook(credential, create: false, onSuccess, onError);

    protected override void OnLinked(string playerId) => GameAnalytic.LinkAccount("Facebook", playerId);

    protected override void RememberCredential(string credential) => PlayFabAuthService.CacheFB(credential);

    protected override void ForgetCredential() => PlayFabAuthService.ClearCacheFB();

    protected override bool Adopt(LoginResult result, string credential)
    {
        PlayFabAuthService.CacheFB(credential);
        GameAuthenUIv2.SetLastTypeLogin(PlayFabConfig.CustomIdType.CACHE_OR_FB);
        return true;
    }
}
