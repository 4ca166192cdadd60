using static Ombrelis.Backend.BackendRoutes;

namespace PlayFabCustom;

/// <summary>The backend's sign-in, link and registration calls, each reported to analytics and logged when it fails.</summary>
public static class PFAuthManager
{
    const string UnverifiedLine = "Email Address status not verified";

    // A player may sign in by an e-mail address not yet confirmed.
    static PFAuthManager() => Log.AllowOnOrdinaryPaths(UnverifiedLine);

    /// <summary>All that a sign-in asks to be told about the player.</summary>
    public static GetPlayerCombinedInfoRequestParams loginInfoRequestParams =>
        new()
        {
            GetPlayerProfile = true,
            GetPlayerStatistics = true,
            GetTitleData = true,
            GetUserAccountInfo = true,
            GetUserData = true,
            GetUserInventory = true,
            GetUserReadOnlyData = true,
            GetUserVirtualCurrency = true,
            TitleDataKeys = [GameServerSuggestion.TitleDataKey],
            ProfileConstraints = new()
            {
                ShowAvatarUrl = true,
                ShowContactEmailAddresses = true,
                ShowCreated = true,
                ShowDisplayName = true,
                ShowLinkedAccounts = true,
                ShowLocations = true,
                ShowStatistics = true,
            },
        };

    /// <param name="create">Whether an id that the backend does not know makes a new account.</param>
    public static void LoginWithCustomID(
        string customId,
        bool create,
        Action<LoginResult> onSuccess,
        Action<PlayFabError> onError
    ) =>
        SignIn(
            BackendRoutes.LoginWithCustomID,
            new() { CustomId = customId, CreateAccount = create },
            onSuccess,
            onError,
            "LoginWithCustomID Failed: "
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
            result =>
            {
                Log.Info("LoginWithGoogleAccount Success!");
                GooglePlayAuthenComp.LinkGooglePlayGamesAccount(result);
                onSuccess(result);
            },
            onError,
            "LoginWithGoogleAccount Failed! "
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

    public static void LoginWithGameCenter(string playerId, Action<LoginResult> onSuccess, Action<PlayFabError> onError)
    {
        Log.Info("Authenticated GC successful");
        SignIn(
            BackendRoutes.LoginWithGameCenter,
            new() { PlayerId = playerId, CreateAccount = true },
            result =>
            {
                Log.Info("LoginWithGameCenter Success!");
                onSuccess(result);
            },
            Handled(onError),
            "Authenticated GC failed "
        );
    }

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
        Action<PlayFabError> onError,
        bool fromCache = false
    ) =>
        SignIn(
            LoginWithEmailAddress,
            new() { Email = email, Password = password },
            result =>
            {
                if (IsVerified(result.InfoResultPayload))
                {
                    onSuccess(result);
                    return;
                }
                Log.Error(UnverifiedLine);
                if (!fromCache)
                    UIManager.ShowMessage(Localization.Get("UI_EMAIL_ADDRESS_NOT_VERIFIED"));
                onError(new());
            },
            onError,
            "LoginWithEmail Failed! "
        );

    public static void LinkEmailToAcccount(
        string userName,
        string email,
        string password,
        Action onSuccess,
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
            onSuccess,
            onError,
            "AddUserName Failed! "
        );
    }

    public static void AddOrUpdateContactMail(string email)
    {
        if (email != "")
            Send(AddOrUpdateContactEmail, new() { EmailAddress = email }, failure: "Update Contact Email Failed! ");
    }

    public static void RegisterPlayFabUser(
        string email,
        string password,
        Action onSuccess,
        Action<PlayFabError> onError
    ) =>
        Send(
            BackendRoutes.RegisterPlayFabUser,
            new() { Email = email, Password = password },
            () =>
            {
                AddOrUpdateContactMail(email);
                onSuccess();
            },
            onError,
            "RegisterPlayFabUser Failed! "
        );

    public static void LogoutAccount() => PlayFabClientAPI.ForgetAllCredentials();

    /// <summary>A call whose answer says no more than whether it worked.</summary>
    /// <param name="failure">What the log writes before the error's report; by default the call's name.</param>
    public static void Send<TRequest, TResult>(
        BackendRoute<TRequest, TResult> route,
        TRequest request,
        Action? onSuccess = null,
        Action<PlayFabError>? onError = null,
        string? failure = null
    )
        where TRequest : class
        where TResult : class =>
        PlayFabClientAPI.Call(
            route,
            request,
            _ => onSuccess?.Invoke(),
            error =>
            {
                Log.Warning((failure ?? $"{route.Name} Failed! ") + error.GenerateErrorReport());
                onError?.Invoke(error);
            }
        );

    /// <param name="failure">What the log writes before the error's report; null where a handler reports it.</param>
    static void SignIn<TRequest>(
        BackendRoute<TRequest, LoginResult> route,
        TRequest request,
        Action<LoginResult> onSuccess,
        Action<PlayFabError> onError,
        string? failure
    )
        where TRequest : SignInRequest
    {
        GameAnalytic.StartLoginPlayFab();
        request.TitleId = BackendRoutes.TitleId;
        request.InfoRequestParameters = loginInfoRequestParams;
        PlayFabClientAPI.Call(
            route,
            request,
            result =>
            {
                GameAnalytic.LoginPlayFabSuccess();
                onSuccess(result);
            },
            error =>
            {
                if (failure is not null)
                    Log.Warning(failure + error.GenerateErrorReport());
                onError(error);
                GameAnalytic.LoginPlayFabFailed($"{error.Error}");
            }
        );
    }

    static Action<PlayFabError> Handled(Action<PlayFabError> onError) =>
        PlayFabErrorHandler.HandlePlayFabError + onError;

    static bool IsVerified(GetPlayerCombinedInfoResultPayload? player) =>
        player?.PlayerProfile?.ContactEmailAddresses is not [var first, ..]
        || first.VerificationStatus == EmailVerificationStatus.Confirmed
        || PFClientHelper.FindStatistic(player.PlayerStatistics, "force_email_status") >= 1;
}
