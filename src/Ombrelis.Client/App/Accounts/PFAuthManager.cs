/*
 * Carries the PlayFab calls that sign players in, link accounts to them and register them.
 * Sign-ins pass through SignIn, which fills in the title id and the player information wanted and
 * reports start and outcome to analytics; the other backend calls pass through Send, which logs
 * failures and hands on the outcome. Game Center sign-in asks the platform for the player before
 * it reaches the backend. Sign-ins that bring no set of their own share the one
 * loginInfoRequestParams object, so a change to it carries over to later ones.
 */
using static Ombrelis.Backend.BackendRoutes;

namespace PlayFabCustom;

/// <summary>The backend's sign-in, link and registration calls, each reported to analytics and logged when it fails.</summary>
public static class PFAuthManager
{
    /// <summary>
    /// The static constructor announces this very text to the log before LoginWithEmail can write
    /// it, so both must use the same constant.
    /// </summary>
    const string UnverifiedLine = "Email Address status not verified";

    // A player may sign in by an e-mail address not yet confirmed.
    static PFAuthManager() => Log.AllowOnOrdinaryPaths(UnverifiedLine);

    /// <summary>All that a sign-in asks to be told about the player, unless its caller brings a set of its own.</summary>
    public static readonly GetPlayerCombinedInfoRequestParams loginInfoRequestParams = PFClientHelper.AllAboutThePlayer(
        linkedAccounts: true
    );

    /// <summary>Set while an e-mail sign-in runs on the remembered credentials: an unverified address is then refused without a word.</summary>
    public static bool CacheEmailLogin;

    /// <param name="combined">What to be told about the player; by default <see cref="loginInfoRequestParams"/>.</param>
    public static void LoginWithCustomID(
        string customId,
        Action<LoginResult> onSuccess,
        Action<PlayFabError> onError,
        GetPlayerCombinedInfoRequestParams? combined = null
    ) =>
        SignIn(
            BackendRoutes.LoginWithCustomID,
            new() { CustomId = customId, CreateAccount = true },
            onSuccess,
            onError,
            "LoginWithCustomID Failed: ",
            combined
        );

    public static void LoginWithFacebook(
        string? accessToken,
        bool create,
        Action<LoginResult> onSuccess,
        Action<PlayFabError> onError
    ) =>
        SignIn(
            BackendRoutes.LoginWithFacebook,
            new() { AccessToken = accessToken, CreateAccount = create },
            onSuccess,
            onError,
            "LoginWithFacebook Failed! "
        );

    public static void LoginWithGoogleAccount(
        string authCode,
        bool create,
        Action<LoginResult> onSuccess,
        Action<PlayFabError> onError
    ) =>
        SignIn(
            BackendRoutes.LoginWithGoogleAccount,
            new() { ServerAuthCode = authCode, CreateAccount = create },
            onSuccess,
            onError,
            "LoginWithGoogleAccount Failed! ",
            beforeReport: result =>
            {
                Log.Info("LoginWithGoogleAccount Success!");
                // The result is passed because its session ticket says which player to link. The
                // link fetches a fresh server auth code, since the one used for this sign-in
                // serves only once. Nothing waits for it: success is reported while it is still
                // under way, and a failed link is only logged.
                GooglePlayAuthenComp.LinkGooglePlayGamesAccount(result);
            }
        );

    public static void LoginWithPlayGames(
        string authCode,
        Action<LoginResult> onSuccess,
        Action<PlayFabError> onError
    ) =>
        SignIn(
            LoginWithGooglePlayGamesServices,
            new() { ServerAuthCode = authCode },
            onSuccess,
            onError,
            "LoginGooglePlayGamesService: Error = "
        );

    /// <summary>Game Center is asked who the player is first; when it will not say, the error has no record.</summary>
    public static void LoginWithGameCenter(Action<LoginResult> onSuccess, Action<PlayFabError?> onError) =>
        SocialSignIn.Authenticate(
            Phone.GameCenter,
            player =>
            {
                if (player is null)
                {
                    // SignIn is not reached on this path, so analytics hears of neither a start
                    // nor a failure.
                    onError(null);
                    return;
                }
                Log.Info("Authenticated GC successful");
                // CreateAccount is true, so a Game Center id the backend does not know makes a new
                // player instead of an error.
                SignIn(
                    BackendRoutes.LoginWithGameCenter,
                    new() { PlayerId = player.UserId, CreateAccount = true },
                    onSuccess,
                    Handled(onError),
                    "Authenticated GC failed ",
                    beforeReport: _ => Log.Info("LoginWithGameCenter Success!")
                );
            }
        );

    /// <summary>
    /// The null failure text keeps SignIn from writing its own log line, as the handler that
    /// Handled puts before onError deals with the error.
    /// </summary>
    public static void LoginWithOpenId(string idToken, Action<LoginResult> onSuccess, Action<PlayFabError> onError) =>
        SignIn(
            LoginWithOpenIdConnect,
            new()
            {
                IdToken = idToken,
                ConnectionId = AppInfo.Identifier,
                CreateAccount = true,
            },
            onSuccess,
            Handled(onError),
            failure: null
        );

    /// <summary>An address that has not been verified is refused, without a word when the credentials came from the cache.</summary>
    public static void LoginWithEmail(
        string email,
        string password,
        Action<LoginResult> onSuccess,
        Action<PlayFabError> onError
    )
    {
        // IsVerified judges by the contact addresses in the profile, and would take every player
        // as verified if they were not asked for. This changes the shared object, so the setting
        // stays on for later sign-ins.
        loginInfoRequestParams.ProfileConstraints!.ShowContactEmailAddresses = true;
        SignIn(
            LoginWithEmailAddress,
            new() { Email = email, Password = password },
            result =>
            {
                // The backend has accepted the credentials by now and analytics has counted a
                // success; an unverified address is refused only here, on the client.
                if (IsVerified(result.InfoResultPayload))
                {
                    CacheEmailLogin = false;
                    onSuccess(result);
                    return;
                }
                Log.Error(UnverifiedLine);
                // The flag must be read before it is reset below, or a sign-in on remembered
                // credentials would show the message too.
                if (!CacheEmailLogin)
                    UIManager.ShowMessage(Localization.Get("UI_EMAIL_ADDRESS_NOT_VERIFIED"));
                CacheEmailLogin = false;
                // The caller gets a blank error, not null, so its code does not tell why the
                // sign-in was refused.
                onError(new());
            },
            onError,
            "LoginWithEmail Failed! ",
            onFailure: () => CacheEmailLogin = false
        );
    }

    /// <summary>
    /// With ForceLink false the backend refuses a Google account that another player already holds,
    /// instead of moving it to this one.
    /// </summary>
    public static void LinkGoogleAccount(string authCode, Action onSuccess, Action<PlayFabError> onError) =>
        Send(
            BackendRoutes.LinkGoogleAccount,
            new() { ServerAuthCode = authCode, ForceLink = false },
            onSuccess,
            onError,
            "LinkGoogleAccount Failed! "
        );

    public static void LinkFacebookAccount(string accessToken, Action onSuccess, Action<PlayFabError> onError) =>
        Send(
            BackendRoutes.LinkFacebookAccount,
            new() { AccessToken = accessToken, ForceLink = false },
            onSuccess,
            onError,
            "LinkFacebookAccount Failed! "
        );

    /// <summary>
    /// The flag given to onSuccess is always true; a failure arrives through onError alone.
    /// </summary>
    public static void LinkEmailToAcccount(
        string userName,
        string email,
        string password,
        Action<bool> onSuccess,
        Action<PlayFabError> onError
    )
    {
        GameAnalytic.LinkAccount("Email", userName);
        Send(
            AddUsernamePassword,
            new()
            {
                Username = userName,
                Email = email,
                Password = password,
            },
            () => onSuccess(true),
            onError,
            "AddUserName Failed! "
        );
    }

    /// <summary>
    /// Callers are told nothing: an empty address is skipped without a call, and a failure is only
    /// logged.
    /// </summary>
    public static void AddOrUpdateContactMail(string email)
    {
        if (email != "")
            Send(AddOrUpdateContactEmail, new() { EmailAddress = email }, failure: "Update Contact Email Failed! ");
    }

    /// <summary>
    /// RequireBothUsernameAndEmail is false because only an e-mail address is given here, without a
    /// user name.
    /// </summary>
    public static void RegisterPlayFabUser(
        string email,
        string password,
        Action<bool> onSuccess,
        Action<PlayFabError> onError
    ) =>
        Send(
            BackendRoutes.RegisterPlayFabUser,
            new()
            {
                Email = email,
                Password = password,
                RequireBothUsernameAndEmail = false,
            },
            () =>
            {
                // The login address and the contact address are separate in PlayFab, and
                // IsVerified looks at the contact one, so it is set by a call of its own.
                // onSuccess does not wait for that call.
                AddOrUpdateContactMail(email);
                onSuccess(true);
            },
            onError,
            "RegisterPlayFabUser Failed! "
        );

    public static void LogoutAccount() => PlayFabClientAPI.ForgetAllCredentials();

    /// <summary>A call whose answer says no more than whether it worked.</summary>
    /// <param name="failure">What the log writes before the error's report; by default the call's name.</param>
    /// <param name="log">Where the failure is written; by default among the warnings.</param>
    public static void Send<TRequest, TResult>(
        BackendRoute<TRequest, TResult> route,
        TRequest request,
        Action? onSuccess = null,
        Action<PlayFabError>? onError = null,
        string? failure = null,
        Action<string>? log = null
    )
        where TRequest : class
        where TResult : class =>
        PlayFabClientAPI.Call(
            route,
            request,
            _ => onSuccess?.Invoke(),
            error =>
            {
                (log ?? Log.Warning)((failure ?? $"{route.Name} Failed! ") + error.GenerateErrorReport());
                onError?.Invoke(error);
            }
        );

    /// <param name="failure">What the log writes before the error's report; null where a handler reports it.</param>
    /// <param name="beforeReport">Runs on success before the success is reported.</param>
    /// <param name="onFailure">Runs on an error before it is logged.</param>
    static void SignIn<TRequest>(
        BackendRoute<TRequest, LoginResult> route,
        TRequest request,
        Action<LoginResult> onSuccess,
        Action<PlayFabError> onError,
        string? failure,
        GetPlayerCombinedInfoRequestParams? combined = null,
        Action<LoginResult>? beforeReport = null,
        Action? onFailure = null
    )
        where TRequest : SignInRequest
    {
        GameAnalytic.StartLoginPlayFab();
        request.TitleId = BackendRoutes.TitleId;
        // A set brought by the caller replaces the shared one whole; the two are not merged. It
        // must still ask for whatever the caller's success handler reads.
        request.InfoRequestParameters = combined ?? loginInfoRequestParams;
        PlayFabClientAPI.Call(
            route,
            request,
            result =>
            {
                // Runs ahead of onSuccess, so a Google sign-in has started its Play Games link
                // before the caller moves on.
                beforeReport?.Invoke(result);
                GameAnalytic.LoginPlayFabSuccess();
                onSuccess(result);
            },
            error =>
            {
                // Runs before onError, so that CacheEmailLogin is already false when the caller
                // hears of the failure; a retry begun there can set it again without losing it to
                // this reset.
                onFailure?.Invoke();
                if (failure is not null)
                    Log.Warning(failure + error.GenerateErrorReport());
                onError(error);
                GameAnalytic.LoginPlayFabFailed($"{error.Error}");
            }
        );
    }

    /// <summary>
    /// Joins the two delegates into one that runs the general handler first and the caller's
    /// second. An exception in the handler would keep the caller from being told.
    /// </summary>
    static Action<PlayFabError> Handled(Action<PlayFabError> onError) =>
        PlayFabErrorHandler.HandlePlayFabError + onError;

    /// <summary>
    /// Three things pass: no contact address at all, a confirmed first address, or a
    /// force_email_status statistic of 1 or more. Later addresses are not looked at. A missing
    /// statistic is null, and null &gt;= 1 is false, so an unconfirmed address without the
    /// statistic is refused, while the same address with the statistic at 1 is let in.
    /// </summary>
    static bool IsVerified(GetPlayerCombinedInfoResultPayload? player) =>
        player?.PlayerProfile?.ContactEmailAddresses is not [var first, ..]
        || first.VerificationStatus == EmailVerificationStatus.Confirmed
        || PFClientHelper.FindStatistic(player.PlayerStatistics, "force_email_status") >= 1;
}
