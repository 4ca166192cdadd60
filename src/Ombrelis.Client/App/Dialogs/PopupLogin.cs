namespace Ombrelis.App;

public enum GameAuthType
{
    GOOGLE_PLAY,
    GAME_CENTER,
    FACEBOOK,
}

/// <summary>Connects a platform's account: to this player when it is free, or else by offering the player it belongs to.</summary>
public sealed class PopupLogin : UIDialog
{
    ButtonLoginComp btnLoginGPGS = null!;
    ButtonLoginComp btnLoginGameCenter = null!;
    ButtonLoginComp btnLoginFB = null!;
    bool isSubscribe;
    readonly GooglePlayAuthenComp playGames = new();
    readonly GameCenterAuthenComp gameCenter = new();
    readonly FacebookAuthenComp facebook = new();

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
        if (message.Data is GameAuthType kind)
            ButtonOf(kind).LoadUI(isConnected: true);
    }

    public void OnLoginSocialAccountSuccess(LoginResult result, GameAuthType kind)
    {
        if (!PopupSelectAccount.Offer(result, kind))
            CloseDialog();
    }

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_CONNECT",
            CloseDialog,
            Platform("UI_GOOGLE", OnClickedLoginGPGS, playGames, out btnLoginGPGS).Hidden(!GameUtils.IsAndroid()),
            Platform("UI_GAME_CENTER", OnClickedLoginGameCenter, gameCenter, out btnLoginGameCenter)
                .Hidden(!GameUtils.IsIos()),
            Platform("UI_FACEBOOK", OnClickedLoginFB, facebook, out btnLoginFB)
        );

    public void OnClickedLoginGPGS() => Connect(playGames, GameAuthType.GOOGLE_PLAY);

    public void OnClickedLoginGameCenter() => Connect(gameCenter, GameAuthType.GAME_CENTER);

    public void OnClickedLoginFB() => Connect(facebook, GameAuthType.FACEBOOK);

    static Node Platform(string term, Action onClick, SocialAuthenComp platform, out ButtonLoginComp button) =>
        ButtonLoginComp.For(term, onClick, out button).With(platform);

    ButtonLoginComp ButtonOf(GameAuthType kind) =>
        kind switch
        {
            GameAuthType.GOOGLE_PLAY => btnLoginGPGS,
            GameAuthType.GAME_CENTER => btnLoginGameCenter,
            _ => btnLoginFB,
        };

    void Connect(SocialAuthenComp platform, GameAuthType kind)
    {
        UIManager.ShowLoading();
        platform.GetCredential(credential =>
        {
            // After an account was chosen on this device, Play Games only signs in to the platform: the reloaded
            // login goes on with the chosen account.
            if (
                credential is null
                || kind == GameAuthType.GOOGLE_PLAY && Preferences.GetInt(PlayerPrefKeys.UseLoginUID) == 1
            )
            {
                UIManager.HideLoading();
                return;
            }
            if (kind == GameAuthType.FACEBOOK)
            {
                GameAnalytic.ConnectFB(0);
                Log.Info("Login FB success => try LoginWithFacebook via PlayFab");
            }
            platform.SignIn(
                credential,
                OnKnown,
                error =>
                {
                    if (kind == GameAuthType.GAME_CENTER)
                        Log.Warning("LoginWithGameCenter Failed: " + error?.GenerateErrorReport());
                    if (error?.Error == PlayFabErrorCode.AccountNotFound)
                    {
                        Log.Info(
                            kind == GameAuthType.FACEBOOK
                                ? "Account not found -> LinkFacebookAccount"
                                : "AccountNotFound -> LinkGoogleAccount"
                        );
                        platform.GetCredential(fresh => Link(fresh ?? credential));
                    }
                    else
                        UIManager.HideLoading();
                }
            );
        });

        void OnKnown(LoginResult result)
        {
            UIManager.HideLoading();
            if (kind == GameAuthType.GAME_CENTER)
                Log.Info("Login GameCenter success... Checking existed account");
            else if (kind == GameAuthType.FACEBOOK)
                Log.Info("Login FB via PlayFab success... Checking existed account");
            OnLoginSocialAccountSuccess(result, kind);
        }

        // A Google account the backend does not know is linked as a Google account, moved here if it is linked elsewhere.
        void Link(string credential)
        {
            if (kind == GameAuthType.GOOGLE_PLAY)
                PFAuthManager.Send(
                    BackendRoutes.LinkGoogleAccount,
                    new() { ServerAuthCode = credential, ForceLink = true },
                    OnLinked,
                    _ => UIManager.HideLoading(),
                    "LinkGoogleAccount Failed: "
                );
            else
                platform.Link(credential, OnLinked, OnLinkRefused, force: true);
        }

        void OnLinkRefused(PlayFabError error)
        {
            UIManager.HideLoading();
            var link = kind == GameAuthType.GAME_CENTER ? "LinkGameCenterAccount" : "LinkFacebookAccount";
            Log.Warning($"{link} Failed: {error.GenerateErrorReport()}");
        }

        void OnLinked()
        {
            ButtonOf(kind).LoadUI(isConnected: true);
            if (kind == GameAuthType.GOOGLE_PLAY)
                Log.Info("LinkGoogleAccount success ne");
            UIManager.HideLoading();
            CloseDialog();
        }
    }
}
