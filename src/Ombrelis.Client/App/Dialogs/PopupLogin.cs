/*
 * Signs in to Google Play, Game Center or Facebook and then asks the backend which player that
 * platform account belongs to. When it finds one, PopupSelectAccount.Offer either opens the choice
 * to go on with it or reports that it is the player in play, and this dialog closes. When the
 * backend answers AccountNotFound, the platform account is linked to the current player and its
 * button is marked as connected. The click handlers raise the loading cover, and their callbacks
 * have to lower it again.
 */
namespace Ombrelis.App;

/// <summary>
/// The value travels inside ChooseAccountInfo and comes back as the data of OnSelectAccountSuccess,
/// where ButtonOf turns it into a button again.
/// </summary>
public enum GameAuthType
{
    GOOGLE_PLAY,
    GAME_CENTER,
    FACEBOOK,
}

/// <summary>Connects a platform's account: to this player when it is free, or else by offering the player it belongs to.</summary>
public sealed class PopupLogin : UIDialog
{
    /// <summary>
    /// Layout fills in the three buttons through out parameters, so it has to run before Init or a
    /// click handler touches them.
    /// </summary>
    ButtonLoginComp btnLoginGPGS = null!;
    ButtonLoginComp btnLoginGameCenter = null!;
    ButtonLoginComp btnLoginFB = null!;
    /// <summary>
    /// Keeps a repeated Init from subscribing again, which would run the handler twice for one
    /// message.
    /// </summary>
    bool isSubscribe;

    public override void Init()
    {
        base.Init();
        foreach (var button in new[] { btnLoginGPGS, btnLoginGameCenter, btnLoginFB })
            button.LoadUI(isConnected: false);
        if (isSubscribe)
            return;
        isSubscribe = true;
        MessageBus.Subscribe(MessageType.OnSelectAccountSuccess, OnSelectAccountSuccess);
    }

    public void OnSelectAccountSuccess(BusMessage message)
    {
        // A message whose data is not a GameAuthType is ignored.
        if (message.Data is GameAuthType kind)
            ButtonOf(kind)?.LoadUI(isConnected: true);
    }

    public void OnLoginSocialAccountSuccess(LoginResult result, GameAuthType kind)
    {
        // Offer returns false for the player already in play, and then there is nothing to choose.
        // On true this dialog stays open behind the offer, and PopupSelectAccount hides it by name
        // once the account is chosen.
        if (!PopupSelectAccount.Offer(result, kind))
            CloseDialog();
    }

    /// <summary>
    /// Google Play is hidden off Android and Game Center off iOS, yet both buttons are still built,
    /// so Init can call LoadUI on them on any platform.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
            "UI_CONNECT",
            CloseDialog,
            ButtonLoginComp.For("UI_GOOGLE", OnClickedLoginGPGS, out btnLoginGPGS).Hidden(!GameUtils.IsAndroid()),
            ButtonLoginComp
                .For("UI_GAME_CENTER", OnClickedLoginGameCenter, out btnLoginGameCenter)
                .Hidden(!GameUtils.IsIos()),
            ButtonLoginComp.For("UI_FACEBOOK", OnClickedLoginFB, out btnLoginFB)
        );

    public void OnClickedLoginGPGS()
    {
        UIManager.ShowLoading();
        GooglePlayAuthenComp.Authenticate(code =>
        {
            // After an account was chosen on this device, Play Games only signs in to the platform: the reloaded
            // login goes on with the chosen account.
            if (code is null || Preferences.GetInt(PlayerPrefKeys.UseLoginUID) == 1)
            {
                UIManager.HideLoading();
                return;
            }
            PlatformUtils.LoginPlayFabGooglePlayGamesService(
                code,
                (result, error) =>
                {
                    UIManager.HideLoading();
                    if (result is not null)
                        OnLoginSocialAccountSuccess(result, GameAuthType.GOOGLE_PLAY);
                    else if (error?.Error == PlayFabErrorCode.AccountNotFound)
                    {
                        Log.Info("AccountNotFound -> LinkGoogleAccount");
                        // A Google server auth code can be exchanged only once, and the login
                        // attempt was already given the first one, so linking asks for a fresh
                        // code. If none comes, the first is sent as a fallback.
                        GooglePlayAuthenComp.Authenticate(fresh =>
                            PFAuthManager.Send(
                                BackendRoutes.LinkGoogleAccount,
                                new() { ServerAuthCode = fresh ?? code, ForceLink = true },
                                () =>
                                {
                                    btnLoginGPGS.LoadUI(isConnected: true);
                                    Log.Info("LinkGoogleAccount success ne");
                                    CloseDialog();
                                },
                                failure: "LinkGoogleAccount Failed: "
                            )
                        );
                    }
                }
            );
        });
    }

    public void OnClickedLoginGameCenter()
    {
        UIManager.ShowLoading();
        PFAuthManager.LoginWithGameCenter(
            result =>
            {
                UIManager.HideLoading();
                Log.Info("Login GameCenter success... Checking existed account");
                OnLoginSocialAccountSuccess(result, GameAuthType.GAME_CENTER);
            },
            error =>
            {
                Log.Warning("LoginWithGameCenter Failed: " + error?.GenerateErrorReport());
                // A missing error also takes this branch, since null differs from AccountNotFound.
                // When linking follows instead, the cover stays up until the callbacks in Link
                // lower it.
                if (error?.Error != PlayFabErrorCode.AccountNotFound)
                    UIManager.HideLoading();
                else
                    Link(
                        BackendRoutes.LinkGameCenterAccount,
                        new() { GameCenterId = Phone.GameCenter.Identity?.UserId, ForceLink = true },
                        btnLoginGameCenter
                    );
            }
        );
    }

    public void OnClickedLoginFB()
    {
        UIManager.ShowLoading();
        FacebookAuthenComp.Authenticate(accessToken =>
        {
            if (accessToken is null)
            {
                UIManager.HideLoading();
                return;
            }
            GameAnalytic.ConnectFB(0);
            Log.Info("Login FB success => try LoginWithFacebook via PlayFab");
            // With create set to false, an unknown Facebook account comes back as AccountNotFound
            // rather than as a new player, and that is what lets the error branch link it to the
            // current one.
            PFAuthManager.LoginWithFacebook(
                accessToken,
                create: false,
                result =>
                {
                    UIManager.HideLoading();
                    Log.Info("Login FB via PlayFab success... Checking existed account");
                    OnLoginSocialAccountSuccess(result, GameAuthType.FACEBOOK);
                },
                error =>
                {
                    Log.Warning(error.GenerateErrorReport());
                    if (error.Error != PlayFabErrorCode.AccountNotFound)
                    {
                        UIManager.HideLoading();
                        return;
                    }
                    Log.Info("Account not found -> LinkFacebookAccount");
                    // The token from the login attempt is sent again: unlike Google's one-time
                    // code, a Facebook access token can be used repeatedly until it expires.
                    Link(
                        BackendRoutes.LinkFacebookAccount,
                        new() { AccessToken = accessToken, ForceLink = true },
                        btnLoginFB
                    );
                }
            );
        });
    }

    // A kind that none of the buttons stands for marks nothing.
    ButtonLoginComp? ButtonOf(GameAuthType kind) =>
        kind switch
        {
            GameAuthType.GOOGLE_PLAY => btnLoginGPGS,
            GameAuthType.GAME_CENTER => btnLoginGameCenter,
            GameAuthType.FACEBOOK => btnLoginFB,
            _ => null,
        };

    // A platform account that the backend does not know is linked to this player, moved here if it is linked elsewhere.
    void Link<TRequest>(BackendRoute<TRequest, EmptyResult> route, TRequest request, ButtonLoginComp button)
        where TRequest : class =>
        PFAuthManager.Send(
            route,
            request,
            () =>
            {
                // Success marks the button and closes the dialog; failure only lowers the cover,
                // so the dialog stays open for another try.
                button.LoadUI(isConnected: true);
                UIManager.HideLoading();
                Log.Info($"{route.Name} success ne");
                CloseDialog();
            },
            _ => UIManager.HideLoading(),
            $"{route.Name} Failed: "
        );
}
