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

    public override void Init() => MessageBus.Subscribe(MessageType.OnSelectAccountSuccess, OnSelectAccountSuccess);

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
            Platform<GooglePlayAuthenComp>("UI_GOOGLE", GameAuthType.GOOGLE_PLAY, out btnLoginGPGS)
                .Hidden(!GameUtils.IsAndroid()),
            Platform<GameCenterAuthenComp>("UI_GAME_CENTER", GameAuthType.GAME_CENTER, out btnLoginGameCenter)
                .Hidden(!GameUtils.IsIos()),
            Platform<FacebookAuthenComp>("UI_FACEBOOK", GameAuthType.FACEBOOK, out btnLoginFB)
        );

    Node Platform<T>(string term, GameAuthType kind, out ButtonLoginComp button)
        where T : SocialAuthenComp, new()
    {
        var platform = new T();
        return ButtonLoginComp.For(term, () => Connect(platform, kind), out button).With(platform);
    }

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
                    if (error.Error == PlayFabErrorCode.AccountNotFound)
                    {
                        Log.Info(
                            kind == GameAuthType.FACEBOOK
                                ? "Account not found -> LinkFacebookAccount"
                                : "AccountNotFound -> LinkGoogleAccount"
                        );
                        platform.GetCredential(fresh =>
                            platform.Link(fresh ?? credential, OnLinked, _ => UIManager.HideLoading(), force: true)
                        );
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
