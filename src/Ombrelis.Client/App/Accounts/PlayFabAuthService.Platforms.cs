/*
 * Signs in through email, Facebook, Google or Apple. Start picks one of these roads by the
 * configured type; a credential comes from the cache or from the platform, and the backend's
 * answer leads to Complete or to a failure handler. Complete asks the backend for the player's
 * combined info and raises OnLoginSuccess only when that second answer arrives. The cluster
 * account is only read here, to tell the listeners whether a guest account is there already.
 */
using static PlayFabCustom.PlayFabConfig;

namespace PlayFabCustom;

public sealed partial class PlayFabAuthService
{
    GooglePlayAuthenComp? googlePlayAuthenComp;
    OpenIdAuthenComp? openIdAuthComp;

    /// <summary>
    /// Keeps the component already held for as long as OrNull still yields it; a later one is taken
    /// only when there is none. The Apple setter below replaces its component on each call.
    /// </summary>
    public void SetGooglePlayAuthenComp(GooglePlayAuthenComp component) =>
        googlePlayAuthenComp = googlePlayAuthenComp.OrNull() ?? component;

    public void SetAppleAuthenComp(OpenIdAuthenComp component) => openIdAuthComp = component;

    void LoginFromCacheOrLoginByEmail()
    {
        var config = PlayFabCurrentConfig;
        // One empty field is enough to use the cache: a typed address with an empty password signs
        // in with the cached pair, and the typed address is dropped.
        var fromCache = config.inputEmail == "" || config.inputPassword == "";
        var (email, password) = fromCache ? LoadCacheEmail() : (config.inputEmail, config.inputPassword);
        // What was typed serves once, or it would win over the cache after a later switch of account.
        (config.inputEmail, config.inputPassword) = ("", "");
        if (fromCache)
            PFAuthManager.CacheEmailLogin = true;
        PFAuthManager.LoginWithEmail(
            email,
            password,
            result =>
            {
                Log.Info("PlayFabAuthService-LoginWithEmail: Success");
                // Cached only after the backend has accepted the pair, so a mistyped password does
                // not overwrite one that works. The locals are used because the config's fields
                // are already empty.
                CacheEmail(email, password);
                Complete(result, CustomIdType.CACHE_OR_EMAIL);
            },
            error =>
            {
                // An empty address can only have come from the cache, since a typed pair has both
                // fields filled. Otherwise the address goes back into the config without its
                // password, and the cached pair stays as it is.
                if (email == "")
                    ClearCacheEmail();
                else
                    (config.inputEmail, config.inputPassword) = (email, "");
                OnLoginFailHandler(error);
            }
        );
    }

    void LoginFromCacheOrLoginByFB()
    {
        // A cached token may only reach an existing account, while a fresh one may create it. When
        // the cached token fails, Fail empties the cache, so the next attempt asks Facebook again.
        if (LoadCacheFB() is [_, ..] cached)
            SignIn(cached, create: false);
        else
            FacebookAuthenComp.Authenticate(token => SignIn(token, create: true));

        void SignIn(string? token, bool create)
        {
            // Only Authenticate can bring null here, as the cached token has passed the pattern
            // above. There is no backend error to report then, so Fail gets null.
            if (token is null)
            {
                Fail(ClearCacheFB, null);
                Log.Warning("login facebook fail");
                return;
            }
            PFAuthManager.LoginWithFacebook(
                token,
                create,
                result =>
                {
                    CacheFB(token);
                    Complete(result, CustomIdType.CACHE_OR_FB);
                },
                error => Fail(ClearCacheFB, error)
            );
        }
    }

    void LoginFromCacheOrLoginByGoogle()
    {
        if (!googlePlayAuthenComp.IsAlive())
        {
            Log.Warning("Login by google missing googlePlayAuthenComp");
            return;
        }
        googlePlayAuthenComp!.LoginAccount(
            code =>
                PlatformUtils.LoginPlayFabGooglePlayGamesService(
                    code,
                    (result, error) =>
                    {
                        if (result is null)
                        {
                            Log.Warning("LoginGooglePlayGamesService: Error = " + error?.GenerateErrorReport());
                            // A blank error stands in when none came, so that Fail still raises
                            // OnLoginFail instead of only setting the login step.
                            Fail(ClearCacheGG, error ?? new());
                            return;
                        }
                        Log.Info("LoginGooglePlayGamesService: LoginPlayFabGoogleAccount complete.");
                        // The argument is evaluated first, so the cache is written before Complete
                        // starts, and from the payload of the login answer, which the combined
                        // info later replaces.
                        Complete(result, RememberGoogle(result, code));
                    }
                ),
            _ =>
            {
                ClearCacheGG();
                Log.Info("LoginFromCacheOrLoginByGoogle: Authenticate failed.");
                ServerAPINetwork.Instance.UpdateLoginStatus(ServerAPINetwork.LOGIN_STEP.LOGIN_PLAYFAB_FAIL);
            }
        );
    }

    /// <summary>An account that has a custom id signs in with that from now on, which needs no platform.</summary>
    internal static CustomIdType RememberGoogle(LoginResult result, string code)
    {
        if (PFClientHelper.CustomIdOf(result.InfoResultPayload) is { } customId)
        {
            CacheCustomId(customId);
            return CustomIdType.CACHE_CUSTOM_ID;
        }
        CacheGG(code);
        return CustomIdType.CACHE_OR_GOOGLE;
    }

    void LoginByAppleId()
    {
        if (!openIdAuthComp.IsAlive())
        {
            Log.Warning("Login by apple missing openIdAuthComp");
            return;
        }
        if (LoadCacheOpenId() is [_, ..] cached)
            openIdAuthComp.LoginByCache(cached, OnApplesAnswer);
        else
            openIdAuthComp.Login(OnApplesAnswer);

        void OnApplesAnswer(LoginResult? result, bool ok)
        {
            // Success needs both the flag and a result. Any other answer empties the cache, so
            // that the next attempt goes through Login instead of LoginByCache.
            if (ok && result is not null)
                OnLoginOpenIdSuccess(result);
            else
                Fail(ClearCacheOpenId, null);
        }
    }

    public void OnLoginOpenIdSuccess(LoginResult result) => Complete(result, CustomIdType.CACHE_OR_APPLE_ID);

    /// <param name="error">Null when the platform refused before the backend was asked.</param>
    void Fail(Action clearCache, PlayFabError? error)
    {
        clearCache();
        // The two failures are reported differently: without an error only the login step changes,
        // and with one OnLoginFail is raised and the step is left to others.
        if (error is null)
            ServerAPINetwork.Instance.UpdateLoginStatus(ServerAPINetwork.LOGIN_STEP.LOGIN_PLAYFAB_FAIL);
        else
            OnLoginFailHandler(error);
    }

    void Complete(LoginResult result, CustomIdType kind)
    {
        ServerAPINetwork.Instance.UpdateLoginStatus(ServerAPINetwork.LOGIN_STEP.STARTING_LOGIN_PLAYFAB);
        GetPlayerCombinedInfoAndLoginServer(result);
        // Stored once the identity is accepted, without waiting for the combined info; a failure
        // of that second request does not undo it.
        GameAuthenUIv2.SetLastTypeLogin(kind);
    }

    /// <summary>The custom-id sign-ins' shared set, which from now on also names the contact address and the creation date.</summary>
    static GetPlayerCombinedInfoRequestParams ContactAndCreation()
    {
        var shared = PFClientHelper.loginInfoRequestParams;
        shared.ProfileConstraints!.ShowContactEmailAddresses = true;
        shared.ProfileConstraints.ShowCreated = true;
        return shared;
    }

    void GetPlayerCombinedInfoAndLoginServer(LoginResult result) =>
        PlayFabClientAPI.Call(
            BackendRoutes.GetPlayerCombinedInfo,
            new() { PlayFabId = result.PlayFabId, InfoRequestParameters = ContactAndCreation() },
            answer =>
            {
                result.InfoResultPayload = answer.InfoResultPayload;
                // False when there is no start-up account, when its custom id is null or empty, or
                // when it is a temporary one.
                var hasGuest =
                    _clusterAccount.GetStartUpAccount() is { customId: [_, ..] } guest && !guest.IsTempAccount();
                // The node is a new one holding only the player's id, not an entry of the
                // cluster's list, so a change to it is not saved with the cluster.
                OnLoginSuccess?.Invoke(
                    result,
                    new() { isCreateMaster = hasGuest },
                    new() { playFabId = result.PlayFabId }
                );
            },
            OnLoginFailHandler
        );
}
