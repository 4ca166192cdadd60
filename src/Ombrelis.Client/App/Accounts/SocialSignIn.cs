namespace Ombrelis.App;

/// <summary>Asks a platform for what proves the player's identity to the backend.</summary>
public static class SocialSignIn
{
    /// <param name="callback">Gets null when the platform is missing or refuses, or the player gives up.</param>
    public static void Ask(ISocialSignIn platform, Func<SocialIdentity, string> credential, Action<string?> callback)
    {
        if (IsAvailable(platform, callback))
            platform.Authenticate(identity =>
            {
                Report(platform, identity);
                callback(identity is null ? null : credential(identity));
            });
    }

    /// <summary>The platform's own answer, with nothing logged: null as <see cref="Ask"/> gives it.</summary>
    public static void Authenticate(ISocialSignIn platform, Action<SocialIdentity?> answered)
    {
        if (Offers(platform))
            platform.Authenticate(answered);
        else
            answered(null);
    }

    /// <summary>What each platform's answer tells the log.</summary>
    static void Report(ISocialSignIn platform, SocialIdentity? identity)
    {
        if (platform == Phone.GameCenter)
            Log.Info(identity is null ? "Authenticated GC fail" : "Authenticated GC successful");
        else if (platform == Phone.Apple)
            Log.Info(identity is null ? "Authenticated Open ID fail" : "Authenticated Open ID successful");
        else if (platform == Phone.PlayGames && identity is null)
            Log.Info("PlayGamesPlatform Authenticate Error: Canceled");
        else if (platform == Phone.PlayGames && identity is { Token: "" })
            Log.Info("GetAnotherServerAuthCode empty");
    }

    /// <inheritdoc cref="Ask"/>
    public static void AskFacebook(Action<string?> callback)
    {
        if (IsAvailable(Phone.Facebook, callback))
            DVFacebookAPI.Instance.Login(loggedIn => callback(loggedIn ? DVFacebookAPI.Instance.accessToken : null));
    }

    /// <summary>
    /// Whether a screen offers the platform's way in. The desktop's accounts are made up, and no backend would vouch
    /// for them, so a button for one could only fail.
    /// </summary>
    public static bool Offers(object platform) => platform is not LocalService;

    /// <summary>A platform that is not there answers as one that refused, and says nothing to the player.</summary>
    static bool IsAvailable(object platform, Action<string?> callback)
    {
        if (Offers(platform))
            return true;
        callback(null);
        return false;
    }
}
