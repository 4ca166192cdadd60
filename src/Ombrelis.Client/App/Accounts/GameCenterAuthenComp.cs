/*
 * Links and switches players by their Game Center user id, which serves as the credential. Linking
 * sends that id to the backend, while signing in leaves it unused and goes through
 * PFAuthManager.LoginWithGameCenter. An account signed in to is then adopted by handing its player
 * id and custom id to PlayFabAuthService.
 */
namespace Ombrelis.App;

/// <inheritdoc/>
public sealed class GameCenterAuthenComp : SocialAuthenComp
{
    protected override Complaints Texts =>
        new(
            "This player is already linked to a GameCenter account",
            "The GameCenter account is already linked to another player",
            "This GameCenter account is not linked, please enter a different account",
            "This GameCenter account is linked to current player, please enter a different account"
        );

    protected override Journal Logs =>
        new(
            TryLink: "Try to login to GameCenter ...",
            TrySwitch: "Try to switch to GameCenter ...",
            LinkAuthCompleted: "Login to GameCenter Service completed, success={0}",
            LinkAuthFailed: "Switch: Login GameCenter error!",
            Linked: "Link logged GameCenter to PlayFab successful",
            SwitchAuthFailed: "Switch: Login GameCenter error!",
            SamePlayer: "GameCenter switch: same player",
            LinkRefusals: true,
            SwitchRefusals: true
        );

    /// <summary>Game Center links the signed-in player, whose id it does not need.</summary>
    public void LinkAccount(Action<bool> linkCallback) => LinkAccount("", linkCallback);

    public override void GetCredential(Action<string?> callback) =>
        SocialSignIn.Ask(Phone.GameCenter, identity => identity.UserId, callback);

    /// <summary>
    /// The force flag goes straight into ForceLink, so one request serves both the plain and the
    /// forced link; failures are logged under the route's name, as no text is given.
    /// </summary>
    public override void Link(string credential, Action onSuccess, Action<PlayFabError> onError, bool force = false) =>
        PFAuthManager.Send(
            BackendRoutes.LinkGameCenterAccount,
            new() { GameCenterId = credential, ForceLink = force },
            onSuccess,
            onError
        );

    /// <summary>The sign-in asks Game Center again who the player is.</summary>
    public override void SignIn(string credential, Action<LoginResult> onSuccess, Action<PlayFabError?> onError) =>
        PFAuthManager.LoginWithGameCenter(onSuccess, onError);

    /// <summary>
    /// CustomIdOf turns a missing or empty custom id into null, so null can reach
    /// SwitchToMasterAccount. Nothing here can refuse the account.
    /// </summary>
    protected override bool Adopt(LoginResult result, string credential)
    {
        PlayFabAuthService.Instance.SwitchToMasterAccount(
            result.PlayFabId,
            PFClientHelper.CustomIdOf(result.InfoResultPayload)
        );
        return true;
    }
}
