/*
 * Handles the two account switches of the settings dialog. Switching one on asks its platform for
 * a credential, sets the switch by whether one came, and hands it to PFAuthManager: Play Games
 * logs in with it, Facebook links it to the current account. Refusals branch on the error code: a
 * Play Games account that is not found gets linked instead, and a Facebook account that is already
 * taken is looked up so that its owner can be offered.
 */
namespace Ombrelis.App;

public sealed partial class UIMainMenuSettings
{
    public void OnGPGSToggleChanged(bool isOn)
    {
        if (!isOn)
            return;
        UIManager.ShowLoading();
        Store(PlayerPrefKeys.UseLoginUID, false);
        GooglePlayAuthenComp.Authenticate(code =>
        {
            UIManager.HideLoading();
            toggleGPGS.SetWithoutNotify(code is not null);
            if (code is not null)
                PFAuthManager.LoginWithPlayGames(
                    code,
                    result => OnLoginSocialAccountSuccess(result, GameAuthType.GOOGLE_PLAY),
                    OnPlayGamesRefused
                );
        });
    }

    public void OnFBToggleChanged(bool isOn)
    {
        if (!isOn)
        {
            DVFacebookAPI.Instance.Logout();
            return;
        }
        FacebookAuthenComp.Authenticate(token =>
        {
            // Without a token the switch falls back to off. That must happen without notice, or
            // this handler would run again and log out.
            toggleFB.SetWithoutNotify(token is not null);
            if (token is not null)
                PFAuthManager.LinkFacebookAccount(
                    token,
                    () => Log.Info("LinkFacebookAccount Success"),
                    error => OnFacebookNotLinked(token, error)
                );
        });
    }

    public void OnLoginSocialAccountSuccess(LoginResult result, GameAuthType kind)
    {
        // The settings close only when Offer returns false; otherwise they stay open.
        if (!PopupSelectAccount.Offer(result, kind))
            CloseDialog();
    }

    static void OnPlayGamesRefused(PlayFabError error)
    {
        if (error.Error != PlayFabErrorCode.AccountNotFound)
            return;
        // A server auth code is good for one exchange and the refused login has already been sent
        // the first, so linking asks for another.
        GooglePlayAuthenComp.Authenticate(code =>
        {
            if (code is not null)
                PFAuthManager.Send(
                    BackendRoutes.LinkGoogleAccount,
                    new() { ServerAuthCode = code, ForceLink = true },
                    () => Log.Info("LinkGoogleAccount Success"),
                    log: message => Log.Error(message)
                );
            GooglePlayAuthenComp.LinkGooglePlayGamesAccount();
        });
    }

    static void OnFacebookNotLinked(string token, PlayFabError error)
    {
        // With create off, this login can only find the account that holds the link, not make a
        // new one.
        if (error.Error is PlayFabErrorCode.AccountAlreadyLinked or PlayFabErrorCode.LinkedAccountAlreadyClaimed)
            PFAuthManager.LoginWithFacebook(token, create: false, OfferFacebookOwner, PlayFabClientAPI.LogError);
        else
            PlayFabClientAPI.LogError(error);
    }

    // Looking the owner up signed the backend in as them, which must not last when they are not offered.
    static void OfferFacebookOwner(LoginResult owner)
    {
        if (string.IsNullOrEmpty(owner.InfoResultPayload?.PlayerProfile?.DisplayName))
            ServerAPINetwork.Instance.RestoreBackendSignIn();
        else
            PopupSelectAccount.Offer(owner, GameAuthType.FACEBOOK);
    }
}
