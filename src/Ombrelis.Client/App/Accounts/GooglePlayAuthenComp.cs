using System.Globalization;

namespace Ombrelis.App;

/// <inheritdoc/>
public sealed class GooglePlayAuthenComp : SocialAuthenComp
{
    protected override Complaints Texts =>
        new("UI_PLAYER_ALREADY_LINK_GG", "UI_GG_ALREADY_USE", "UI_GG_NOT_LINK", "UI_GG_SWITCH_SAME_PLAYER");

    protected override Journal Logs =>
        new(
            TryLink: "Try to login to GooglePlay Service ...",
            TrySwitch: "Try to switch to GooglePlay Service ...",
            LinkAuthFailed: "Link: Login GooglePlay error!",
            SwitchRefusals: true,
            SwitchAuthFailedOnDevice: "Switch: Login GooglePlay error!"
        );

    Action<string>? _loginSuccessCallback;
    Action<string>? _loginErrorCallback;

    /// <summary>For the sign-in service: a fresh server auth code, or the words of the failure.</summary>
    public void LoginAccount(Action<string> successCallback, Action<string> errCallback)
    {
        (_loginSuccessCallback, _loginErrorCallback) = (successCallback, errCallback);
        Authenticate(code =>
        {
            if (code is not null)
            {
                _loginSuccessCallback?.Invoke(code);
                return;
            }
            const string failure = "Login GooglePlay error!";
            Debugger.WriteError(failure);
            _loginErrorCallback?.Invoke(failure);
        });
    }

    public static void StartAuthenticate(Action<bool> callback) => Authenticate(code => callback(code is not null));

    /// <summary>There is no separate Google sign-in on this platform.</summary>
    public void StartSignInGoogle() { }

    /// <summary>Gives a fresh server auth code, each of which serves once.</summary>
    public static void Authenticate(Action<string?> callback) =>
        SocialSignIn.Ask(Phone.PlayGames, identity => identity.Token, callback);

    /// <param name="authAccount">The sign-in to act for; without one, the current player.</param>
    /// <param name="callback">Whether it linked, and the backend's error code when it did not.</param>
    public static void LinkGooglePlayGamesAccount(
        LoginResult? authAccount = null,
        Action<bool, PlayFabErrorCode>? callback = null
    ) =>
        // A code the platform would not give is passed on empty, for the backend to refuse.
        Authenticate(code =>
            PlayFabClientAPI.Call(
                BackendRoutes.LinkGooglePlayGamesServicesAccount,
                new() { ServerAuthCode = code ?? "" },
                _ =>
                {
                    Log.Info("PlayFab LinkGooglePlayGamesServicesAccount Success");
                    callback?.Invoke(true, 0);
                },
                error =>
                {
                    Log.Warning(
                        string.Format(
                            CultureInfo.InvariantCulture,
                            "Link LinkGooglePlayGamesServicesAccount to PlayFab fail, error={0}",
                            error.Error
                        )
                    );
                    if (error.Error == PlayFabErrorCode.LinkedAccountAlreadyClaimed)
                        Log.Warning("The GooglePlay account is already linked to another PlayFab ID");
                    else if (error.Error == PlayFabErrorCode.AccountAlreadyLinked)
                        Log.Warning("PlayFab ID is already linked to a different GooglePlay ID");
                    callback?.Invoke(false, error.Error);
                },
                authAccount?.SessionTicket
            )
        );

    public override void GetCredential(Action<string?> callback) => Authenticate(callback);

    /// <summary>Links the current player with a fresh code of its own, as the static link does.</summary>
    public override void Link(string credential, Action onSuccess, Action<PlayFabError> onError, bool force = false) =>
        LinkGooglePlayGamesAccount(
            callback: (linked, code) =>
            {
                if (linked)
                    onSuccess();
                else
                    onError(new() { Error = code });
            }
        );

    public override void SignIn(string credential, Action<LoginResult> onSuccess, Action<PlayFabError?> onError) =>
        PlatformUtils.LoginPlayFabGooglePlayGamesService(
            credential,
            (result, error) =>
            {
                if (result is null)
                    onError(error ?? new());
                else
                    onSuccess(result);
            }
        );

    protected override void OnLinked(string playerId) => GameAnalytic.LinkAccount("GooglePlay", playerId);

    protected override void RememberCredential(string credential) => PlayFabAuthService.CacheGG(credential);

    protected override void ForgetCredential() => PlayFabAuthService.ClearCacheGG();

    /// <summary>An account with a custom id signs in by it from now on; one whose custom id is empty leaves the kind be.</summary>
    protected override bool Adopt(LoginResult result, string credential)
    {
        if (result.InfoResultPayload?.AccountInfo?.CustomIdInfo is not { } custom)
            GameAuthenUIv2.SetLastTypeLogin(PlayFabConfig.CustomIdType.CACHE_OR_GOOGLE);
        else if (custom.CustomId is [_, ..] customId)
        {
            PlayFabAuthService.CacheCustomId(customId);
            GameAuthenUIv2.SetLastTypeLogin(PlayFabConfig.CustomIdType.CACHE_CUSTOM_ID);
        }
        return true;
    }
}
