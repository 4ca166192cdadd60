/*
 * Starts the Facebook kit, logs the player in and out, and keeps the id and token of the login.
 * Create starts the kit; a Login that comes too early starts it again and polls until it is up or
 * the time runs out. Otherwise Login takes the current login or opens the dialog, whose result
 * OnAnswer sorts before telling the callback. The sharing and Graph methods rely on Login and
 * OnAnswer too, so changes to either reach them.
 */
namespace Ombrelis.Services;

/// <summary>The player's Facebook login, from which the sign-in screens take their token.</summary>
public sealed partial class DVFacebookAPI : ManualSingletonMono<DVFacebookAPI>
{
    const string CachedTokenKey = "cache_fb_login";
    const float InitTimeout = 10f;
    /// <summary>
    /// With a timeout of 10 this gives about fifty checks before the wait is given up.
    /// </summary>
    const float InitPollInterval = 0.2f;

    /// <summary>
    /// Holds the current wait, so that a new Login can stop it before starting another; the
    /// callback of a stopped wait is not called.
    /// </summary>
    Routine? crtWaitingforFbInit;

    /// <summary>Of the last login; logging out clears neither this nor the token.</summary>
    public string fbid { get; private set; } = "";
    public string accessToken { get; private set; } = "";

    protected override Pace Pace => Pace.Frame;

    static IFacebook Facebook => Phone.Facebook;

    public bool IsLogged() => Facebook is { IsInitialized: true, IsLoggedIn: true };

    /// <summary>Before the kit is up, this only starts it: the callback hears of a failure, and a success takes another call.</summary>
    public void Login(Action<bool>? callback)
    {
        if (!Facebook.IsInitialized)
        {
            Log.Error("FB not Initialized");
            crtWaitingforFbInit?.Stop();
            crtWaitingforFbInit = StartRoutine(WaitingforFbInit(() => callback?.Invoke(false)));
        }
        else if (!Facebook.IsLoggedIn)
            Facebook.LogIn(["public_profile", "email"], result => OnAnswer(result, "Login FB Success", callback));
        else
        {
            TakeCurrentLogin();
            callback?.Invoke(true);
        }
    }

    public void Logout()
    {
        if (Facebook.IsInitialized)
            Facebook.LogOut();
    }

    public override void Create()
    {
        base.Create();
        // Only the component that holds the Instance starts the kit, so a duplicate does not start
        // it again.
        if (Instance == this)
            Log.Guard(InitializeFB);
    }

    static void InitializeFB()
    {
        // A kit that is already up needs only activating. Otherwise the second callback stops game
        // time while the kit covers the game, and lets it run again afterwards.
        if (Facebook.IsInitialized)
            Facebook.ActivateApp();
        else
            Facebook.Init(OnInitComplete, gameShown => Time.Scale = gameShown ? 1f : 0f);
    }

    static void OnInitComplete()
    {
        // The callback alone does not prove success, so the kit's own state is checked before it
        // is used.
        if (!Facebook.IsInitialized)
            return;
        Facebook.EnableAdvertiserTracking();
        Facebook.ActivateApp();
        FetchAppLink();
    }

    static void FetchAppLink() =>
        Facebook.FetchDeferredAppLink(link =>
        {
            if (!string.IsNullOrEmpty(link))
                OrdinaryErrors.Write($"FetchAppLink: {link}");
        });

    static IEnumerable<Wait> WaitingforFbInit(Action timedOut)
    {
        // Tries the start again before waiting, since the one made in Create may have failed.
        Log.Guard(InitializeFB);
        Log.Error("FB WaitingforFbInit");
        for (var waited = 0f; waited < InitTimeout; waited += InitPollInterval)
        {
            if (Facebook.IsInitialized)
                yield break;
            // Unscaled, because the kit may have set the time scale to 0, and a scaled wait would
            // then not end.
            yield return Wait.UnscaledSeconds(InitPollInterval);
        }
        timedOut();
    }

    void TakeCurrentLogin()
    {
        // A live token gives both id and token. Without one, a non-empty cached token replaces
        // only accessToken, and with neither the old values stay. The kit's profile id then
        // overrides fbid if there is one.
        if (Facebook.AccessToken is { } token)
            (fbid, accessToken) = token;
        else if (Phone.Keychain.GetString(CachedTokenKey) is { Length: > 0 } cached)
            accessToken = cached;
        fbid = Facebook.ProfileId ?? fbid;
    }

    void OnAnswer(FacebookResult result, string successLog, Action<bool>? callback)
    {
        // An error is tested first, then a cancellation, then a non-empty result; the callback
        // hears true only for the last.
        if (!string.IsNullOrEmpty(result.Error))
        {
            Log.Error("Error - Check log for details");
            Log.Error(result.Error);
            callback?.Invoke(false);
        }
        else if (result.Cancelled)
        {
            Log.Warning("Cancelled - Check log for details");
            callback?.Invoke(false);
        }
        else if (!string.IsNullOrEmpty(result.RawResult))
        {
            Log.Info(successLog);
            // Taken before the callback runs, so that it can already read the new fbid and
            // accessToken.
            if (Facebook.AccessToken is { } token)
                (fbid, accessToken) = token;
            callback?.Invoke(true);
        }
    }
}
